using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>The build's scene list: scene names by build index, so a scene can be loaded by its position in the build.</summary>
public static class SceneBuildList
{
    private static readonly ConditionalWeakTable<SceneManager, string[]> lists = new();

    /// <summary>Sets the scenes of the build, index 0 first.</summary>
    public static void SetBuildScenes(this SceneManager scenes, params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        lists.AddOrUpdate(scenes, names.ToArray());
    }

    /// <summary>The scenes of the build, index 0 first; empty until set.</summary>
    public static IReadOnlyList<string> BuildScenes(this SceneManager scenes)
        => lists.TryGetValue(scenes, out var names) ? names : Array.Empty<string>();

    /// <summary>Asks for the scene at <paramref name="buildIndex"/> of the build to replace the current one at the end of this frame.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The build has no scene at that index.</exception>
    public static void LoadScene(this SceneManager scenes, int buildIndex)
    {
        var names = scenes.BuildScenes();
        if (buildIndex < 0 || buildIndex >= names.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "The build has no scene at that index.");
        scenes.LoadScene(names[buildIndex]);
    }
}
