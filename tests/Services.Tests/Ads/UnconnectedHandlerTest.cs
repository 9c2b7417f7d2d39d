/*
 * Calls the reward and native ad handlers of NGoogleAds directly, as no SDK event raises them in
 * these tests, and checks the log lines they write. The constructor places the ad manager and then
 * clears the log, so a test can compare the complete list of lines. The last test covers the
 * screen diagonal helper, which also logs its result.
 */
using Desktop.Ads;
using Platform.UI;
using Services.Ads;

namespace Services.Tests.Ads;

/// <summary>Handlers of ad kinds the app never loads: callable, but they only log and keep a callback.</summary>
public sealed class UnconnectedHandlerTest : IDisposable
{
    private readonly AdsFixture ads = new();

    public UnconnectedHandlerTest()
    {
        ads.PlaceAdManager();
        ads.ClearLog();
    }

    public void Dispose() => ads.Dispose();

    private static NGoogleAds Wrapper => NGoogleAds.Instance;

    [Fact]
    public void AStoredRewardCallbackRunsOnlyWhenTheRewardHandlerIsCalled()
    {
        int rewarded = 0;
        // This stores the callback and does not run it; the handler call below does.
        Wrapper.ShowRewardBasedVideo(() => rewarded++);
        Assert.Equal(0, rewarded);

        Wrapper.HandleRewardBasedVideoRewarded(null, new Reward(2.5, "coins"));

        Assert.Equal(1, rewarded);
        Assert.Equal(new[] { "HandleRewardBasedVideoRewarded event received for 2.5 coins" }, ads.Lines);
        Assert.Equal(2, ads.Sdk.Calls.Count);
    }

    [Fact]
    public void TheRewardedAndNativeHandlersOnlyLog()
    {
        var failed = new AdFailedEventArgs("no fill");
        Wrapper.HandleRewardBasedVideoLeftApplication(null, null);
        Wrapper.HandleRewardBasedVideoFailedToLoad(null, failed);
        Wrapper.HandleNativeExpressAdLoaded(null, null);
        Wrapper.HandleNativeExpresseAdFailedToLoad(null, failed);
        NGoogleAds.isStartNative = true;

        // The expected texts differ from some method names, such as "FailedToReceiveAd" for the
        // FailedToLoad handler. Setting isStartNative adds no line of its own.
        Assert.Equal(new[]
        {
            "HandleRewardBasedVideoLeftApplication event received",
            "HandleRewardBasedVideoFailedToLoad event received with message: no fill",
            "HandleNativeExpressAdAdLoaded event received",
            "HandleNativeExpressAdFailedToReceiveAd event received with message: no fill",
        }, ads.Lines);
        Assert.Equal(new[] { "tarvel_reward_click" }, ads.Analytics.Names);
    }

    [Fact]
    public void TheDiagonalComesFromThePixelSizeAndDensity()
    {
        // 300 by 400 pixels at 100 per inch is 3 by 4 inches, and the root of 9 + 16 is 5.
        var screen = ScreenMetrics.Of(ads.Host.Engine);
        screen.Width = 300;
        screen.Height = 400;
        screen.Dpi = 100;

        Assert.Equal(5f, Wrapper.DeviceDiagonalSizeInInches(), 4);
        Assert.Equal(new[] { "Getting device inches: 5" }, ads.Lines);
    }
}
