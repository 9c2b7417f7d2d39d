namespace Desktop.Ads;

/// <summary>A loaded full-screen ad. Its events may be raised on any thread.</summary>
public interface IFullScreenAd
{
    /// <summary>Raised when the ad opens on screen.</summary>
    event Action? OnAdFullScreenContentOpened;

    /// <summary>Raised when the ad is dismissed.</summary>
    event Action? OnAdFullScreenContentClosed;

    /// <summary>Raised when the ad could not be shown.</summary>
    event Action<AdError>? OnAdFullScreenContentFailed;

    /// <summary>Raised when an impression was counted.</summary>
    event Action? OnAdImpressionRecorded;

    /// <summary>Raised when the ad earned money.</summary>
    event Action<AdValue>? OnAdPaid;

    /// <summary>Whether <see cref="Show"/> would show it now.</summary>
    bool CanShowAd();

    /// <summary>Shows the ad full screen.</summary>
    void Show();

    /// <summary>Releases the ad; it can no longer be shown.</summary>
    void Destroy();

    /// <summary>What the network answered for this ad, or null.</summary>
    ResponseInfo? GetResponseInfo();
}

/// <summary>A loaded interstitial.</summary>
public interface IInterstitialAd : IFullScreenAd
{
}

/// <summary>A loaded app-open ad.</summary>
public interface IAppOpenAd : IFullScreenAd
{
}
