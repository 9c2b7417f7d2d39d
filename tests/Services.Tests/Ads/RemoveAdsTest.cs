/*
 * Checks what a stored remove-ads value changes in the ad manager. The tests have PacingFixture
 * write the value before the manager is placed, make requests, then read the log, the fake SDK's
 * calls and the pacing fields. A value of 1 stops banners and interstitials, while the start-up
 * loads and the review prompt's counting go on.
 */
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class RemoveAdsTest
{
    [Fact]
    public void WithAdsRemovedEveryRequestStillAsksThePromptAndLogsThenAnswersTrueWithoutCounting()
    {
        using var ads = new PacingFixture(removeAds: 1);

        Assert.Equal(new[] { true, true, true, true, true, true }, ads.Requests(6));

        Assert.Equal(Enumerable.Repeat("ShowAds4", 6), ads.ShowAdsLines);
        Assert.Equal(4, ads.Manager.interCounter);
        Assert.Equal(DateTime.MinValue, ads.Manager.nextInterTime);
        Assert.Equal(0, ads.Interstitial.ShowCount);
        // Six requests give seven, because the prompt's first one moves its count from 0 to 2.
        Assert.Equal(7, ads.ReviewCount);
    }

    [Fact]
    public void WithAdsRemovedTheBannerAndTheUnpacedInterstitialRequestNothing()
    {
        using var ads = new PacingFixture(removeAds: 1);
        // Start-up has already made SDK calls, so the test compares with this count and not with
        // zero.
        int calls = ads.Ads.Sdk.Calls.Count;

        ads.Manager.ShowAdmobBanner();
        ads.Manager.ShowInterstitialUnpaced();
        ads.Manager.ShowAds(true);

        Assert.Contains("ShowAdmobBanner", ads.Ads.Lines);
        Assert.Empty(ads.Ads.Sdk.Banners);
        Assert.Equal(calls, ads.Ads.Sdk.Calls.Count);
        Assert.Equal(0, ads.Interstitial.ShowCount);
    }

    [Fact]
    public void WithAdsRemovedStartUpStillStartsTheFirstLoads()
    {
        using var ads = new PacingFixture(removeAds: 1);

        Assert.Single(ads.Ads.Sdk.AppOpenLoads);
        Assert.Single(ads.Ads.Sdk.InterstitialLoads);
    }

    /// <summary>
    /// With null the key stays unset; 0 and 2 are stored but still leave ads on.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    public void OnlyAOneSwitchesAdsOff(int? stored)
    {
        using var ads = new PacingFixture(removeAds: stored);

        Assert.Equal(new[] { false, false, false, false, true }, ads.Requests(5));
        ads.Manager.ShowAdmobBanner();

        Assert.Equal(1, ads.Interstitial.ShowCount);
        Assert.Single(ads.Ads.Sdk.Banners);
    }
}
