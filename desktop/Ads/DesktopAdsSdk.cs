namespace Desktop.Ads;

/// <summary>The desktop's ads SDK: there is no ad network, so every load fails at once and nothing ever shows.</summary>
public sealed class DesktopAdsSdk : IMobileAdsSdk
{
    /// <summary>The message of every failure.</summary>
    public const string NoAdsMessage = "No ads on desktop.";

    /// <summary>A standard banner's height, in density-independent pixels.</summary>
    public const int BannerHeight = 50;

    /// <inheritdoc />
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed) =>
        completed(null, new AdError(NoAdsMessage));

    /// <inheritdoc />
    public void LoadAppOpen(string adUnitId, AdRequest request, Action<IAppOpenAd?, AdError?> completed) =>
        completed(null, new AdError(NoAdsMessage));

    /// <inheritdoc />
    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new DesktopBannerView(adUnitId, size, position);

    /// <inheritdoc />
    public AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(width, BannerHeight);

    private sealed class DesktopBannerView(string adUnitId, AdSize size, AdPosition position) : IBannerView
    {
        public event Action? OnBannerAdLoaded { add { } remove { } }
        public event Action<AdError>? OnBannerAdLoadFailed;
        public event Action? OnAdFullScreenContentOpened { add { } remove { } }
        public event Action? OnAdFullScreenContentClosed { add { } remove { } }
        public event Action<AdValue>? OnAdPaid { add { } remove { } }

        public string AdUnitId => adUnitId;
        public AdSize Size => size;
        public AdPosition Position => position;

        public void LoadAd(AdRequest request) => OnBannerAdLoadFailed?.Invoke(new AdError(NoAdsMessage));
        public void Hide() { }
        public void Show() { }
        public void Destroy() { }
    }
}
