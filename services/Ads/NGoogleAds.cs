using System.Collections;
using Desktop.Ads;
using Desktop.Analytics;
using Framework.Core;
using Platform;
using Platform.Objects;
using Platform.Routines;
using Platform.Threading;

namespace Services.Ads;

/// <summary>Keeps one interstitial loaded and shows it on request, builds the bottom banner, and reports paid impressions.</summary>
/// <remarks>
/// The ads SDK may call back on its own thread. Every SDK callback is posted to the engine's <see cref="MainThreadQueue"/>,
/// so each handler runs whole on the main thread and never interleaves with the main-thread users of these fields.
/// </remarks>
public sealed partial class NGoogleAds : Behaviour
{
    /// <summary>The name of the persistent object that carries the wrapper.</summary>
    public const string HolderName = "NGoogleAds";

    /// <summary>How long <see cref="isInterShow"/> stays true after an interstitial closes, in seconds of real time.</summary>
    public const float InterShowClearSeconds = 1.0f;

    /// <summary>The banner made by the last <see cref="RequestBanner"/>.</summary>
    public IBannerView? bannerView;
    /// <summary>The interstitial that finished loading last; cleared when a new load starts.</summary>
    public IInterstitialAd? interstitialAd;
    /// <summary>A reward callback stored by the ad manager's reward entries.</summary>
    public VoidCallback? rewardCallback;
    /// <summary>True from an interstitial's opening until a second after it closed.</summary>
    public bool isInterShow;
    /// <summary>Reloads made after failures to show since an interstitial last opened.</summary>
    public int interRetryCount;

    /// <summary>The wrapper, made on first use on a persistent object named "NGoogleAds".</summary>
    public static NGoogleAds Instance => InstanceRegistry.OfCurrent.Persistent<NGoogleAds>(HolderName);

    private IMobileAdsSdk Sdk => AdsBridge.Sdk(Engine);
    private IAnalyticsSdk Analytics => AnalyticsBridge.Sdk(Engine);
    private MainThreadQueue Queue => MainThreadQueue.Of(Engine);

    /// <summary>Logs the start and begins loading the first interstitial.</summary>
    public void Initialize()
    {
        Engine.Log.Info("Google Initialize");
        RequestInterstitial();
    }

    /// <summary>Shows the loaded interstitial, or starts a new load when none can be shown.</summary>
    public void ShowInterstitial()
    {
        if (interstitialAd != null && interstitialAd.CanShowAd())
        {
            Engine.Log.Info("Showing interstitial ad.");
            interstitialAd.Show();
            return;
        }
        RequestInterstitial();
        Engine.Log.Error("Interstitial ad is not ready yet.");
    }

    /// <summary>Destroys the held interstitial and starts loading a new one for the ad manager's unit.</summary>
    public void RequestInterstitial()
    {
        var manager = NAdManager.Instance ?? throw new InvalidOperationException("No ad manager.");
        string adUnitId = manager.adMobInterID;
        FullScreenAdCycle.Drop(ref interstitialAd);
        Engine.Log.Info("Loading the interstitial ad.");
        Sdk.LoadInterstitial(adUnitId, new AdRequest(), Queue.Marshal<IInterstitialAd?, AdError?>(OnInterstitialLoadCompleted));
    }

    /// <summary>Takes a finished interstitial load: stores the ad and connects its handlers, or logs the failure.</summary>
    public void OnInterstitialLoadCompleted(IInterstitialAd? ad, AdError? error)
    {
        if (!FullScreenAdCycle.Took(Engine.Log, ad, error, "interstitial ad failed to load an ad with error : ", "Interstitial ad loaded with response : ")) return;
        interstitialAd = ad;
        FullScreenAdCycle.Connect(ad, Queue,
            closed: HandleInterstitialClosed, failedToShow: HandleInterstitialFailedToLoad, opened: HandleInterstitialOpened, paid: HandleInterstitialLeftApplication);
    }

    /// <summary>The interstitial failed to show: logs it and reloads while retries remain.</summary>
    public void HandleInterstitialFailedToLoad(AdError error)
    {
        Engine.Log.Info("HandleInterstitialFailedToLoad event received with message: " + error + interRetryCount);
        FullScreenAdCycle.RetryAfterFailedShow(ref interRetryCount, RequestInterstitial);
    }

    /// <summary>The interstitial opened: retries start over and the app-open ad holds back.</summary>
    public void HandleInterstitialOpened()
    {
        interRetryCount = 0;
        isInterShow = true;
        Engine.Log.Info("HandleInterstitialOpened event received");
    }

    /// <summary>The interstitial closed: the flag clears a second later and the next one starts loading at once.</summary>
    public void HandleInterstitialClosed()
    {
        StartCoroutine(ClearInterShowAfter(InterShowClearSeconds));
        RequestInterstitial();
        Engine.Log.Info("HandleInterstitialClosed event received");
    }

    /// <summary>A paid event of the interstitial: reports the click, then the paid impression.</summary>
    public void HandleInterstitialLeftApplication(AdValue value)
    {
        Analytics.LogEvent("tarvel_inter_click");
        Engine.Log.Info("HandleInterstitialLeftApplication event received");
        PaidAdImpression.Log(Analytics, value);
    }

    /// <summary>Waits <paramref name="seconds"/> of real time, then clears <see cref="isInterShow"/>.</summary>
    public IEnumerator ClearInterShowAfter(float seconds)
    {
        // Real time: a frozen game (time scale 0) must not hold back every later app-open ad.
        yield return new WaitForSecondsRealtime(seconds);
        isInterShow = false;
    }
}
