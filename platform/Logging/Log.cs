namespace Platform.Logging;

/// <summary>The engine log: info, warnings and errors to the console and a log file.</summary>
public sealed class Log : IDisposable
{
    private readonly object gate = new();
    private readonly List<LogEntry> recent = new();
    private readonly string? path;
    private readonly long maxBytes;
    private FileStream? file;
    private long size;

    /// <summary>The size at which the log file is started anew, the old one kept as the previous file.</summary>
    public const long DefaultMaxBytes = 1024 * 1024;

    /// <summary>Creates a log writing to <paramref name="path"/> when given; the console is optional so tests stay quiet.</summary>
    /// <remarks>The file is never opened through a symbolic link; past <paramref name="maxBytes"/> it moves to <see cref="PreviousPath"/> and a new one starts.</remarks>
    public Log(string? path = null, bool console = true, long maxBytes = DefaultMaxBytes)
    {
        Console = console;
        this.maxBytes = maxBytes;
        if (path == null) return;
        this.path = path;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            Open();
            FilePath = path;
            if (size >= maxBytes) Rotate();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            System.Console.Error.WriteLine($"[warning] cannot open log file {path}: {e.Message}");
        }
    }

    /// <summary>Where the log file goes when it is full, replacing the one before.</summary>
    public string? PreviousPath => path == null ? null : path + ".1";

    /// <summary>Whether lines also go to the console.</summary>
    public bool Console { get; set; }

    /// <summary>The log file's path, when one could be opened.</summary>
    public string? FilePath { get; }

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The last lines logged, oldest first (at most 500).</summary>
    public IReadOnlyList<LogEntry> Recent { get { lock (gate) return recent.ToList(); } }

    /// <summary>Logs an information line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Closes the log file; later lines still reach the recent list and the console, as when the file cannot be opened.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Logs an exception with its stack, saying where it ended a handler.</summary>
    public void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e}");

    private void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(DateTime.Now, level, message);
        lock (gate)
        {
            recent.Add(entry);
            if (recent.Count > 500) recent.RemoveAt(0);
            string line = entry.ToString();
            if (Console)
            {
                if (level == LogLevel.Info) System.Console.WriteLine(line);
                else System.Console.Error.WriteLine(line);
            }
            // A line that cannot reach the file still reaches someone: stderr, unless it went to the console already.
            if (!WriteToFile(line) && path != null && !Console) System.Console.Error.WriteLine(line);
        }
        Logged?.Invoke(entry);
    }

    private bool WriteToFile(string line)
    {
        if (file == null) return false;
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (size > 0 && size + bytes.Length > maxBytes) Rotate();
            if (file == null) return false;
            file.Write(bytes);
            file.Flush();
            size += bytes.Length;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private void Open()
    {
        var handle = Platform.Storage.PosixFile.Available
            ? Platform.Storage.PosixFile.OpenAppendNoFollow(path!)
            : File.OpenHandle(path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        if (Platform.Storage.PosixFile.Available)
        {
            var (type, length) = Platform.Storage.PosixFile.Stat(handle);
            if (type != Platform.Storage.PosixFile.Regular)
            {
                handle.Dispose();
                throw new IOException($"{path}: {Platform.Storage.PosixFile.TypeName(type)}, not a regular file");
            }
            size = length;
        }
        file = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        if (!Platform.Storage.PosixFile.Available) size = file.Length;
    }

    private void Rotate()
    {
        file?.Dispose();
        file = null;
        try { File.Move(path!, PreviousPath!, overwrite: true); }
        finally { Open(); }
    }
}
