namespace Desktop.Analytics;

/// <summary>The mobile analytics SDK: events are sent and forgotten.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Logs an event with no parameters.</summary>
    void LogEvent(string name);

    /// <summary>Logs an event with one integer parameter.</summary>
    void LogEvent(string name, string parameterName, int value);

    /// <summary>Logs an event with a list of parameters, in order.</summary>
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
