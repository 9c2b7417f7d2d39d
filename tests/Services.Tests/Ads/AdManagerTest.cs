/*
 * Checks the life of NAdManager: which one is the instance, what its creation loads and where its
 * unit identifiers come from. AdsFixture supplies a headless engine and a fake SDK that records
 * calls, and adding the component is what starts the loads. Settings must therefore be stored
 * before a manager is placed, and frames must be stepped before a destruction is checked.
 */
using Platform.Objects;
using Platform.Scenes;
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class AdManagerTest : IDisposable
{
    private readonly AdsFixture ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void TheFirstManagerBecomesTheInstanceSurvivesSceneLoadsAndStartsAppOpenThenInterstitial()
    {
        var manager = ads.PlaceAdManager();

        Assert.Same(manager, NAdManager.Instance);
        Assert.Same(ads.Host.Engine.Scenes.Persistent, manager.GameObject.Scene);
        // The whole list is compared, so the order counts and an extra load would fail the test.
        Assert.Equal(new[]
        {
            "load app open " + AdUnitIds.DefaultAppOpen,
            "load interstitial " + AdUnitIds.DefaultInterstitial,
        }, ads.Sdk.Calls);
        Assert.Contains("Google Initialize", ads.Lines);
    }

    [Fact]
    public void AManagerInAReloadedStartSceneDestroysItselfAndStartsNoLoads()
    {
        var scenes = ads.Host.Engine.Scenes;
        scenes.Register(new SceneDefinition("Start", _ => new GameObject("Ad Manager").AddComponent<NAdManager>()));
        scenes.LoadSceneNow("Start");
        var first = NAdManager.Instance!;
        first.adMobInterID = "kept";
        // Taken after the first manager's own two loads, so an equal count later means the
        // duplicate added none.
        int calls = ads.Sdk.Calls.Count;

        scenes.LoadScene("Start");
        // The reload and the duplicate's destruction get two frames to finish before the checks.
        ads.Host.Step(2);

        Assert.Same(first, NAdManager.Instance);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Single(ads.Host.Engine.FindObjectsOfType<NAdManager>());
        Assert.Equal(calls, ads.Sdk.Calls.Count);
    }

    [Fact]
    public void ADestroyedManagerIsNoLongerTheInstanceAndTheNextOneLoadsAgain()
    {
        var first = ads.PlaceAdManager();
        first.GameObject.Destroy();
        ads.Host.Step();
        Assert.Null(NAdManager.Instance);

        var second = ads.PlaceAdManager();

        Assert.Same(second, NAdManager.Instance);
        // One load of each kind per manager; the first manager's loads were never completed and
        // still count.
        Assert.Equal(2, ads.Sdk.InterstitialLoads.Count);
        Assert.Equal(2, ads.Sdk.AppOpenLoads.Count);
    }

    [Theory]
    [InlineData(AdUnitIds.InterstitialKey, AdUnitIds.DefaultInterstitial)]
    [InlineData(AdUnitIds.BannerKey, AdUnitIds.DefaultBanner)]
    [InlineData(AdUnitIds.RewardedKey, AdUnitIds.DefaultRewarded)]
    [InlineData(AdUnitIds.NativeKey, "")]
    [InlineData(AdUnitIds.AppOpenKey, AdUnitIds.DefaultAppOpen)]
    [InlineData(AdUnitIds.ExitBannerKey, AdUnitIds.DefaultExitBanner)]
    public void UnitIdentifiersComeFromStoredSettingsElseTheDefaults(string key, string fallback)
    {
        var unconfigured = new GameObject("Unconfigured").AddComponent<NAdManager>();
        Assert.Equal(fallback, Field(unconfigured, key));

        // A value of only blanks counts as not set.
        ads.Host.Engine.Prefs.SetString(key, "  ");
        Assert.Equal(fallback, Field(new GameObject("Blank").AddComponent<NAdManager>(), key));

        ads.Host.Engine.Prefs.SetString(key, "ca-app-pub-1111/2222");
        // No frame is stepped, so the first component still exists. Later ones fill their fields
        // from the settings all the same, even though they are not the instance.
        Assert.Equal("ca-app-pub-1111/2222", Field(new GameObject("Configured").AddComponent<NAdManager>(), key));
    }

    [Fact]
    public void StoredUnitsAreTheOnesLoaded()
    {
        // Stored before the manager is placed, because its creation reads the units and loads at
        // once.
        ads.Host.Engine.Prefs.SetString(AdUnitIds.InterstitialKey, "ca-app-pub-1/inter");
        ads.Host.Engine.Prefs.SetString(AdUnitIds.AppOpenKey, "ca-app-pub-1/open");

        ads.PlaceAdManager();

        Assert.Equal("ca-app-pub-1/open", ads.Sdk.AppOpenLoads.Single().AdUnitId);
        Assert.Equal("ca-app-pub-1/inter", ads.Sdk.InterstitialLoads.Single().AdUnitId);
    }

    /// <summary>
    /// The settings key doubles as the name of a public field. A key without such a field makes
    /// GetField return null, and the test fails with a NullReferenceException.
    /// </summary>
    private static string Field(NAdManager m, string key) => (string)typeof(NAdManager).GetField(key)!.GetValue(m)!;
}
