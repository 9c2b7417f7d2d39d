using Desktop.Ads;

namespace Robustness.Tests;

/// <summary>Reads a finished run's log file.</summary>
internal static class AppLog
{
    /// <summary>The error lines other than the ads' load failures, which are errors by their own rule and always happen on the desktop.</summary>
    public static IEnumerable<string> UnexpectedErrors(string logText) =>
        logText.Split('\n').Where(l => l.Contains("[error]") && !l.Contains(DesktopAdsSdk.NoAdsMessage));
}
