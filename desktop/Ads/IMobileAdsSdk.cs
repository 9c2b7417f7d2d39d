namespace Desktop.Ads;

/// <summary>The mobile ads SDK. Load completions and ad events may arrive on any thread.</summary>
public interface IMobileAdsSdk
{
    /// <summary>Starts loading an interstitial; <paramref name="completed"/> gets the ad, or null and an error.</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed);

    /// <summary>Starts loading an app-open ad; <paramref name="completed"/> gets the ad, or null and an error.</summary>
    void LoadAppOpen(string adUnitId, AdRequest request, Action<IAppOpenAd?, AdError?> completed);

    /// <summary>Makes a banner view for a unit, anchored at <paramref name="position"/>; it loads nothing until asked.</summary>
    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    /// <summary>The anchored adaptive banner size for the current orientation at <paramref name="width"/> (or <see cref="AdSize.FullWidth"/>).</summary>
    AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width);
}
