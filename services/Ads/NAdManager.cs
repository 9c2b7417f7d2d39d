using Platform;
using Platform.Objects;

namespace Services.Ads;

/// <summary>The app's one entry point for advertising; the first one created is kept for the whole process.</summary>
public sealed partial class NAdManager : Behaviour
{
    /// <summary>Unit identifier of the interstitial; read at every interstitial load.</summary>
    public string adMobInterID = AdUnitIds.Read(AdUnitIds.InterstitialKey, AdUnitIds.DefaultInterstitial);
    /// <summary>Unit identifier of the banner; read at every banner request.</summary>
    public string adMobBannerID = AdUnitIds.Read(AdUnitIds.BannerKey, AdUnitIds.DefaultBanner);
    /// <summary>Unit identifier of a rewarded ad.</summary>
    public string adMobRewardID = AdUnitIds.Read(AdUnitIds.RewardedKey, AdUnitIds.DefaultRewarded);
    /// <summary>Unit identifier of a native ad.</summary>
    public string adMobNativeID = AdUnitIds.Read(AdUnitIds.NativeKey, AdUnitIds.DefaultNative);
    /// <summary>Unit identifier of the app-open ad; copied once, when the app-open manager is made.</summary>
    public string adMobAppOpenID = AdUnitIds.Read(AdUnitIds.AppOpenKey, AdUnitIds.DefaultAppOpen);
    /// <summary>Unit identifier of an exit banner.</summary>
    public string adMobExitBannerID = AdUnitIds.Read(AdUnitIds.ExitBannerKey, AdUnitIds.DefaultExitBanner);

    /// <summary>The process-wide ad manager, or null; a destroyed one reads as null.</summary>
    public static NAdManager? Instance
    {
        get
        {
            var held = InstanceRegistry.CurrentOf<NAdManager>();
            return Alive(held) ? held : null;
        }
        set => InstanceRegistry.SetCurrent(value);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Instance != null)
        {
            // A later copy (the start-up scene loaded again) must not start a second set of loads.
            GameObject.Destroy();
            return;
        }
        Instance = this;
        Engine.Scenes.DontDestroyOnLoad(GameObject);
        Init();
    }

    /// <summary>Starts the first app-open load, then the first interstitial load.</summary>
    public void Init()
    {
        NAppOpenAds.Instance.LoadAd();
        NGoogleAds.Instance.Initialize();
    }
}
