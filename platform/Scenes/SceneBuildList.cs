namespace Platform.Scenes;

/// <summary>The build's scene list: scene names by build index, so a scene can be loaded by its position in the build.</summary>
public static class SceneBuildList
{
    // The scene names are texts, so the engine keeps them under a type of this list's own.
    private sealed record Names(string[] List);

    /// <summary>Sets the scenes of the build, index 0 first.</summary>
    public static void SetBuildScenes(this SceneManager scenes, params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        scenes.Engine.Instances.Set(new Names(names.ToArray()));
    }

    /// <summary>The scenes of the build, index 0 first; empty until set.</summary>
    public static IReadOnlyList<string> BuildScenes(this SceneManager scenes)
        => scenes.Engine.Instances.Get<Names>()?.List ?? Array.Empty<string>();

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
