using System.Globalization;
using Framework.Core;
using Framework.Settings;
using Services.Review;

namespace Services.Ads;

// Interstitial pacing, the banner, the return-from-background ad and the entries only scene data may bind.
public sealed partial class NAdManager
{
    // The ads SDK's published test units.
    private const string TestInterstitialId = "ca-app-pub-3940256099942544/1033173712";
    private const string TestBannerId = "ca-app-pub-3940256099942544/6300978111";
    private const string TestRewardedId = "ca-app-pub-3940256099942544/5224354917";
    private const string TestAppOpenId = "ca-app-pub-3940256099942544/9257395921";

    /// <summary>A counted request shows an interstitial at most every this many requests.</summary>
    public int interEvery = 5;
    /// <summary>Countdown of counted requests; one may show an interstitial only once it drives this below zero.</summary>
    public int interCounter = 4;
    /// <summary>A counted request shows an interstitial only when this UTC time lies strictly in the past.</summary>
    public DateTime nextInterTime = DateTime.MinValue;
    /// <summary>Seconds from one paced interstitial to the earliest next counted one.</summary>
    public int interDelaySec = 45;
    /// <summary>Alternates <see cref="SwitchAdsReward"/> between its two reward entries.</summary>
    public bool rewardToggle;

    private VoidCallback? testRewardCallback;

    /// <summary>The wall clock that pacing reads.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    private DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    private static bool AdsRemoved => PrefsStore.GetBool(NAppOpenAds.RemoveAdsKey);

    /// <summary>
    /// The paced interstitial request: gives the review prompt its turn, then shows an interstitial when the countdown and the delay allow,
    /// or at once when <paramref name="force"/>. True when a show was requested or ads are removed; false when pacing held it back.
    /// </summary>
    public bool ShowAds(bool force)
    {
        // A prompt left behind by a scene that is gone must not be driven; pacing goes on without it.
        var review = NReview.Instance;
        if (Alive(review)) review!.ShowRateUs();

        Engine.Log.Info("ShowAds" + interCounter.ToString(CultureInfo.InvariantCulture));
        if (AdsRemoved) return true;

        if (!force)
        {
            interCounter--;
            if (interCounter >= 0) return false;
            if (!(nextInterTime < UtcNow)) return false;
        }

        Engine.Log.Info("ShowAds True");
        NGoogleAds.Instance.ShowInterstitial();
        if (!force) interCounter = interEvery - 1;
        nextInterTime = UtcNow.AddSeconds(interDelaySec);
        return true;
    }

    /// <summary>Asks for a new bottom banner unless ads are removed.</summary>
    public void ShowAdmobBanner()
    {
        Engine.Log.Info("ShowAdmobBanner");
        if (!AdsRemoved) NGoogleAds.Instance.RequestBanner();
    }

    /// <summary>Hides the banner, if there is one; it stays alive for a later show.</summary>
    public void HideAdmobBanner() => NGoogleAds.Instance.bannerView?.Hide();

    /// <summary>Shows an interstitial at once, without pacing, unless ads are removed.</summary>
    public void ShowInterstitialUnpaced()
    {
        if (!AdsRemoved) NGoogleAds.Instance.ShowInterstitial();
    }

    /// <summary>Restarts the interstitial countdown.</summary>
    public void ResetCountAds() => interCounter = interEvery - 1;

    /// <summary>Stores <paramref name="callback"/> through the two reward entries in turn.</summary>
    public void SwitchAdsReward(VoidCallback? callback)
    {
        if (rewardToggle)
        {
            ShowRewardAdmob(callback);
            rewardToggle = false;
        }
        else
        {
            ShowAdRewardGG(callback);
            rewardToggle = true;
        }
    }

    /// <summary>Stores <paramref name="callback"/> as the wrapper's reward callback; no ad is shown.</summary>
    public void ShowRewardAdmob(VoidCallback? callback) => NGoogleAds.Instance.rewardCallback = callback;

    /// <summary>Stores <paramref name="callback"/> as the wrapper's reward callback; no ad is shown.</summary>
    public void ShowAdRewardGG(VoidCallback? callback) => NGoogleAds.Instance.rewardCallback = callback;

    /// <summary>A reward entry that does nothing.</summary>
    public void ShowRewardExtra(VoidCallback? callback) { }

    /// <summary>Stores a reward callback that logs "Test Reward call back"; the same callback every time.</summary>
    public void TestReward() => ShowRewardAdmob(testRewardCallback ??= () => Engine.Log.Info("Test Reward call back"));

    /// <summary>Switches the interstitial, banner, rewarded and app-open units to the SDK's test units and clears the native unit.</summary>
    public void SetAdsIDForTest()
    {
        adMobInterID = TestInterstitialId;
        adMobBannerID = TestBannerId;
        adMobRewardID = TestRewardedId;
        adMobAppOpenID = TestAppOpenId;
        adMobNativeID = "";
    }

    /// <summary>Reads the remove-ads flag; native ads are not shown.</summary>
    public void ShowNativeAdmob() => _ = AdsRemoved;

    /// <summary>Reads the remove-ads flag; native ads are not requested.</summary>
    public void RequestAdmobNativeExpressAdView() => _ = AdsRemoved;

    /// <summary>Does nothing: no native ad is shown.</summary>
    public void HideAdmobNative() { }

    /// <summary>Does nothing: there is no exit banner.</summary>
    public void ExitBanner() { }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) NAppOpenAds.Instance.ShowAdIfAvailable();
    }
}
