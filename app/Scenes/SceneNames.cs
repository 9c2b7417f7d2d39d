namespace App.Scenes;

/// <summary>The names scenes are loaded by.</summary>
public static class SceneNames
{
    /// <summary>The sound board.</summary>
    public const string Board = "Board";
}
