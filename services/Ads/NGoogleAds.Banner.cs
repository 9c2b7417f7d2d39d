using Desktop.Ads;

namespace Services.Ads;

public sealed partial class NGoogleAds
{
    /// <summary>Replaces the banner with a new full-width adaptive one at the bottom and loads it.</summary>
    public void RequestBanner()
    {
        bannerView?.Destroy();
        var manager = NAdManager.Instance ?? throw new InvalidOperationException("No ad manager.");
        string adUnitId = manager.adMobBannerID;
        var sdk = Sdk;
        var size = sdk.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth);
        var view = sdk.CreateBanner(adUnitId, size, AdPosition.Bottom);
        bannerView = view;

        var queue = Queue;
        view.OnBannerAdLoaded += queue.Marshal(BannerHandleAdLoaded);
        view.OnBannerAdLoadFailed += queue.Marshal<AdError>(BannerHandleAdFailedToLoad);
        view.OnAdFullScreenContentOpened += queue.Marshal(BannerHandleAdOpened);
        view.OnAdFullScreenContentClosed += queue.Marshal(BannerHandleAdClosed);
        view.OnAdPaid += queue.Marshal<AdValue>(BannerHandleAdOnAdPaid);

        view.LoadAd(CreateAdRequest());
    }

    /// <summary>An empty ad request: no keywords, no extras.</summary>
    public AdRequest CreateAdRequest() => new();

    /// <summary>The banner loaded.</summary>
    public void BannerHandleAdLoaded() => Engine.Log.Info("Banner HandleAdLoaded event received");

    /// <summary>The banner failed to load; it is not retried.</summary>
    public void BannerHandleAdFailedToLoad(AdError error) =>
        Engine.Log.Info("Banner HandleFailedToReceiveAd event received with message: " + error);

    /// <summary>A tap on the banner opened full-screen content.</summary>
    public void BannerHandleAdOpened()
    {
        Engine.Log.Info("Banner HandleAdOpened event received");
        Engine.Log.Info("HandleAdLeftApplication event received");
    }

    /// <summary>The banner's full-screen content closed.</summary>
    public void BannerHandleAdClosed() => Engine.Log.Info("HandleAdClosed event received");

    /// <summary>A paid event of the banner: reports the paid impression alone.</summary>
    public void BannerHandleAdOnAdPaid(AdValue value) => PaidAdImpression.Log(Analytics, value);
}
