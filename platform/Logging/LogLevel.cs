namespace Platform.Logging;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>Ordinary progress.</summary>
    Info,
    /// <summary>Something unexpected that the program went on from.</summary>
    Warning,
    /// <summary>A failure; the handler that met it was ended or gave up, and the program went on.</summary>
    Error,
}
