/*
 * Drives banners through the manager of a PacingFixture and pauses and resumes its engine, then
 * looks at what reached the fake SDK. Banner calls are visible at once, while a finished app open
 * load needs a host step before it can be shown.
 */
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class BannerAndResumeTest : IDisposable
{
    private readonly PacingFixture ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void TheBannerRequestLogsAndReplacesTheBottomBanner()
    {
        ads.Manager.ShowAdmobBanner();
        ads.Manager.ShowAdmobBanner();

        Assert.Equal(2, ads.Ads.Lines.Count(l => l == "ShowAdmobBanner"));
        var banners = ads.Ads.Sdk.Banners;
        Assert.Equal(2, banners.Count);
        Assert.True(banners[0].Destroyed);
        Assert.Equal(AdUnitIds.DefaultBanner, banners[1].AdUnitId);
        Assert.Single(banners[1].Loads);
    }

    [Fact]
    public void HidingTheBannerKeepsItForLater()
    {
        // Hiding with no banner yet must be harmless and create none, which the single banner
        // found below confirms.
        ads.Manager.HideAdmobBanner();
        ads.Manager.ShowAdmobBanner();

        ads.Manager.HideAdmobBanner();

        var banner = ads.Ads.Sdk.Banners.Single();
        Assert.True(banner.Hidden);
        Assert.False(banner.Destroyed);
        Assert.Same(banner, NGoogleAds.Instance.bannerView);
    }

    [Fact]
    public void ComingBackFromTheBackgroundShowsTheAppOpenAdAndGoingAwayDoesNothing()
    {
        var appOpen = new FakeAd("open");
        ads.Ads.Sdk.AppOpenLoads[^1].SucceedOnWorker(appOpen);
        ads.Ads.Host.Step();

        // Pausing stands for going to the background; only the change back to false may show the
        // ad.
        ads.Ads.Host.Engine.SetPaused(true);
        Assert.Equal(0, appOpen.ShowCount);

        ads.Ads.Host.Engine.SetPaused(false);
        Assert.Equal(1, appOpen.ShowCount);
    }
}
