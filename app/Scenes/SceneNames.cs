namespace App.Scenes;

/// <summary>The names scenes are loaded by.</summary>
public static class SceneNames
{
    /// <summary>The first scene: start-up and the loading screen.</summary>
    public const string Loading = "Loading";

    /// <summary>The sound board.</summary>
    public const string Board = "Board";
}
