using Desktop.Ads;
using Desktop.Analytics;
using Platform.Logging;
using Platform.Objects;
using Services.Ads;

namespace Services.Tests.Ads;

/// <summary>A headless engine with a fake ads SDK, recorded analytics and a record of the log lines.</summary>
public sealed class AdsFixture : HostFixture
{
    private readonly List<LogEntry> lines = new();

    public AdsFixture(bool fakeSdk = true)
    {
        if (fakeSdk) AdsBridge.SetSdk(Host.Engine, Sdk);
        AnalyticsBridge.SetSdk(Host.Engine, Analytics);
        Host.Engine.Log.Logged += entry => { lock (lines) lines.Add(entry); };
    }

    public FakeAdsSdk Sdk { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>Every message logged since the last <see cref="ClearLog"/>.</summary>
    public List<string> Lines { get { lock (lines) return lines.Select(l => l.Message).ToList(); } }

    /// <summary>The error messages logged since the last <see cref="ClearLog"/>.</summary>
    public List<string> ErrorLines { get { lock (lines) return lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList(); } }

    public void ClearLog()
    {
        lock (lines) lines.Clear();
    }

    /// <summary>Places an ad manager, as the start-up scene does; its creation starts the first loads.</summary>
    public NAdManager PlaceAdManager(string name = "Ad Manager") => new GameObject(name).AddComponent<NAdManager>();

    /// <summary>Places an ad manager and lets the first interstitial load finish with <paramref name="ad"/>.</summary>
    public NAdManager PlaceAdManagerWithInterstitial(FakeAd ad)
    {
        var manager = PlaceAdManager();
        Sdk.InterstitialLoads[^1].SucceedOnWorker(ad);
        Host.Step();
        return manager;
    }
}
