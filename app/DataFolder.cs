using Platform;

namespace App;

/// <summary>The board's data folder, checked to be absolute and writable and held by this copy of the app alone.</summary>
/// <remarks>The hold is an exclusive lock on a file in the folder; it lasts until disposed or the process ends, however it ends.</remarks>
public sealed class DataFolder : IDisposable
{
    /// <summary>Exit code when no usable data folder can be found or made.</summary>
    public const int UnusableExitCode = 4;

    /// <summary>Exit code when another copy of the board already holds the folder.</summary>
    public const int AlreadyOpenExitCode = 5;

    /// <summary>The lock file's name.</summary>
    public const string LockFile = "board.lock";

    // What .NET reports (as the raw errno) when the lock is held elsewhere.
    private const int EWOULDBLOCK = 11;

    private readonly FileStream held;

    private DataFolder(string path, FileStream held)
    {
        Path = path;
        this.held = held;
    }

    /// <summary>The folder's absolute path.</summary>
    public string Path { get; }

    /// <summary>Finds, makes and locks the data folder; on failure returns null with a one-line reason and the exit code to end with.</summary>
    public static DataFolder? Open(string app, out string problem, out int exitCode)
    {
        problem = "";
        exitCode = UnusableExitCode;
        string path = EngineOptions.UserDataFolder(app);
        // With a home that does not exist the folder comes out relative, that is under whatever folder the app was started in.
        if (!System.IO.Path.IsPathRooted(path))
        {
            string home = Environment.GetEnvironmentVariable("HOME") ?? "";
            problem = $"The sound board has no folder for its data: the home folder \"{home}\" does not exist. Set HOME or XDG_DATA_HOME to a writable folder.";
            return null;
        }
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = Unusable(path, e);
            return null;
        }

        string lockPath = System.IO.Path.Combine(path, LockFile);
        try
        {
            // FileShare.None takes an exclusive advisory lock that a second copy's same open is refused.
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e is IOException && e.HResult == EWOULDBLOCK)
            {
                problem = $"The sound board is already open on {path}; only one copy may use its data at a time.";
                exitCode = AlreadyOpenExitCode;
            }
            else problem = Unusable(path, e);
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => held.Dispose();

    private static string Unusable(string path, Exception e) =>
        $"The sound board cannot keep its data in {path}: {e.Message} Set XDG_DATA_HOME to a writable folder.";
}
