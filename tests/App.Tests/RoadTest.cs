/*
 * Runs the whole app on the headless host and checks what a user meets on the way to the board:
 * start-up's log order, the loading bar's timing, the rating prompt, the labels' language and
 * size. Each test starts its own RoadFixture, steps it by frames or seconds, then reads scene
 * objects, stored prefs or log lines. The prompt tests share two helpers: PromptUpOnTheBoard
 * starts with the request counter already at the threshold, and OpenAndLeaveCategory makes one
 * request. Order matters there, because the timer key is written once the board is reached and
 * before the tap that should bring the prompt.
 */
using App.Scenes;
using Desktop.Locale;
using Framework.Settings;
using Platform.UI;
using Platform.Views;
using Services.Ads;
using Services.Loading;
using Services.Review;
using Soundboard.Screens;

namespace App.Tests;

/// <summary>The app's road from its first frame on the headless host: start-up, the loading screen, the rating prompt, the labels.</summary>
public sealed class RoadTest
{
    [Fact]
    public void TheFirstSceneStartsTheAppOpenLoadBeforeTheInterstitialLoad()
    {
        using var road = new RoadFixture();
        road.Host.Step();

        var lines = road.Lines;
        // IndexOf finds the first occurrence and gives -1 for an absent line, so a right-hand line
        // that was not logged fails its comparison below.
        int Index(string line) => lines.IndexOf(line);
        // The fixture subscribes to the log before it calls Startup.Start, so index 0 is the first
        // message of start-up itself.
        Assert.Equal(0, Index("Scene \"Loading\" loading."));
        Assert.True(Index("App Open LoadAd") < Index("Loading the app open ad."));
        Assert.True(Index("Loading the app open ad.") < Index("Google Initialize"));
        Assert.True(Index("Google Initialize") < Index("Loading the interstitial ad."));
        Assert.Contains("interstitial ad failed to load an ad with error : No ads on desktop.", lines);
        // Start-up's services are there for the whole run.
        Assert.Contains("Pool Holder", road.Persistent);
        Assert.Contains("QzTransitioner", road.Persistent);
        Assert.Contains("Ad Manager", road.Persistent);
        Assert.Contains("Review Prompt", road.Persistent);
        Assert.DoesNotContain("Debug Canvas", road.Persistent);
    }

    [Fact]
    public void TheDebugOptionPutsTheDebugPanelOverEveryScene()
    {
        using var road = new RoadFixture(new AppOptions { Debug = true });
        road.Host.Step();
        Assert.Contains("Debug Canvas", road.Persistent);
        road.ToBoard();
        Assert.Equal(SceneNames.Board, road.Engine.Scenes.ActiveScene.Name);
        // Single fails on none and on two: the panel must survive the change of scene and must not
        // be made again by the board.
        Assert.Single(road.Persistent, n => n == "Debug Canvas");
    }

    [Fact]
    public void TheBarFillsInEightSecondsThenThePlayButtonLoadsTheBoardAndTheServicesComeAlong()
    {
        using var road = new RoadFixture();
        var screen = road.Loading;
        road.Host.StepSeconds(1.05);
        Assert.Equal(0, screen.fadeScreen!.Color.A);

        // Brings the total to 7.9 s, just short of the full bar; the 0.15 s further down makes it
        // 8.05 s, just past it. The swap from bar to button is thus pinned to that gap.
        road.Host.StepSeconds(7.9 - 1.05);
        Assert.False(screen.playBtn!.ActiveSelf);
        Assert.True(screen.loadObject!.ActiveSelf);
        road.Host.StepSeconds(0.15);
        Assert.True(screen.playBtn.ActiveSelf);
        Assert.False(screen.loadObject.ActiveSelf);
        Assert.Contains("ShowAdmobBanner", road.Lines);

        // Taken before the scene changes, so that Assert.Same can tell a prompt that came along
        // from a new one made by the board.
        var review = road.Review;
        road.Host.Click(screen.playBtn);
        road.Host.Step(2);
        Assert.Equal(SceneNames.Board, road.Engine.Scenes.ActiveScene.Name);
        Assert.Contains("Scene \"Board\" loading.", road.Lines);
        Assert.Equal(VisibilityState.Visible, road.Engine.Ui.Views.All.Single(v => v.ViewName == "Home").Visibility);
        Assert.NotNull(NAdManager.Instance);
        Assert.Same(review, NReview.Instance);
        Assert.False(review.GameObject.IsDestroyed);
    }

    [Fact]
    public void AFreshInstallMeetsTheRatingPromptOnTheBoardsFifteenthRequestNotBefore()
    {
        using var road = new RoadFixture();
        road.ToBoard();
        // The fresh-install delay of ten seconds has passed by the time a user is on the board.
        PrefsStore.SetLong(NReview.TimerKey, 1);

        // Stops one request short of the threshold: with fifteen, the loop makes requests 1 to 14
        // and the call after it makes the fifteenth. The remainder keeps the index within the
        // first six categories, so request 7 taps category 1.
        for (int request = 1; request < LoadingScene.ReviewAfterRequests; request++)
        {
            OpenAndLeaveCategory(road, request % 6);
            Assert.False(road.Review.mainPanel.ActiveSelf, $"request {request}");
        }
        OpenAndLeaveCategory(road, 0);
        Assert.True(road.Review.mainPanel.ActiveSelf);
        Assert.True(road.Review.banker.ActiveSelf);
    }

    [Fact]
    public void AHighRatingFromTheBoardGoesToTheStoreAndSilencesThePromptForGood()
    {
        using var road = PromptUpOnTheBoard();
        var review = road.Review;

        // The list counts from zero, so this is the fifth entry; the low-rating test clicks index
        // 1, the second.
        road.Host.Click(review.startList[4].GameObject);
        road.Host.Step();
        Assert.False(review.mainPanel.ActiveSelf);
        Assert.True(PrefsStore.GetBool(NReview.ReviewedKey));
        Assert.Contains(road.Lines, l => l.StartsWith("Link not opened: \"market://details?id=", StringComparison.Ordinal));

        // The counter and the timer are set up for the prompt once more, which leaves the stored
        // reviewed flag as the reason it stays closed.
        road.Engine.Prefs.SetInt(NReview.CounterKey, 100);
        PrefsStore.SetLong(NReview.TimerKey, 1);
        OpenAndLeaveCategory(road, 1);
        Assert.False(review.mainPanel.ActiveSelf);
    }

    [Fact]
    public void ALowRatingOpensTheCommentFieldAndKeepsThePanelOpen()
    {
        using var road = PromptUpOnTheBoard();
        var review = road.Review;

        road.Host.Click(review.startList[1].GameObject);
        road.Host.Step();
        Assert.True(review.mainPanel.ActiveSelf);
        Assert.True(review.inputComment.ActiveSelf);
        Assert.Equal(NReview.SubmitReadyColor, review.t_submit.Color);
        Assert.DoesNotContain(road.Lines, l => l.StartsWith("Link not opened", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SystemLanguage.Thai, false, "เล่น", "กำลังโหลดเสียง...")]
    [InlineData(SystemLanguage.English, false, "PLAY", "Loading sounds...")]
    [InlineData(SystemLanguage.Vietnamese, false, "PLAY", "Loading sounds...")]
    [InlineData(SystemLanguage.Thai, true, "PLAY", "Loading sounds...")]
    public void TheLoadingScreensLabelsFollowTheSystemLanguage(SystemLanguage language, bool setLanguageStored, string play, string caption)
    {
        // The before action runs ahead of Startup.Start, so start-up already finds the stored
        // flag. With it set, a Thai device still gets the English texts, as the last row expects.
        using var road = new RoadFixture(language: language, before: e => { if (setLanguageStored) e.Prefs.SetInt("isSetLanguage", 1); });
        // The play button's label picks its text on its own first frame, once the bar has filled.
        road.Host.StepSeconds(UI_LoadingScreenManager.FillSeconds + 0.1);
        var labels = road.Loading.GameObject.GetComponentsInChildren<Label>(includeInactive: true).Select(l => l.Text).ToList();
        Assert.Contains(play, labels);
        Assert.Contains(caption, labels);
    }

    [Fact]
    public void TheLoadingScreenAndTheRatingPromptDrawNoTextSmallerThanTheBoardsCardNames()
    {
        using var road = new RoadFixture();
        road.Host.StepSeconds(UI_LoadingScreenManager.FillSeconds + 0.1);
        // Measured and copied into a list before ToBoard, which leaves the loading scene. Inactive
        // labels are included, so hidden parts of the prompt are held to the same size.
        var labels = road.Loading.GameObject.GetComponentsInChildren<Label>(includeInactive: true)
            .Concat(road.Review.GameObject.GetComponentsInChildren<Label>(includeInactive: true))
            .Select(l => (l.Text, Size: DrawnSize(l))).ToList();
        road.ToBoard();
        float names = DrawnSize(UI_HomeMenuManager.instance!.categoryButtons[0].audioNameText);

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(labels.Count > 8, "the screens' labels are found");
        Assert.All(labels, l => Assert.True(l.Size >= names, $"\"{l.Text}\" is drawn at {l.Size}, the card names at {names}"));
    }

    /// <summary>A label's type size as drawn, through the scales of its object and every ancestor.</summary>
    private static float DrawnSize(Label label)
    {
        float size = label.FontSize;
        // Starts at the label's own object and ends after the root, whose parent is null. A size
        // of 20 under one ancestor with a Y scale of 0.5, the rest at 1, gives 10.
        for (var o = label.GameObject; o != null; o = o.Parent) size *= o.Rect.Scale.Y;
        return size;
    }

    /// <summary>A run whose user has made enough requests, on the board, with the prompt just shown by a category tap.</summary>
    private static RoadFixture PromptUpOnTheBoard()
    {
        // The counter is stored before start-up, so a single category tap is enough to bring the
        // prompt. The caller owns the returned run and disposes it.
        var road = new RoadFixture(before: e => e.Prefs.SetInt(NReview.CounterKey, LoadingScene.ReviewAfterRequests));
        road.ToBoard();
        PrefsStore.SetLong(NReview.TimerKey, 1);
        OpenAndLeaveCategory(road, 0);
        Assert.True(road.Review.mainPanel.ActiveSelf);
        return road;
    }

    /// <summary>
    /// Expects the home view to be showing, and returns to it. The half seconds give the views time
    /// to change before the next input. When the tap brings up the prompt, the back press still
    /// follows, and callers rely on the panel staying open through it.
    /// </summary>
    private static void OpenAndLeaveCategory(RoadFixture road, int index)
    {
        road.Host.Click(UI_HomeMenuManager.instance!.categoryButtons[index].button.GameObject);
        road.Host.StepSeconds(0.5);
        road.Host.PressBack();
        road.Host.StepSeconds(0.5);
    }
}
