/*
 * Tests when the rating prompt may appear, driving it through a fixture whose wall clock moves
 * only when a test says so. Placing the prompt runs its first frame, which stores the earliest
 * time on a fresh install. Each request then logs the stored count, raises it, and shows the panel
 * if both count and time allow it. Count, time and the rated flag live in stored settings, so
 * tests read them back there. The fixture places prompts in test mode unless told otherwise, and
 * that mode keeps the rated flag unset.
 */
using System.Globalization;
using Services.Review;

namespace Services.Tests.Review;

public sealed class ReviewPacingTest : IDisposable
{
    private readonly ReviewFixture app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The count is not what blocks here, since counterShow is 0: nine seconds is still short of
    /// the ten-second hold. The first request takes the stored count from absent straight to 2, not
    /// to 1.
    /// </summary>
    [Fact]
    public void AFreshInstallHoldsThePromptBackForTenSecondsAndStoresTwoAfterTheFirstRequest()
    {
        long created = app.NowTicks;
        var review = app.PlacePrompt(counterShow: 0);

        Assert.Same(review, NReview.Instance);
        Assert.Equal(created + TimeSpan.FromSeconds(10).Ticks, app.StoredTimer);
        Assert.False(review.banker.ActiveSelf);

        app.Wait(TimeSpan.FromSeconds(9));
        review.ShowRateUs();

        Assert.False(review.mainPanel.ActiveSelf);
        Assert.Equal(2, app.StoredCount);
    }

    [Fact]
    public void APromptMadeAgainAfterARestartKeepsTheStoredTime()
    {
        app.PlacePrompt();
        long stored = app.StoredTimer;

        // An hour passes between the two placings, so a time computed afresh would differ from the
        // stored one.
        app.Restart();
        app.Wait(TimeSpan.FromHours(1));
        app.PlacePrompt();

        Assert.Equal(stored, app.StoredTimer);
    }

    /// <summary>
    /// With counterShow 3 the requests find 0, 2 and 3 and leave 2, 3 and 1. Only the third finds
    /// enough, and showing the panel puts the count back to 1 and moves the time five minutes on.
    /// </summary>
    [Fact]
    public void ThePromptAppearsOnceEnoughRequestsAreStoredAndTheTimeHasPassed()
    {
        var review = app.PlacePrompt(counterShow: 3, timerShow: 5);
        app.Wait(TimeSpan.FromMinutes(1));

        review.ShowRateUs();
        review.ShowRateUs();
        Assert.False(review.mainPanel.ActiveSelf);
        Assert.Equal(3, app.StoredCount);

        review.ShowRateUs();

        Assert.True(review.mainPanel.ActiveSelf);
        Assert.True(review.banker.ActiveSelf);
        Assert.Equal(1, app.StoredCount);
        Assert.Equal(app.NowTicks + TimeSpan.FromMinutes(5).Ticks, app.StoredTimer);
        // Each request first logs the count it found.
        Assert.Equal(new[] { "0", "2", "3" }, app.Engine.Log.Recent.Select(e => e.Message).Where(m => m.All(char.IsDigit)));
    }

    [Fact]
    public void WithNoCountNeededOnlyTheTimeHoldsThePromptBack()
    {
        var review = app.PlacePrompt(counterShow: 0, timerShow: 5);
        app.Wait(TimeSpan.FromSeconds(11));

        review.ShowRateUs();
        Assert.True(review.mainPanel.ActiveSelf);
        review.Hide();

        app.Wait(TimeSpan.FromMinutes(4));
        review.ShowRateUs();
        Assert.False(review.mainPanel.ActiveSelf);

        // Adds up to five minutes and one tick since Hide, just past the stored time. The refused
        // request at four minutes did not push that time back.
        app.Wait(TimeSpan.FromMinutes(1) + TimeSpan.FromTicks(1));
        review.ShowRateUs();
        Assert.True(review.mainPanel.ActiveSelf);
    }

    /// <summary>
    /// The bound is exclusive: a request at exactly ten seconds is refused, and one tick later is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyARequestStrictlyAfterTheStoredTimeShowsThePrompt(long ticksAfter, bool shown)
    {
        var review = app.PlacePrompt(counterShow: 0);
        app.Wait(TimeSpan.FromSeconds(10) + TimeSpan.FromTicks(ticksAfter));

        review.ShowRateUs();

        Assert.Equal(shown, review.mainPanel.ActiveSelf);
    }

    /// <summary>
    /// Showing already set the time to five minutes ahead. Closing two minutes later sets it again,
    /// so it ends seven minutes after the showing.
    /// </summary>
    [Fact]
    public void ClosingThePanelMovesTheTimeFromTheMomentOfClosingAndLeavesTheCount()
    {
        var review = app.PlacePrompt(counterShow: 0, timerShow: 5);
        app.Wait(TimeSpan.FromSeconds(11));
        review.ShowRateUs();
        int count = app.StoredCount!.Value;

        app.Wait(TimeSpan.FromMinutes(2));
        review.Hide();

        Assert.False(review.mainPanel.ActiveSelf);
        Assert.False(review.banker.ActiveSelf);
        Assert.Equal(app.NowTicks + TimeSpan.FromMinutes(5).Ticks, app.StoredTimer);
        Assert.Equal(count, app.StoredCount);
    }

    [Fact]
    public void OnceRatedTheRequestsAreNeitherCountedNorShown()
    {
        // Test mode must be off, or the submit would not store the rated flag.
        var review = app.PlacePrompt(counterShow: 0, isTest: false);
        review.ShowRateUs();
        review.RateStar(2);
        review.Submit();
        int count = app.StoredCount!.Value;
        app.Wait(TimeSpan.FromDays(30));
        // Marks the log's length so that the check below sees only what the last request wrote:
        // the count is still logged, but no longer raised.
        int before = app.Engine.Log.Recent.Count;

        review.ShowRateUs();

        Assert.True(app.StoredReviewed);
        Assert.False(review.mainPanel.ActiveSelf);
        Assert.Equal(count, app.StoredCount);
        Assert.Equal(count.ToString(CultureInfo.InvariantCulture), app.Engine.Log.Recent.Skip(before).Single().Message);
    }

    [Fact]
    public void InTestModeThePromptKeepsComingBackAfterEverySubmit()
    {
        var review = app.PlacePrompt(counterShow: 0, timerShow: 1);
        for (int round = 0; round < 3; round++)
        {
            app.Wait(TimeSpan.FromMinutes(2));
            review.ShowRateUs();
            Assert.True(review.mainPanel.ActiveSelf);
            // Five stars close the panel without a separate call to Submit. The two-minute wait at
            // the top of each round outlasts the one-minute timerShow.
            review.RateStar(5);
            Assert.False(review.mainPanel.ActiveSelf);
        }
        Assert.False(app.StoredReviewed);
    }

    [Fact]
    public void TheRateButtonShowsThePanelAloneWithoutTouchingTheStoredSettings()
    {
        var review = app.PlacePrompt();
        long timer = app.StoredTimer;

        review.ShowRateButton();

        Assert.True(review.mainPanel.ActiveSelf);
        Assert.False(review.banker.ActiveSelf);
        // Null means the count key was never written, so this way in bypasses the counting
        // altogether.
        Assert.Null(app.StoredCount);
        Assert.Equal(timer, app.StoredTimer);
    }
}
