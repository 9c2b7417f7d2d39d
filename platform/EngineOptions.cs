using System.Numerics;
using Platform.Audio.Backend;
using Platform.Logging;
using Platform.Storage;

namespace Platform;

/// <summary>What a host gives the engine: where data and content live, the canvas size, the audio backend.</summary>
public sealed class EngineOptions
{
    /// <summary>The folder for the log, the save file and stored settings.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder resources are loaded from.</summary>
    public string ContentFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The canvas's reference size; the host scales it to the window.</summary>
    public Vector2 CanvasSize { get; init; } = new(540, 960);

    /// <summary>The mixer to play through; null gives a silent one.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>A log to use instead of a new one in the data folder.</summary>
    public Log? Log { get; init; }

    /// <summary>What the save file and stored settings are written through.</summary>
    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>The user's data folder: $XDG_DATA_HOME/&lt;app&gt;, else ~/.local/share/&lt;app&gt;.</summary>
    public static string UserDataFolder(string app)
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, app);
    }
}
