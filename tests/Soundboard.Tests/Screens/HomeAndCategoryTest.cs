/*
 * Checks the path from the home screen through a category's sound list to the studio, and the
 * order in which home lays out its categories. Each test builds its own board, since several need
 * a prepared catalogue or save file before the app starts. Screens are reached through their
 * static instance fields, which the fixture must have set up first. Clicks go through the host,
 * followed by enough frames for the views to change over.
 */
using System.Numerics;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Screens;
using Soundboard.Studio;

namespace Soundboard.Tests.Screens;

public sealed class HomeAndCategoryTest
{
    /// <summary>
    /// Reads the order from the container's children, which is what the user sees, and skips
    /// buttons already marked for destruction so that a rebuild does not count a category twice.
    /// </summary>
    private static AudioCategory[] HomeOrder(BoardFixture board) => UI_HomeMenuManager.instance!.audioButtonsContainer.Children
        .Where(c => !c.IsDestroying).Select(c => c.GetComponent<UI_AudioCategoryButtonReferenceHolder>()!.audioCategory).ToArray();

    [Fact]
    public void HomeShowsOneButtonPerCategoryInAuthoringOrder()
    {
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(8, 1));
        var home = UI_HomeMenuManager.instance!;
        Assert.True(home.isBuilt);
        Assert.Equal(Enumerable.Range(0, 8).Select(i => (AudioCategory)i), HomeOrder(board));
        var first = home.categoryButtons[0];
        Assert.Equal("Category 0", first.audioNameText.Text);
        Assert.Equal(1, home.scrollRect.VerticalNormalizedPosition);
    }

    [Fact]
    public void ASavedCategoryWithoutAnAssetGetsNoButton()
    {
        using var folder = new TempFolder();
        // The save must exist before the board is built, because the order is read from it at
        // start. Category 50 is not among the six assets and is skipped; 5 and 2 lead, then the
        // unlisted 0, 1, 3 and 4 follow in authoring order. The folder is declared first, so it is
        // disposed after the board that uses it.
        File.WriteAllText(folder["save.json"], "{\"audioSortOrder\": [5, 50, 2]}");
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(6, 1), dataFolder: folder.Path);
        Assert.Equal(new[] { 5, 2, 0, 1, 3, 4 }.Select(i => (AudioCategory)i), HomeOrder(board));
    }

    [Fact]
    public void ANewOrderReachesHomeTheNextTimeItShows()
    {
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(6, 1));
        var home = board.View("Home");
        home.Hide(instant: true);
        // The shared list is changed while home is hidden, since home picks up a new order when it
        // shows.
        GameManager.audioSortOrder.AddRange([(AudioCategory)5, (AudioCategory)2]);
        UI_HomeMenuManager.instance!.scrollRect.VerticalNormalizedPosition = 0.5f;
        home.Show(instant: true);
        board.Host.Step();
        Assert.Equal(new[] { 5, 2, 0, 1, 3, 4 }.Select(i => (AudioCategory)i), HomeOrder(board));
        // The buttons are laid out anew, yet the scroll position set before showing must survive.
        Assert.Equal(0.5f, UI_HomeMenuManager.instance!.scrollRect.VerticalNormalizedPosition);
    }

    [Fact]
    public void TappingACategoryOpensItsSoundsAndTappingASoundOpensTheStudio()
    {
        var catalogue = BoardFixture.SmallCatalogue(4, 3);
        // Three cases in one category: sound 0 has a long name and no picture, sound 1 is plain,
        // and sound 2 has its own picture set to fill.
        var pictured = catalogue.Categories[1].audioInformationList[2];
        pictured.audioSprite = new Platform.UI.Sprite("own", "own.png", 10, 10);
        pictured.fill = true;
        catalogue.Categories[1].audioInformationList[0].audioName = "A Very Long Sound Name Indeed";
        catalogue.Categories[1].audioCategoryImage = new Platform.UI.Sprite("cat", "cat.png", 10, 10);
        using var board = new BoardFixture(catalogue);

        board.Host.Click(UI_HomeMenuManager.instance!.categoryButtons[1].GameObject);
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("AudioSelection").Visibility);
        Assert.Equal(VisibilityState.Hidden, board.View("Home").Visibility);
        var screen = UI_AudioSelectionMenuManager.instance!;
        Assert.Equal("Category 1", screen.titleText.Text);
        var buttons = screen.audioButtonsContainer.Children.Select(c => c.GetComponent<UI_AudioButtonReferenceHolder>()!).ToList();
        // The list keeps the first 15 characters, "A Very Long Sou", and adds three dots; "Sound
        // 1.1" has 9 and stays whole.
        Assert.Equal(["A Very Long Sou...", "Sound 1.1", "Sound 1.2"], buttons.Select(b => b.audioNameText.Text));
        // A sound without a picture falls back to its category's picture, while sound 2 keeps its
        // own.
        Assert.Equal("cat", buttons[0].audioImage.Sprite!.Name);
        Assert.Equal("own", buttons[2].audioImage.Sprite!.Name);
        // Anchors from zero to one with no size difference stretch the picture over its whole
        // parent, which is the effect of fill.
        Assert.Equal(Vector2.Zero, buttons[2].audioImage.GameObject.Rect.AnchorMin);
        Assert.Equal(Vector2.One, buttons[2].audioImage.GameObject.Rect.AnchorMax);
        Assert.Equal(Vector2.Zero, buttons[2].audioImage.GameObject.Rect.SizeDelta);
        Assert.Equal(string.Empty, buttons[0].audioButtonGuid);

        board.Host.Click(buttons[1].GameObject);
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Studio").Visibility);
        Assert.Equal("g1-1", UI_StudioMenuManager.instance!.audioGuid);
        // Opening the studio only loads the sound; playing waits for the play button.
        Assert.False(UI_StudioMenuManager.instance!.audioSource.IsPlaying);
    }

    [Fact]
    public void OpeningAnotherCategoryReplacesTheSounds()
    {
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(4, 3));
        var screen = UI_AudioSelectionMenuManager.instance!;
        screen.SetupUI(board.Catalogue.Categories[0]);
        board.Host.Step();
        screen.SetupUI(board.Catalogue.Categories[2]);
        // The children are read below without a filter for those being destroyed, so this frame is
        // needed for the first category's buttons to leave the container.
        board.Host.Step();
        Assert.Equal("Category 2", screen.titleText.Text);
        Assert.Equal(["Sound 2.0", "Sound 2.1", "Sound 2.2"],
            screen.audioButtonsContainer.Children.Select(c => c.GetComponent<UI_AudioButtonReferenceHolder>()!.audioNameText.Text));
    }

    [Fact]
    public void TheBackButtonReturnsHome()
    {
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(4, 3));
        board.Host.Click(UI_HomeMenuManager.instance!.categoryButtons[0].GameObject);
        board.Host.StepSeconds(0.5);
        var back = board.View("AudioSelection").GameObject.Find("Back")!;
        board.Host.Click(back);
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Home").Visibility);
        Assert.Equal(VisibilityState.Hidden, board.View("AudioSelection").Visibility);
        // A hidden view is also switched off as an object, not merely moved out of sight.
        Assert.False(board.View("AudioSelection").GameObject.ActiveSelf);
    }
}
