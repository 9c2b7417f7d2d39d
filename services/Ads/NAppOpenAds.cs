using System.Globalization;
using Desktop.Ads;
using Desktop.Analytics;
using Framework.Settings;
using Platform;
using Platform.Threading;

namespace Services.Ads;

/// <summary>Keeps one app-open ad loaded and shows it at start-up and on each return to the app, unless something else is on screen.</summary>
/// <remarks>
/// Like the interstitial wrapper, every SDK callback is posted to the engine's <see cref="MainThreadQueue"/>,
/// so the handlers and <see cref="ShowAdIfAvailable"/> never interleave on the shared fields.
/// </remarks>
public sealed class NAppOpenAds
{
    /// <summary>The stored flag that switches ads off when it holds 1.</summary>
    public const string RemoveAdsKey = "isRemoveAds";

    private readonly Engine engine;

    /// <summary>Unit identifier of every app-open load, copied from the ad manager when this was made.</summary>
    public string adUnitId;
    /// <summary>The ad that finished loading last, or null.</summary>
    public IAppOpenAd? appOpenAd;
    /// <summary>True from the ad's opening until it closes.</summary>
    public bool isShowingAd;
    /// <summary>Reloads made after failures to show since an app-open ad last opened.</summary>
    public int retryCount;

    private NAppOpenAds(Engine engine)
    {
        this.engine = engine;
        adUnitId = (NAdManager.Instance ?? throw new InvalidOperationException("No ad manager.")).adMobAppOpenID;
    }

    /// <summary>The app-open manager, made on first use; it reads the ad manager, which must exist by then.</summary>
    public static NAppOpenAds Instance
    {
        get
        {
            var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
            // One per engine: the app runs one engine for its whole life, so this is the process-wide instance.
            return engine.Instances.GetOrMake(() => new NAppOpenAds(engine));
        }
    }

    private IMobileAdsSdk Sdk => AdsBridge.Sdk(engine);
    private MainThreadQueue Queue => MainThreadQueue.Of(engine);
    private bool IsAdAvailable => appOpenAd != null;

    /// <summary>Destroys the held ad and starts loading a new one.</summary>
    public void LoadAd()
    {
        engine.Log.Info("App Open LoadAd");
        FullScreenAdCycle.Drop(ref appOpenAd);
        engine.Log.Info("Loading the app open ad.");
        Sdk.LoadAppOpen(adUnitId, new AdRequest(), Queue.Marshal<IAppOpenAd?, AdError?>(OnAdLoadCompleted));
    }

    /// <summary>Shows the held ad unless ads are removed or another ad is up; starts a load when none is held.</summary>
    public void ShowAdIfAvailable()
    {
        if (PrefsStore.GetBool(RemoveAdsKey)) return;
        engine.Log.Info("App Open ShowAdIfAvailable");
        if (!IsAdAvailable) LoadAd();
        engine.Log.Info("IsAdAvailable " + IsAdAvailable);
        engine.Log.Info("isShowingAd " + isShowingAd);
        bool interShowing = NGoogleAds.Instance.isInterShow;
        engine.Log.Info("isInterShow " + interShowing);
        if (!IsAdAvailable) LoadAd();
        if (!IsAdAvailable) return;
        if (isShowingAd || NGoogleAds.Instance.isInterShow) return;
        engine.Log.Info("ShowAdIfAvailable 2");
        appOpenAd!.Show();
    }

    /// <summary>Takes a finished load: stores the ad and connects its handlers, or logs the failure.</summary>
    public void OnAdLoadCompleted(IAppOpenAd? ad, AdError? error)
    {
        if (!FullScreenAdCycle.Took(engine.Log, ad, error, "app open ad failed to load an ad with error : ", "App open ad loaded with response : ")) return;
        appOpenAd = ad;
        FullScreenAdCycle.Connect(ad, Queue,
            closed: OnAdClosed, failedToShow: OnAdFailedToPresent, opened: OnAdOpened, paid: OnAdPaid, impression: OnAdImpression);
    }

    /// <summary>The ad closed: it is dropped and the next one starts loading at once.</summary>
    public void OnAdClosed()
    {
        engine.Log.Info("Closed app open appOpenAd");
        appOpenAd = null;
        isShowingAd = false;
        LoadAd();
    }

    /// <summary>The ad failed to show: logs it and, while retries remain, drops it and loads another.</summary>
    public void OnAdFailedToPresent(AdError error)
    {
        engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "Failed to present the ad (reason: {0}) " + retryCount, error));
        FullScreenAdCycle.RetryAfterFailedShow(ref retryCount, () =>
        {
            // Cleared first, so the new load does not destroy the ad that failed.
            appOpenAd = null;
            LoadAd();
        });
    }

    /// <summary>The ad opened: retries start over.</summary>
    public void OnAdOpened()
    {
        retryCount = 0;
        engine.Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    /// <summary>An impression was counted.</summary>
    public void OnAdImpression() => engine.Log.Info("Recorded ad impression");

    /// <summary>A paid event: logged, then reported as a paid impression.</summary>
    public void OnAdPaid(AdValue value)
    {
        engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", value.CurrencyCode, value.ValueMicros));
        PaidAdImpression.Log(AnalyticsBridge.Sdk(engine), value);
    }
}
