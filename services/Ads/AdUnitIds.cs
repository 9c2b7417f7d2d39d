using Platform;

namespace Services.Ads;

/// <summary>The ad unit identifiers the ad manager starts with: stored settings when present, else the built-in defaults.</summary>
/// <remarks>
/// Identifiers are configuration, not code: a build sets its account's units under these keys in the stored settings.
/// The defaults are the ads SDK's published test units, so an unconfigured build can never serve against a real account.
/// </remarks>
public static class AdUnitIds
{
    /// <summary>The stored-settings key of the interstitial unit.</summary>
    public const string InterstitialKey = "adMobInterID";
    /// <summary>The stored-settings key of the banner unit.</summary>
    public const string BannerKey = "adMobBannerID";
    /// <summary>The stored-settings key of the rewarded unit.</summary>
    public const string RewardedKey = "adMobRewardID";
    /// <summary>The stored-settings key of the native unit.</summary>
    public const string NativeKey = "adMobNativeID";
    /// <summary>The stored-settings key of the app-open unit.</summary>
    public const string AppOpenKey = "adMobAppOpenID";
    /// <summary>The stored-settings key of the exit banner unit.</summary>
    public const string ExitBannerKey = "adMobExitBannerID";

    /// <summary>The default interstitial unit.</summary>
    public const string DefaultInterstitial = "ca-app-pub-3940256099942544/1033173712";
    /// <summary>The default banner unit.</summary>
    public const string DefaultBanner = "ca-app-pub-3940256099942544/6300978111";
    /// <summary>The default rewarded unit.</summary>
    public const string DefaultRewarded = "ca-app-pub-3940256099942544/5224354917";
    /// <summary>The default native unit: none.</summary>
    public const string DefaultNative = "";
    /// <summary>The default app-open unit.</summary>
    public const string DefaultAppOpen = "ca-app-pub-3940256099942544/9257395921";
    /// <summary>The default exit banner unit.</summary>
    public const string DefaultExitBanner = "ca-app-pub-3940256099942544/6300978111";

    /// <summary>The identifier stored under <paramref name="key"/>; <paramref name="fallback"/> when absent, blank or no engine runs.</summary>
    public static string Read(string key, string fallback)
    {
        var prefs = Engine.Current?.Prefs;
        if (prefs == null || !prefs.HasKey(key)) return fallback;
        string stored = prefs.GetString(key, fallback).Trim();
        return stored.Length == 0 ? fallback : stored;
    }
}
