/*
 * Checks the rating pop-up from opening to closing. Choosing a star sends an analytics event,
 * lights the stars and then branches: a low rating enables submit and asks for a comment, while
 * four stars open the store page and close the panel. Closing stores the time until which the
 * prompt should wait, and a finished rating is stored so the prompt stays away after a restart.
 * Tests either call the methods directly or click the controls through the host.
 */
using Services.Review;

namespace Services.Tests.Review;

public sealed class RatingTest : IDisposable
{
    private readonly ReviewFixture app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Opens the prompt for the tests that start from a visible panel. The assertion makes a prompt
    /// that failed to open fail here, before any rating is checked.
    /// </summary>
    private NReview ShownPrompt(bool isTest = true, int timerShow = 5)
    {
        var review = app.PlacePrompt(counterShow: 0, timerShow: timerShow, isTest: isTest);
        app.Wait(TimeSpan.FromSeconds(11));
        review.ShowRateUs();
        Assert.True(review.mainPanel.ActiveSelf);
        return review;
    }

    private static IEnumerable<bool> LitStars(NReview review) => review.startList.Select(i => i.Sprite == ReviewFixture.Lit);

    [Fact]
    public void TwoStarsLightTwoEnableSubmitAndAskForACommentWithoutLeavingThePanel()
    {
        var review = ShownPrompt();
        Assert.False(ReviewFixture.SubmitButton(review).Interactable);

        review.RateStar(2);

        // Single also proves that one rating sends exactly one event.
        var (name, parameters) = app.Analytics.Events.Single();
        Assert.Equal("RateStar", name);
        Assert.Equal("RateStar=2", parameters.Single().ToString());
        Assert.Equal(new[] { true, true, false, false, false }, LitStars(review));
        Assert.Equal(NReview.SubmitReadyColor, review.t_submit.Color);
        Assert.True(ReviewFixture.SubmitButton(review).Interactable);
        Assert.True(review.inputComment.ActiveSelf);
        Assert.True(review.mainPanel.ActiveSelf);
        Assert.Empty(app.Links.Opened);
        Assert.Equal(2, review.starCount);
    }

    /// <summary>
    /// In test mode the store page still opens, but the rating is not stored as done.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void FourStarsOpenTheStorePageAtOnceAndClose(bool isTest, bool storedReviewed)
    {
        var review = ShownPrompt(isTest, timerShow: 7);
        var rateButton = new Platform.Objects.GameObject("Rate Us");
        review.button = rateButton;

        review.RateStar(4);

        Assert.Equal(new[] { "market://details?id=" + ReviewFixture.AppId }, app.Links.Opened);
        Assert.Equal(storedReviewed, app.StoredReviewed);
        Assert.False(rateButton.ActiveSelf);
        Assert.False(review.mainPanel.ActiveSelf);
        Assert.False(review.banker.ActiveSelf);
        Assert.False(review.inputComment.ActiveSelf);
        // Seven minutes differs from the helper's default of five, so the stored time must come
        // from timerShow. The clock has not moved since the rating, so NowTicks is also the
        // closing time.
        Assert.Equal(app.NowTicks + TimeSpan.FromMinutes(7).Ticks, app.StoredTimer);
    }

    [Fact]
    public void SubmittingALowRatingStoresItWithoutTheStorePageAndThePromptNeverReturns()
    {
        var review = ShownPrompt(isTest: false);
        review.RateStar(3);
        Assert.True(review.mainPanel.ActiveSelf);

        review.Submit();

        Assert.True(app.StoredReviewed);
        Assert.Empty(app.Links.Opened);
        Assert.False(review.mainPanel.ActiveSelf);

        // The stored flag has to survive the restart. Waiting a whole year rules out the timer as
        // the reason the prompt stays hidden.
        app.Restart();
        var again = app.PlacePrompt(counterShow: 0);
        app.Wait(TimeSpan.FromDays(365));
        again.ShowRateUs();
        Assert.False(again.mainPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    public void TheStarsUpToTheChosenOneAreLitAndTheRestUnlit(int star, int lit)
    {
        var review = ShownPrompt();
        // All five are lit first, so a lower rating has to switch stars off as well as on.
        review.RateStar(5);

        review.RateStar(star);

        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= lit), LitStars(review));
        // The event carries the number as given: 9 lights five stars but is still reported as 9.
        // The last event is read because the rating of 5 above sent one too.
        Assert.Equal((long)star, app.Analytics.Events[^1].Parameters.Single().Value);
    }

    [Fact]
    public void NoStarsStillSendsTheEventAndAsksForAComment()
    {
        var review = ShownPrompt();

        // Zero takes the low-rating path: the panel stays open and the comment field appears.
        review.RateStar(0);

        Assert.Equal("RateStar=0", app.Analytics.Events.Single().Parameters.Single().ToString());
        Assert.All(LitStars(review), lit => Assert.False(lit));
        Assert.True(review.inputComment.ActiveSelf);
        Assert.True(review.mainPanel.ActiveSelf);
    }

    [Fact]
    public void TappingTheControlsOfThePopUpRatesSubmitsAndCloses()
    {
        var review = ShownPrompt(isTest: false);
        app.Host.Step();

        app.Host.Click(ReviewFixture.Star(review, 2));
        Assert.Equal(2, review.starCount);

        // The click works because the two-star rating has made the submit button interactable.
        app.Host.Click(review.t_submit.GameObject);
        Assert.False(review.mainPanel.ActiveSelf);
        Assert.True(app.StoredReviewed);
    }

    [Fact]
    public void SubmitCannotBeTappedBeforeAStarIsChosenAndCloseHidesThePanel()
    {
        var review = ShownPrompt(isTest: false);
        app.Host.Step();

        app.Host.Click(review.t_submit.GameObject);
        Assert.True(review.mainPanel.ActiveSelf);
        Assert.False(app.StoredReviewed);

        // Moving the clock while the panel is open separates closing time from opening time; the
        // stored wait must be five minutes from the close.
        app.Wait(TimeSpan.FromMinutes(1));
        app.Host.Click(ReviewFixture.Close(review));
        Assert.False(review.mainPanel.ActiveSelf);
        Assert.False(review.banker.ActiveSelf);
        Assert.Equal(app.NowTicks + TimeSpan.FromMinutes(5).Ticks, app.StoredTimer);
    }
}
