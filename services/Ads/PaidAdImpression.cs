using Desktop.Ads;
using Desktop.Analytics;

namespace Services.Ads;

/// <summary>The analytics event every paid ad event is reported as.</summary>
internal static class PaidAdImpression
{
    /// <summary>The event's name.</summary>
    public const string EventName = "paid_ad_impression";

    /// <summary>Logs the event with the value in micros twice (the second copy is not converted to currency units).</summary>
    public static void Log(IAnalyticsSdk analytics, AdValue value) =>
        analytics.LogEvent(EventName,
            new AnalyticsParameter("valueMicros", value.ValueMicros),
            new AnalyticsParameter("currency", value.CurrencyCode),
            new AnalyticsParameter("precision", value.Precision.ToString()),
            new AnalyticsParameter("value", value.ValueMicros));
}
