namespace Platform.Logging;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(DateTime Time, LogLevel Level, string Message)
{
    /// <inheritdoc />
    public override string ToString() => $"{Time:HH:mm:ss.fff} [{Level.ToString().ToLowerInvariant()}] {Message}";
}
