/*
 * Checks the screen on which tapping categories gives them a place in the home order. A tap adds a
 * category to the end of a list shared with GameManager or takes it out again, and every change is
 * saved at once. The tests compare three views of that list: the number badges, the save store and
 * the button order on home. A second class starts from a prepared save file and so builds its own
 * board.
 */
using Platform.UI;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Screens;

namespace Soundboard.Tests.Screens;

public sealed class OrderScreenTest : IDisposable
{
    /// <summary>
    /// Counts click sounds; it is handed to the board in the constructor so that taps can be told
    /// from silent actions.
    /// </summary>
    private readonly CountingBackend audio = new();
    private readonly BoardFixture board;

    public OrderScreenTest()
    {
        board = new BoardFixture(BoardFixture.SmallCatalogue(5, 1), audio: audio);
        board.View("Home").Hide();
        board.View("CategoryOrder").Show();
        board.Host.StepSeconds(0.5);
    }

    public void Dispose() => board.Dispose();

    private UI_ReorderMenuManager Screen => board.View("CategoryOrder").GetComponent<UI_ReorderMenuManager>()!;
    private UI_AudioSortButtonReferenceHolder Button(int category) => Screen.sortButtons.Single(b => (int)b.audioCategory == category);
    private void Tap(int category) => board.Host.Click(Button(category).GameObject);

    /// <summary>
    /// Gives one token per button in button order, with a dash where no number shows. "2 3 1 - -"
    /// means category 2 is first, 0 second and 1 third.
    /// </summary>
    private string Badges() => string.Join(" ", Screen.sortButtons.Select(b => b.orderNumberContainer.ActiveSelf ? b.orderNumberText.Text : "-"));
    /// <summary>
    /// Reads through the save store rather than the live list, so it proves that a tap was written.
    /// A missing key gives an empty list.
    /// </summary>
    private List<AudioCategory> Saved() => board.Engine.SaveStore.Load("audioSortOrder", new List<AudioCategory>());

    [Fact]
    public void TapsNumberCategoriesAndASecondTapClosesTheGap()
    {
        Assert.Equal("- - - - -", Badges());
        int clicks = audio.Clicks;
        Tap(2); Tap(0); Tap(1);
        Assert.Equal("2 3 1 - -", Badges());
        Assert.Equal([(AudioCategory)2, 0, (AudioCategory)1], Saved());
        // The list goes from 2, 0, 1 to 2, 1, so category 1 moves up from number 3 to 2. Tapping 0
        // again puts it at the end as number 3, not back in its old place.
        Tap(0);
        Assert.Equal("- 2 1 - -", Badges());
        Assert.Equal([(AudioCategory)2, (AudioCategory)1], Saved());
        Tap(0);
        Assert.Equal("3 2 1 - -", Badges());
        // Three taps, one removal and one return make five clicks.
        Assert.Equal(clicks + 5, audio.Clicks);
        // Both names refer to one list object; a copy on the screen would leave home with the old
        // order.
        Assert.Same(GameManager.audioSortOrder, Screen.sortOrder);
    }

    [Fact]
    public void ResetClearsEveryNumberSilentlyAndHomeGoesBackToAuthoringOrder()
    {
        Tap(3); Tap(4);
        // Taken after the two taps, so that any sound made by the reset would show as a
        // difference.
        int clicks = audio.Clicks;
        board.Host.Click(Screen.resetButton.GameObject);
        Assert.Equal("- - - - -", Badges());
        Assert.Empty(Saved());
        Assert.Equal(clicks, audio.Clicks);
        board.View("CategoryOrder").Hide();
        board.Host.StepSeconds(0.6);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => (AudioCategory)i), HomeOrder());
    }

    [Fact]
    public void HomeShowsTheNumberedCategoriesFirstTheNextTimeItShows()
    {
        Tap(4); Tap(2);
        // GameManager gives the new order immediately, while the home buttons follow once home
        // shows again.
        Assert.Equal(new[] { 4, 2, 0, 1, 3 }.Select(i => (AudioCategory)i), GameManager.instance!.GetOrderdAudioCategoryDataList().Select(a => a!.audioCategory));
        board.Host.PressBack();
        board.Host.StepSeconds(0.6);
        Assert.Equal(Platform.Views.VisibilityState.Visible, board.View("Home").Visibility);
        Assert.Equal(new[] { 4, 2, 0, 1, 3 }.Select(i => (AudioCategory)i), HomeOrder());
    }

    private IEnumerable<AudioCategory> HomeOrder() => UI_HomeMenuManager.instance!.audioButtonsContainer.Children
        .Select(c => c.GetComponent<UI_AudioCategoryButtonReferenceHolder>()!.audioCategory);
}

public sealed class OrderScreenSavedTest
{
    [Fact]
    public void ASavedCategoryWithoutAnAssetStillCountsForTheNumbers()
    {
        using var folder = new TempFolder();
        // A badge shows the place in the saved list, counted from one. Category 50 has no button
        // but still holds the first place, so category 1 shows 2.
        File.WriteAllText(folder["save.json"], "{\"audioSortOrder\": [50, 1]}");
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(3, 1), dataFolder: folder.Path);
        board.View("CategoryOrder").Show(instant: true);
        board.Host.Step(2);
        var screen = board.View("CategoryOrder").GetComponent<UI_ReorderMenuManager>()!;
        var one = screen.sortButtons.Single(b => (int)b.audioCategory == 1);
        Assert.Equal("2", one.orderNumberText.Text);
    }
}
