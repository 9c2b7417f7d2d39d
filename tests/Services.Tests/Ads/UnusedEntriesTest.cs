/*
 * Covers manager entries outside the normal paced flow: the unpaced interstitial, the count reset,
 * the reward callbacks, the native and exit entries, and the switch to test ad units. The first
 * class works on a PacingFixture, where the counter starts at 4 and no delay is running.
 * TestUnitsTest builds a plain AdsFixture instead, because it must store its own unit IDs before
 * the manager is placed.
 */
using Framework.Core;
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class UnusedEntriesTest : IDisposable
{
    private readonly PacingFixture ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void TheUnpacedInterstitialShowsAtOnceAndLeavesThePacingAlone()
    {
        ads.Manager.ShowInterstitialUnpaced();

        Assert.Equal(1, ads.Interstitial.ShowCount);
        // A paced show would have moved the next time 45 seconds ahead, and a paced request would
        // have logged a ShowAds line.
        Assert.Equal(4, ads.Manager.interCounter);
        Assert.Equal(DateTime.MinValue, ads.Manager.nextInterTime);
        Assert.Empty(ads.ShowAdsLines);
    }

    [Fact]
    public void ResettingTheCountRestartsTheCountdown()
    {
        ads.Manager.interEvery = 3;
        ads.Requests(7);

        ads.Manager.ResetCountAds();

        // The countdown restarts at one below interEvery, so 3 gives 2.
        Assert.Equal(2, ads.Manager.interCounter);
    }

    [Fact]
    public void TheRewardSwitchStoresEachCallbackInTurnAndNoneRuns()
    {
        int runs = 0;
        // Two separate delegates with the same effect: Assert.Same tells them apart, and the
        // shared counter would reveal a run of either.
        VoidCallback first = () => runs++, second = () => runs++;

        ads.Manager.SwitchAdsReward(first);
        Assert.True(ads.Manager.rewardToggle);
        Assert.Same(first, NGoogleAds.Instance.rewardCallback);

        ads.Manager.SwitchAdsReward(second);
        Assert.False(ads.Manager.rewardToggle);
        Assert.Same(second, NGoogleAds.Instance.rewardCallback);

        // Passing the first callback again makes it visible that this call does not replace the
        // stored second one.
        ads.Manager.ShowRewardExtra(first);
        Assert.Same(second, NGoogleAds.Instance.rewardCallback);
        Assert.Equal(0, runs);
        // The one load is the start-up's; the reward entries add none.
        Assert.Single(ads.Ads.Sdk.InterstitialLoads);
    }

    [Fact]
    public void TheTestRewardStoresOneCallbackThatLogsAndReusesIt()
    {
        ads.Manager.TestReward();
        var stored = NGoogleAds.Instance.rewardCallback;
        ads.Manager.TestReward();

        Assert.NotNull(stored);
        // The same instance after two calls means that the callback is created once and kept.
        Assert.Same(stored, NGoogleAds.Instance.rewardCallback);
        Assert.DoesNotContain("Test Reward call back", ads.Ads.Lines);

        stored!();
        Assert.Contains("Test Reward call back", ads.Ads.Lines);
    }

    [Fact]
    public void TheNativeAndExitEntriesDoNothing()
    {
        // Taken after the fixture is built, so the start-up's own calls do not count.
        int calls = ads.Ads.Sdk.Calls.Count;
        int lines = ads.Ads.Lines.Count;

        ads.Manager.ShowNativeAdmob();
        ads.Manager.RequestAdmobNativeExpressAdView();
        ads.Manager.HideAdmobNative();
        ads.Manager.ExitBanner();

        Assert.Equal(calls, ads.Ads.Sdk.Calls.Count);
        Assert.Equal(lines, ads.Ads.Lines.Count);
    }
}

public sealed class TestUnitsTest
{
    [Fact]
    public void TestUnitsServeTheNextInterstitialAndBannerWhileAppOpenKeepsItsUnit()
    {
        using var configured = new AdsFixture();
        var prefs = configured.Host.Engine.Prefs;
        prefs.SetString(AdUnitIds.InterstitialKey, "ca-app-pub-1/inter");
        prefs.SetString(AdUnitIds.BannerKey, "ca-app-pub-1/banner");
        prefs.SetString(AdUnitIds.AppOpenKey, "ca-app-pub-1/open");
        prefs.SetString(AdUnitIds.NativeKey, "ca-app-pub-1/native");
        prefs.SetString(AdUnitIds.ExitBannerKey, "ca-app-pub-1/exit");
        var manager = configured.PlaceAdManager();

        // The change does not reach loads already started at start-up, so each kind is requested
        // again below and the last request is the one checked.
        manager.SetAdsIDForTest();
        NGoogleAds.Instance.RequestInterstitial();
        manager.ShowAdmobBanner();
        NAppOpenAds.Instance.LoadAd();

        Assert.Equal("ca-app-pub-3940256099942544/1033173712", configured.Sdk.InterstitialLoads[^1].AdUnitId);
        Assert.Equal("ca-app-pub-3940256099942544/6300978111", configured.Sdk.Banners[^1].AdUnitId);
        Assert.Equal("ca-app-pub-3940256099942544/5224354917", manager.adMobRewardID);
        Assert.Equal("ca-app-pub-3940256099942544/9257395921", manager.adMobAppOpenID);
        Assert.Equal("", manager.adMobNativeID);
        Assert.Equal("ca-app-pub-1/exit", manager.adMobExitBannerID);
        // The manager's app-open field now holds a test unit, yet NAppOpenAds still loads the
        // stored one: it does not follow that field.
        Assert.Equal("ca-app-pub-1/open", configured.Sdk.AppOpenLoads[^1].AdUnitId);
    }
}
