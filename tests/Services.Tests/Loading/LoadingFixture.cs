using Platform.Scenes;
using Services.Ads;
using Services.Loading;
using Services.Tests.Ads;

namespace Services.Tests.Loading;

/// <summary>The app's first scene on a fake ads SDK: the ad manager (unless left out) and the loading screen, with a next scene to go to.</summary>
public sealed class LoadingFixture : IDisposable
{
    public const string NextScene = "Board";
    public const string FirstScene = "Start";

    public LoadingFixture(bool withAdManager = true, int? removeAds = null, bool appOpenReady = false)
    {
        var engine = Ads.Host.Engine;
        if (removeAds != null) engine.Prefs.SetInt(NAppOpenAds.RemoveAdsKey, removeAds.Value);
        engine.Scenes.Register(new SceneDefinition(NextScene, _ => { }));
        engine.Scenes.Register(new SceneDefinition(FirstScene, _ =>
        {
            if (withAdManager) Manager = Ads.PlaceAdManager();
            Screen = LoadingScreenLayout.Build(null, NextScene);
        }));
        engine.Scenes.LoadSceneNow(FirstScene);
        if (appOpenReady)
        {
            // The first app-open load, started by the ad manager's creation, finishes on the SDK's thread.
            Ads.Sdk.AppOpenLoads[^1].SucceedOnWorker(AppOpen);
        }
        Ads.ClearLog();
    }

    public AdsFixture Ads { get; } = new();
    public NAdManager? Manager { get; private set; }
    public UI_LoadingScreenManager Screen { get; private set; } = null!;
    public FakeAd AppOpen { get; } = new("open");

    public bool PlayShown => Screen.playBtn!.ActiveSelf;
    public bool LoadShown => Screen.loadObject!.ActiveSelf;

    public void Frames(int n) => Ads.Host.Step(n);

    public void Dispose() => Ads.Dispose();
}
