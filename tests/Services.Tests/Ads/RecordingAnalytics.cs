/*
 * Keeps sent analytics events in one list, in call order, so a test can read back what was logged
 * through the three LogEvent forms.
 */
using Desktop.Analytics;

namespace Services.Tests.Ads;

/// <summary>An analytics SDK that keeps every event for the test to read.</summary>
public sealed class RecordingAnalytics : IAnalyticsSdk
{
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public void LogEvent(string name) => Events.Add((name, Array.Empty<AnalyticsParameter>()));

    /// <summary>
    /// Wrapped in an array of one, so tests read it like the other forms.
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) => Events.Add((name, new[] { new AnalyticsParameter(parameterName, value) }));

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add((name, parameters));
}
