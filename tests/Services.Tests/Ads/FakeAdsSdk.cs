/*
 * Replaces the ads SDK with one the test controls. A load is kept as a FakeLoad until the test
 * completes it, and ads and banner views count or record what is done to them. Their events are
 * raised through Worker.Run, as are the OnWorker completions, so callbacks reach the app off the
 * main thread and a host step is needed before their effect shows. Banner views report their
 * destruction back to the SDK, which keeps one ordered list of calls.
 */
using Desktop.Ads;

namespace Services.Tests.Ads;

/// <summary>An ads SDK whose loads wait until the test completes them, on the test's thread or a worker.</summary>
public sealed class FakeAdsSdk : IMobileAdsSdk
{
    /// <summary>
    /// Guards the three private lists and the additions to Calls, so a load and its call entry are
    /// added together.
    /// </summary>
    private readonly object gate = new();
    private readonly List<FakeLoad<IInterstitialAd>> interstitialLoads = new();
    private readonly List<FakeLoad<IAppOpenAd>> appOpenLoads = new();
    private readonly List<FakeBannerView> banners = new();

    /// <summary>Every call, in order, e.g. "load interstitial unit", "create banner unit", "destroy banner unit".</summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Returns a copy, so a list read earlier does not grow; read the property again after a step
    /// that may start a load.
    /// </summary>
    public IReadOnlyList<FakeLoad<IInterstitialAd>> InterstitialLoads { get { lock (gate) return interstitialLoads.ToList(); } }
    public IReadOnlyList<FakeLoad<IAppOpenAd>> AppOpenLoads { get { lock (gate) return appOpenLoads.ToList(); } }
    public IReadOnlyList<FakeBannerView> Banners { get { lock (gate) return banners.ToList(); } }

    /// <summary>
    /// Returns without calling completed, so the load stays pending until the test calls Succeed or
    /// Fail on its entry.
    /// </summary>
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed)
    {
        lock (gate)
        {
            interstitialLoads.Add(new FakeLoad<IInterstitialAd>(adUnitId, request, completed));
            Calls.Add("load interstitial " + adUnitId);
        }
    }

    public void LoadAppOpen(string adUnitId, AdRequest request, Action<IAppOpenAd?, AdError?> completed)
    {
        lock (gate)
        {
            appOpenLoads.Add(new FakeLoad<IAppOpenAd>(adUnitId, request, completed));
            Calls.Add("load app open " + adUnitId);
        }
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        lock (gate)
        {
            // The view gets this SDK so that its destruction lands in the same Calls list as its
            // creation, which lets tests check their order.
            var view = new FakeBannerView(this, adUnitId, size, position);
            banners.Add(view);
            Calls.Add("create banner " + adUnitId);
            return view;
        }
    }

    /// <summary>
    /// Keeps the width and fixes the height: 320 gives 320 by 57. Tests use 57 to recognise a size
    /// that came from here.
    /// </summary>
    public AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(width, 57);

    internal void Record(string call)
    {
        lock (gate) Calls.Add(call);
    }
}

/// <summary>One load waiting for the test to finish it.</summary>
public sealed class FakeLoad<T>(string adUnitId, AdRequest request, Action<T?, AdError?> completed) where T : class
{
    public string AdUnitId { get; } = adUnitId;
    public AdRequest Request { get; } = request;

    /// <summary>
    /// Runs the callback on the caller's thread with an ad and no error; Fail passes the reverse,
    /// so exactly one of the two is set.
    /// </summary>
    public void Succeed(T ad) => completed(ad, null);
    public void Fail(string message) => completed(null, new AdError(message));
    /// <summary>
    /// Completes from a worker, as a test needs when it checks that the app takes the result only
    /// on its next frame.
    /// </summary>
    public void SucceedOnWorker(T ad) => Worker.Run(() => Succeed(ad));
    public void FailOnWorker(string message) => Worker.Run(() => Fail(message));
}

/// <summary>A loaded full-screen ad that raises its events when the test says so.</summary>
public sealed class FakeAd(string response = "fake response") : IInterstitialAd, IAppOpenAd
{
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action<AdValue>? OnAdPaid;

    /// <summary>
    /// Set to false to play an ad that is loaded but cannot be shown. A destroyed ad cannot be
    /// shown whatever this says.
    /// </summary>
    public bool CanShow { get; set; } = true;
    public int ShowCount { get; private set; }
    public bool Destroyed { get; private set; }

    public bool CanShowAd() => CanShow && !Destroyed;
    /// <summary>
    /// Only counts. No opened or closed event follows by itself; the test raises those in the order
    /// it wants.
    /// </summary>
    public void Show() => ShowCount++;
    /// <summary>
    /// Leaves the handlers attached, so events can still be raised on a destroyed ad.
    /// </summary>
    public void Destroy() => Destroyed = true;
    public ResponseInfo? GetResponseInfo() => new(response);

    /// <summary>
    /// With no handler attached this does nothing, as do the other event methods here.
    /// </summary>
    public void Opened() => Worker.Run(() => OnAdFullScreenContentOpened?.Invoke());
    public void Closed() => Worker.Run(() => OnAdFullScreenContentClosed?.Invoke());
    public void FailedToShow(string message) => Worker.Run(() => OnAdFullScreenContentFailed?.Invoke(new AdError(message)));
    public void Impression() => Worker.Run(() => OnAdImpressionRecorded?.Invoke());
    public void Paid(AdValue value) => Worker.Run(() => OnAdPaid?.Invoke(value));
}

/// <summary>A banner view that records what is done to it and raises its events when the test says so.</summary>
public sealed class FakeBannerView(FakeAdsSdk sdk, string adUnitId, AdSize size, AdPosition position) : IBannerView
{
    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdValue>? OnAdPaid;

    public string AdUnitId => adUnitId;
    public AdSize Size => size;
    public AdPosition Position => position;
    /// <summary>
    /// Holds one entry per LoadAd call. The view never answers a load by itself; the test calls
    /// Loaded or LoadFailed.
    /// </summary>
    public List<AdRequest> Loads { get; } = new();
    public bool Hidden { get; private set; }
    public bool Destroyed { get; private set; }

    public void LoadAd(AdRequest request) => Loads.Add(request);
    public void Hide() => Hidden = true;
    public void Show() => Hidden = false;
    public void Destroy()
    {
        // The flag is set before the call is recorded, and a second Destroy would be recorded
        // again, so repeated destruction shows up in Calls.
        Destroyed = true;
        sdk.Record("destroy banner " + adUnitId);
    }

    public void Loaded() => Worker.Run(() => OnBannerAdLoaded?.Invoke());
    public void LoadFailed(string message) => Worker.Run(() => OnBannerAdLoadFailed?.Invoke(new AdError(message)));
    public void Opened() => Worker.Run(() => OnAdFullScreenContentOpened?.Invoke());
    public void Closed() => Worker.Run(() => OnAdFullScreenContentClosed?.Invoke());
    public void Paid(AdValue value) => Worker.Run(() => OnAdPaid?.Invoke(value));
}
