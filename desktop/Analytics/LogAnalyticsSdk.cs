using Platform.Logging;

namespace Desktop.Analytics;

/// <summary>The desktop's analytics SDK: each event becomes one information line of the engine log; nothing leaves the machine.</summary>
public sealed class LogAnalyticsSdk(Log log) : IAnalyticsSdk
{
    /// <summary>The start of every line this SDK writes.</summary>
    public const string Prefix = "Analytics event ";

    /// <inheritdoc />
    public void LogEvent(string name) => log.Info(Prefix + name);

    /// <inheritdoc />
    public void LogEvent(string name, string parameterName, int value) => LogEvent(name, new AnalyticsParameter(parameterName, value));

    /// <inheritdoc />
    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (parameters.Length == 0) LogEvent(name);
        else log.Info(Prefix + name + " " + string.Join(" ", parameters.Select(p => p.ToString())));
    }
}
