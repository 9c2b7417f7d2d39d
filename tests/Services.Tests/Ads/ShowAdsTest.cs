/*
 * Checks how ShowAds paces interstitials by two conditions: a countdown of requests and a delay of
 * 45 seconds after the last turn. The tests drive the manager through PacingFixture, whose clock
 * moves only on Wait, so requests made in a row share one moment. The log lines show the counter
 * as each request found it, and "ShowAds True" marks a turn that was taken. A second class repeats
 * the counting when the review prompt is absent or destroyed.
 */
using Services.Ads;
using Services.Review;

namespace Services.Tests.Ads;

public sealed class ShowAdsTest : IDisposable
{
    private readonly PacingFixture ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void TheFifthCountedRequestAfterStartUpShowsTheInterstitial()
    {
        Assert.Equal(new[] { false, false, false, false, true }, ads.Requests(5));

        // The line holds the counter before it is lowered: requests one to four find 4 to 1, the
        // fifth finds 0, shows the ad and puts the counter back to 4.
        Assert.Equal(new[] { "ShowAds4", "ShowAds3", "ShowAds2", "ShowAds1", "ShowAds0", "ShowAds True" }, ads.ShowAdsLines);
        Assert.Equal(1, ads.Interstitial.ShowCount);
        Assert.Equal(4, ads.Manager.interCounter);
        Assert.Equal(ads.UtcNow.AddSeconds(45), ads.Manager.nextInterTime);
    }

    [Fact]
    public void ATooEarlyTurnShowsNothingAndTheFirstRequestAfterTheDelayShowsAndRestartsTheCountdown()
    {
        ads.Requests(5);
        ads.Wait(TimeSpan.FromSeconds(10));
        ads.Ads.ClearLog();

        // The counter runs on below zero while the delay lasts: six requests take it from 4 to -2,
        // and the turn stays due instead of being lost.
        Assert.Equal(new[] { false, false, false, false, false, false }, ads.Requests(6));
        Assert.Equal(new[] { "ShowAds4", "ShowAds3", "ShowAds2", "ShowAds1", "ShowAds0", "ShowAds-1" }, ads.ShowAdsLines);
        Assert.Equal(-2, ads.Manager.interCounter);

        // With the 10 seconds above this makes 46, just past the 45-second delay.
        ads.Wait(TimeSpan.FromSeconds(36));
        ads.Ads.ClearLog();

        Assert.True(ads.Manager.ShowAds(false));
        Assert.Equal(new[] { "ShowAds-2", "ShowAds True" }, ads.ShowAdsLines);
        Assert.Equal(4, ads.Manager.interCounter);
        Assert.Equal(2, ads.Interstitial.ShowCount);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ACountedRequestNeedsTheNextTimeStrictlyInThePast(long ticksAfter, bool shown)
    {
        // The countdown is already spent here, so the time alone decides. The cases put the next
        // time one tick ahead, exactly now and one tick back; only the last may show.
        ads.Manager.interCounter = 0;
        ads.Manager.nextInterTime = ads.UtcNow.AddTicks(-ticksAfter);

        Assert.Equal(shown, ads.Manager.ShowAds(false));
        Assert.Equal(shown ? 1 : 0, ads.Interstitial.ShowCount);
    }

    [Fact]
    public void AForcedRequestShowsAtOnceKeepsTheCountdownAndStillStartsTheDelay()
    {
        Assert.True(ads.Manager.ShowAds(true));

        Assert.Equal(new[] { "ShowAds4", "ShowAds True" }, ads.ShowAdsLines);
        Assert.Equal(1, ads.Interstitial.ShowCount);
        Assert.Equal(4, ads.Manager.interCounter);
        Assert.Equal(ads.UtcNow.AddSeconds(45), ads.Manager.nextInterTime);

        // One second short of the delay. The fifth request finds the counter at 0 and is still
        // refused, which proves that the forced show started the delay.
        ads.Wait(TimeSpan.FromSeconds(44));
        Assert.Equal(new[] { false, false, false, false, false }, ads.Requests(5));
        Assert.Equal(1, ads.Interstitial.ShowCount);
    }

    [Fact]
    public void EveryRequestGivesTheReviewPromptItsTurnFirst()
    {
        ads.Manager.ShowAds(false);
        ads.Manager.ShowAds(true);
        ads.Requests(4);

        // The prompt logs the count it found before the ad manager logs its own line.
        Assert.Equal(new[] { "0", "ShowAds4", "2", "ShowAds3" }, ads.Ads.Lines.Take(4));
        // One counted, one forced and four counted requests: the first takes the count from 0 to
        // 2, the other five add one each.
        Assert.Equal(7, ads.ReviewCount);
    }

    [Fact]
    public void ARequestThatFindsNoInterstitialReadyStillSpendsTheTurnAndStartsALoad()
    {
        ads.Interstitial.CanShow = false;
        int loads = ads.Ads.Sdk.InterstitialLoads.Count;

        Assert.True(ads.Manager.ShowAds(true));

        Assert.Equal(loads + 1, ads.Ads.Sdk.InterstitialLoads.Count);
        Assert.Contains("Interstitial ad is not ready yet.", ads.Ads.ErrorLines);
        Assert.Equal(ads.UtcNow.AddSeconds(45), ads.Manager.nextInterTime);
    }

    [Fact]
    public void ASecondManagerInALaterSceneLeavesTheFirstOnesPacingAloneAndStartsNoLoads()
    {
        // Three counted requests lower the counter from 4 to 1, and the forced one leaves it
        // there, so a reset by the second manager would be visible.
        ads.Requests(3);
        ads.Manager.ShowAds(true);
        var next = ads.Manager.nextInterTime;
        int calls = ads.Ads.Sdk.Calls.Count;

        var second = new Platform.Objects.GameObject("Second").AddComponent<NAdManager>();
        ads.Ads.Host.Step();

        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(ads.Manager, NAdManager.Instance);
        Assert.Equal(1, ads.Manager.interCounter);
        Assert.Equal(next, ads.Manager.nextInterTime);
        Assert.Equal(calls, ads.Ads.Sdk.Calls.Count);
    }
}

public sealed class ShowAdsWithoutReviewPromptTest
{
    [Fact]
    public void WithNoLiveReviewPromptRequestsArePacedAsUsual()
    {
        // Disposed before the next fixture is built, so only a leftover static reference could
        // carry its prompt over.
        using (var earlier = new PacingFixture()) earlier.Requests(1);

        using var ads = new PacingFixture(withReview: false);
        // The earlier run's prompt is not this one's.
        Assert.Null(NReview.Instance);

        Assert.Equal(new[] { false, false, false, false, true }, ads.Requests(5));
        Assert.Equal(1, ads.Interstitial.ShowCount);
    }

    [Fact]
    public void APromptWhoseObjectIsGoneIsNotDrivenAndRequestsArePacedAsUsual()
    {
        using var ads = new PacingFixture();
        ads.Review!.GameObject.Destroy();
        ads.Ads.Host.Step();
        int counted = ads.ReviewCount;
        // The static reference outlives the object, so a non-null Instance does not mean that the
        // prompt is alive.
        Assert.Same(ads.Review, NReview.Instance);

        Assert.Equal(new[] { false, false, false, false, true }, ads.Requests(5));
        Assert.Equal(1, ads.Interstitial.ShowCount);
        Assert.Equal(counted, ads.ReviewCount);
    }
}
