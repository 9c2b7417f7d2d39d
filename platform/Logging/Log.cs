namespace Platform.Logging;

/// <summary>The engine log: info, warnings and errors to the console and a log file.</summary>
public sealed class Log
{
    private readonly object gate = new();
    private readonly StreamWriter? file;
    private readonly List<LogEntry> recent = new();

    /// <summary>Creates a log writing to <paramref name="path"/> when given; the console is optional so tests stay quiet.</summary>
    public Log(string? path = null, bool console = true)
    {
        Console = console;
        if (path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception e)
        {
            System.Console.Error.WriteLine($"[warning] cannot open log file {path}: {e.Message}");
        }
    }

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
            try { file?.WriteLine(line); } catch (IOException) { }
        }
        Logged?.Invoke(entry);
    }
}

/// <summary>How serious a log line is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(DateTime Time, LogLevel Level, string Message)
{
    /// <inheritdoc />
    public override string ToString() => $"{Time:HH:mm:ss.fff} [{Level.ToString().ToLowerInvariant()}] {Message}";
}
