using Platform;
using Platform.Threading;

namespace Desktop.Ads.Test;

/// <summary>
/// An opt-in ads SDK that behaves like an ad network's test units, with no network at all: loads finish after a short delay
/// on a worker thread, full-screen ads are drawn over the window as "Test ad" cards, and banners as a strip at the bottom.
/// </summary>
/// <remarks>Callbacks arrive on worker threads, as a real SDK's do, so the wrappers' main-thread queue is exercised for real.</remarks>
public sealed class TestAdsSdk(Engine engine) : IMobileAdsSdk
{
    /// <summary>The title on every test ad.</summary>
    public const string Title = "Test ad";

    /// <summary>A banner's height, in density-independent pixels.</summary>
    public const int BannerHeight = 50;

    /// <summary>How long a load takes before its completion is raised.</summary>
    public TimeSpan LoadDelay { get; init; } = TimeSpan.FromMilliseconds(400);

    internal Engine Engine => engine;

    // Taken on the main thread, where the SDK is made: workers only post to it.
    internal MainThreadQueue Queue { get; } = MainThreadQueue.Of(engine);

    /// <inheritdoc />
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed) =>
        Later(() => completed(new TestFullScreenAd(this, "Interstitial", adUnitId), null));

    /// <inheritdoc />
    public void LoadAppOpen(string adUnitId, AdRequest request, Action<IAppOpenAd?, AdError?> completed) =>
        Later(() => completed(new TestFullScreenAd(this, "App open", adUnitId), null));

    /// <inheritdoc />
    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new TestBannerView(this, adUnitId, size, position);

    /// <inheritdoc />
    public AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(width, BannerHeight);

    /// <summary>Runs <paramref name="action"/> on a worker thread after <see cref="LoadDelay"/>.</summary>
    internal void Later(Action action) => Task.Delay(LoadDelay).ContinueWith(_ => action(), TaskScheduler.Default);

    /// <summary>Runs <paramref name="action"/> on a worker thread at once.</summary>
    internal static void OnWorker(Action action) => Task.Run(action);
}
