/*
 * Runs the ad code on the desktop SDK instead of the fake one, so failures come from the real
 * path. Errors appear only after a host step, and later requests must leave no ad held and no
 * exception logged.
 */
using Desktop.Ads;
using Services.Ads;

namespace Services.Tests.Ads;

/// <summary>The app with the desktop's own ads SDK: every ad fails to load and nothing ever shows.</summary>
public sealed class DesktopAdsTest : IDisposable
{
    /// <summary>
    /// Without the fake, the engine keeps its own SDK and the fixture's Sdk property records
    /// nothing.
    /// </summary>
    private readonly AdsFixture ads = new(fakeSdk: false);

    public void Dispose() => ads.Dispose();

    [Fact]
    public void StartUpLoadsFailWithAClearMessageOnTheNextFrame()
    {
        ads.PlaceAdManager();
        Assert.Empty(ads.ErrorLines);

        ads.Host.Step();

        // The failures arrive in the order the manager started the loads, app open first.
        Assert.Equal(new[]
        {
            "app open ad failed to load an ad with error : " + DesktopAdsSdk.NoAdsMessage,
            "interstitial ad failed to load an ad with error : " + DesktopAdsSdk.NoAdsMessage,
        }, ads.ErrorLines);
    }

    [Fact]
    public void RequestsShowNothingAndTheAppRunsOn()
    {
        ads.PlaceAdManager();
        ads.Host.Step();

        NGoogleAds.Instance.ShowInterstitial();
        NGoogleAds.Instance.RequestBanner();
        NAppOpenAds.Instance.ShowAdIfAvailable();
        ads.Host.Step(5);

        Assert.Null(NGoogleAds.Instance.interstitialAd);
        Assert.Null(NAppOpenAds.Instance.appOpenAd);
        Assert.Contains("Banner HandleFailedToReceiveAd event received with message: " + DesktopAdsSdk.NoAdsMessage, ads.Lines);
        // Showing without a loaded ad logs an ordinary error, so the error list is not empty here;
        // only exceptions are ruled out.
        Assert.DoesNotContain(ads.ErrorLines, e => e.Contains("Exception"));
    }
}
