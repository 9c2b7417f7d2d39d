/*
 * Covers the ad components that do little or nothing: the flag that hides an object, the holders
 * created on first use, and operations that must leave the SDK and analytics untouched. Components
 * act on their first frame and destroyed objects go with a step, so tests set up, step the host,
 * and then check.
 */
using Platform.Objects;
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class InertAdComponentTest : IDisposable
{
    private readonly Services.Tests.Ads.AdsFixture app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheRemoveAdsFlagHidesTheObjectFromItsFirstFrame(int? stored, bool staysActive)
    {
        // The null row stores nothing and so tests a missing setting. Only 1 hides the object; 0
        // and 2 leave it active.
        if (stored is int value) app.Host.Engine.Prefs.SetInt("isRemoveAds", value);
        var banner = new GameObject("Banner Frame");
        _ = new GameObject("Child", banner);
        banner.AddComponent<NIsRemoveAds>();

        app.Host.Step();

        Assert.Equal(staysActive, banner.ActiveSelf);
    }

    [Fact]
    public void ItTestsTheKeySetInSceneDataAndOnlyOnce()
    {
        // The default key is set to hide, so an object that stays active shows that its own key
        // was used instead.
        app.Host.Engine.Prefs.SetInt("isRemoveAds", 1);
        var kept = new GameObject("Kept");
        // The key is assigned after the component is added, so it must be read at the first frame
        // and not at creation.
        kept.AddComponent<NIsRemoveAds>().key = "hideShop";
        var hidden = new GameObject("Hidden");
        hidden.AddComponent<NIsRemoveAds>().key = "hideShop";

        app.Host.Step();
        // Kept has already had its first frame, so a change from here on must not hide it.
        app.Host.Engine.Prefs.SetInt("hideShop", 1);
        app.Host.Step();
        Assert.True(kept.ActiveSelf);

        // A new component does hide under the same setting, which shows that Kept stayed because
        // it tests once, not because the value has no effect.
        var later = new GameObject("Later");
        later.AddComponent<NIsRemoveAds>().key = "hideShop";
        app.Host.Step();
        Assert.False(later.ActiveSelf);
    }

    /// <summary>
    /// Functions, not instances: reading Instance needs the running test's engine, and the test
    /// must read it again after the destruction.
    /// </summary>
    public static TheoryData<string, Func<Behaviour>> Holders => new()
    {
        { "AdSettings", () => AdSettings.Instance },
        { "NAdsNetworkManager", () => NAdsNetworkManager.Instance },
        { "NNativeGoogle", () => NNativeGoogle.Instance },
        { "NGoogleAds", () => NGoogleAds.Instance },
    };

    [Theory]
    [MemberData(nameof(Holders))]
    public void APersistentInstanceIsMadeOnceAndRemadeAfterItsObjectIsDestroyed(string name, Func<Behaviour> instance)
    {
        var first = instance();
        Assert.Same(first, instance());
        Assert.Equal(name, first.GameObject.Name);
        Assert.Same(app.Host.Engine.Scenes.Persistent, first.GameObject.Scene);
        // Looks for the name among the persistent roots, so a second object made by the repeated
        // read would fail here.
        Assert.Single(app.Host.Engine.Scenes.Persistent.Roots, r => r.Name == name);

        first.GameObject.Destroy();
        app.Host.Step();

        var second = instance();
        Assert.NotSame(first, second);
        Assert.Single(app.Host.Engine.Scenes.Persistent.Roots, r => r.Name == name);
    }

    [Fact]
    public void TheInertOperationsChangeNothing()
    {
        var network = NAdsNetworkManager.Instance;
        network.Initialize();
        new GameObject("Show").AddComponent<NAdsNetworkShow>().ShowChartboostInter();
        NNativeGoogle.Instance.Initialize();
        app.Host.Step();

        Assert.Equal(5, network.count);
        Assert.Equal(0, network.currentcount);
        // No ad manager is placed in this test, so there are no start-up loads and the list must
        // be quite empty.
        Assert.Empty(app.Sdk.Calls);
        Assert.Empty(app.Analytics.Events);
    }

    [Fact]
    public void TheNativeHolderNeedsTheAdManagerAndLogsFailuresItIsGiven()
    {
        var native = NNativeGoogle.Instance;
        // The manager is looked up at the call, so the same holder throws now and works once a
        // manager is placed.
        Assert.Throws<InvalidOperationException>(native.RequestNativeExpressAdView);

        app.PlaceAdManager();
        int calls = app.Sdk.Calls.Count;
        native.RequestNativeExpressAdView();
        // Accepts a null sender, and logs at once without a host step.
        native.HandleAdNativeFailedToLoad(null, new Desktop.Ads.AdFailedEventArgs("no fill"));

        Assert.Equal(calls, app.Sdk.Calls.Count);
        Assert.Contains("HandleFailedToReceiveAd event received with message: no fill", app.Lines);
    }
}
