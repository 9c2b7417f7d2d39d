/*
 * Checks banners made through NGoogleAds against the fake SDK's views. The constructor places an
 * ad manager first, since requests take their unit from it. Requests act on the SDK at once, but
 * view events are raised on a worker and take effect only when the host steps. Tests therefore
 * raise events, step, and then read the log or the analytics.
 */
using Desktop.Ads;
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class BannerTest : IDisposable
{
    private readonly AdsFixture ads = new();

    public BannerTest() => ads.PlaceAdManager();

    public void Dispose() => ads.Dispose();

    private NGoogleAds Wrapper => NGoogleAds.Instance;

    [Fact]
    public void ABannerIsAFullWidthAdaptiveViewAtTheBottomLoadedWithAnEmptyRequest()
    {
        // Changing the field after the manager exists is enough, because the unit is read at the
        // moment of the request.
        NAdManager.Instance!.adMobBannerID = "ca-app-pub-1/banner";

        Wrapper.RequestBanner();

        var view = ads.Sdk.Banners.Single();
        Assert.Same(view, Wrapper.bannerView);
        Assert.Equal("ca-app-pub-1/banner", view.AdUnitId);
        // 57 is the height the fake SDK gives for whatever width it is asked, so this match shows
        // that the adaptive size was used.
        Assert.Equal(new AdSize(AdSize.FullWidth, 57), view.Size);
        Assert.Equal(AdPosition.Bottom, view.Position);
        Assert.True(view.Loads.Single().IsEmpty);
    }

    [Fact]
    public void ASecondRequestDestroysTheFirstViewBeforeMakingTheNext()
    {
        Wrapper.RequestBanner();
        Wrapper.RequestBanner();

        var banner = AdUnitIds.DefaultBanner;
        // The trailing space in the filter keeps banner calls and drops the manager's start-up
        // loads. The order proves that the old view goes before the new one is made.
        Assert.Equal(new[] { "create banner " + banner, "destroy banner " + banner, "create banner " + banner }, ads.Sdk.Calls.Where(c => c.Contains("banner ")));
        Assert.True(ads.Sdk.Banners[0].Destroyed);
        Assert.False(ads.Sdk.Banners[1].Destroyed);
        Assert.Same(ads.Sdk.Banners[1], Wrapper.bannerView);
    }

    [Fact]
    public void BannerEventsFromAWorkerAreLoggedOnTheNextFrame()
    {
        Wrapper.RequestBanner();
        var view = ads.Sdk.Banners.Single();
        ads.ClearLog();

        view.Loaded();
        view.LoadFailed("no fill");
        view.Opened();
        view.Closed();
        // The worker's events are only queued so far; logging here would mean a handler ran off
        // the main thread.
        Assert.Empty(ads.Lines);
        ads.Host.Step();

        // Four events give five lines, because the left-application line has no event of its own.
        Assert.Equal(new[]
        {
            "Banner HandleAdLoaded event received",
            "Banner HandleFailedToReceiveAd event received with message: no fill",
            "Banner HandleAdOpened event received",
            "HandleAdLeftApplication event received",
            "HandleAdClosed event received",
        }, ads.Lines);
        // A failed load neither drops the view nor asks it to load again.
        Assert.Same(view, Wrapper.bannerView);
        Assert.Single(view.Loads);
    }

    [Fact]
    public void APaidBannerReportsOnlyThePaidImpression()
    {
        Wrapper.RequestBanner();
        ads.ClearLog();

        ads.Sdk.Banners.Single().Paid(new AdValue(900, "USD", AdValuePrecision.Estimated));
        ads.Host.Step();

        var paid = Assert.Single(ads.Analytics.Events);
        Assert.Equal("paid_ad_impression", paid.Name);
        // The amount is sent twice, unscaled and as a long, and the precision is sent as its name.
        Assert.Equal(new object[] { 900L, "USD", "Estimated", 900L }, paid.Parameters.Select(p => p.Value));
        Assert.Empty(ads.Lines);
    }
}
