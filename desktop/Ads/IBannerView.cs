namespace Desktop.Ads;

/// <summary>A banner anchored to a screen edge. Its events may be raised on any thread.</summary>
public interface IBannerView
{
    /// <summary>Raised when a banner ad has loaded into the view.</summary>
    event Action? OnBannerAdLoaded;

    /// <summary>Raised when no banner ad could be loaded.</summary>
    event Action<AdError>? OnBannerAdLoadFailed;

    /// <summary>Raised when a tap on the banner opened full-screen content.</summary>
    event Action? OnAdFullScreenContentOpened;

    /// <summary>Raised when that content was dismissed.</summary>
    event Action? OnAdFullScreenContentClosed;

    /// <summary>Raised when the banner earned money.</summary>
    event Action<AdValue>? OnAdPaid;

    /// <summary>The unit identifier the view was made for.</summary>
    string AdUnitId { get; }

    /// <summary>The size the view was made with.</summary>
    AdSize Size { get; }

    /// <summary>The edge it is anchored to.</summary>
    AdPosition Position { get; }

    /// <summary>Loads an ad into the view.</summary>
    void LoadAd(AdRequest request);

    /// <summary>Hides the view; it stays loaded.</summary>
    void Hide();

    /// <summary>Shows a hidden view again.</summary>
    void Show();

    /// <summary>Removes the view and releases it.</summary>
    void Destroy();
}
