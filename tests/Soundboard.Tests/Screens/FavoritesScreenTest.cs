/*
 * Drives the favourites screen through a simulated app and checks which sound buttons it holds
 * after favourites are added or removed. Each test marks sounds through the static GameManager,
 * then shows the view, because the list is compared with the favourites when the screen opens.
 * Show and Hide step the host past the view transitions, so assertions see a settled screen. Sound
 * ids have the form g, category index, dash, sound index, so g2-0 is the first sound of the third
 * category.
 */
using Platform.Views;
using Soundboard.Core;
using Soundboard.Screens;
using Soundboard.Studio;

namespace Soundboard.Tests.Screens;

public sealed class FavoritesScreenTest : IDisposable
{
    private readonly BoardFixture board = new(BoardFixture.SmallCatalogue(4, 3));
    private UI_FavoriteMenuManager Screen => board.View("Favorites").GetComponent<UI_FavoriteMenuManager>()!;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// Home is hidden first so that the favourites view is the one on screen; half a second of
    /// frames lets both transitions finish.
    /// </summary>
    private void Show()
    {
        board.View("Home").Hide();
        board.View("Favorites").Show();
        board.Host.StepSeconds(0.5);
    }

    private void Hide()
    {
        board.View("Favorites").Hide();
        board.Host.StepSeconds(0.5);
    }

    /// <summary>
    /// Buttons being destroyed can still be children of the container, so they are left out before
    /// the ids are read in child order.
    /// </summary>
    private string[] Shown() => Screen.audioButtonsContainer.Children.Where(c => !c.IsDestroying)
        .Select(c => c.GetComponent<UI_AudioButtonReferenceHolder>()!.audioButtonGuid).ToArray();

    [Fact]
    public void WithNoFavouritesTheEmptyStateShows()
    {
        Show();
        Assert.True(Screen.noFavScreen.ActiveSelf);
        Assert.False(Screen.FavsScreen.ActiveSelf);
        Assert.Empty(Shown());
    }

    [Fact]
    public void FavouritesShowInCatalogueOrderAndStaleOnesLeaveWhileTheOthersStay()
    {
        // Marked in the order 2, 0, 1 on purpose: the expected list g0-1, g1-2, g2-0 can then only
        // come from catalogue order.
        GameManager.UpdateFavorites(true, "g2-0");
        GameManager.UpdateFavorites(true, "g0-1");
        GameManager.UpdateFavorites(true, "g1-2");
        Show();
        Assert.Equal(["g0-1", "g1-2", "g2-0"], Shown());
        Assert.True(Screen.FavsScreen.ActiveSelf);
        Assert.False(Screen.noFavScreen.ActiveSelf);
        var kept = Screen.audioButtons.Single(h => h.audioButtonGuid == "g2-0");

        Hide();
        GameManager.UpdateFavorites(false, "g1-2");
        GameManager.UpdateFavorites(true, "g0-0");
        Show();
        Assert.Equal(["g0-0", "g0-1", "g2-0"], Shown());
        // Same object, not just same id: g2-0 stays a favourite across both openings, so its
        // button must be reused rather than rebuilt.
        Assert.Same(kept, Screen.audioButtons.Single(h => h.audioButtonGuid == "g2-0"));
    }

    [Fact]
    public void RemovingTheLastFavouriteShowsTheEmptyStateAndKeepsOldButtonsUntilTheNextList()
    {
        GameManager.UpdateFavorites(true, "g1-1");
        Show();
        Hide();
        GameManager.UpdateFavorites(false, "g1-1");
        Show();
        Assert.True(Screen.noFavScreen.ActiveSelf);
        // An empty list only switches to the empty state. The g1-1 button remains in audioButtons
        // and goes when a later opening has favourites to list.
        Assert.Single(Screen.audioButtons);
        Hide();
        GameManager.UpdateFavorites(true, "g3-0");
        Show();
        Assert.Equal(["g3-0"], Shown());
    }

    [Fact]
    public void TheSameSoundInTwoCategoriesGetsOneButtonThatOpensTheFirst()
    {
        var shared = board.Catalogue.Categories[3].audioInformationList[0];
        // The sound g3-0 now belongs to categories 1 and 3. Category 1 comes first in the
        // catalogue, so the studio must open with that category's picture.
        board.Catalogue.Categories[1].audioInformationList.Add(shared);
        GameManager.UpdateFavorites(true, shared.guid);
        Show();
        Assert.Single(Shown());
        board.Host.Click(Screen.audioButtons[0].GameObject);
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Studio").Visibility);
        Assert.Equal(shared.guid, UI_StudioMenuManager.instance!.audioGuid);
        Assert.Same(board.Catalogue.Categories[1].audioCategoryImage, UI_StudioMenuManager.instance!.audioImage.Sprite);
    }

    [Fact]
    public void UnmarkingInTheStudioRemovesTheButtonOnReturn()
    {
        GameManager.UpdateFavorites(true, "g0-0");
        GameManager.UpdateFavorites(true, "g1-0");
        GameManager.UpdateFavorites(true, "g2-0");
        Show();
        var last = Screen.audioButtons.Single(h => h.audioButtonGuid == "g2-0");
        // Index 1 is g1-0, the middle of three favourites, so its removal must leave a neighbour
        // on each side in place.
        board.Host.Click(Screen.audioButtons[1].GameObject);
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Studio").Visibility);
        Assert.Equal(VisibilityState.Hidden, board.View("Favorites").Visibility);
        var studio = UI_StudioMenuManager.instance!;
        Assert.Equal("g1-0", studio.audioGuid);
        board.Host.Click(studio.favButton.GameObject);
        // Back must lead to the screen the studio was opened from, which is favourites here and
        // not home.
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Favorites").Visibility);
        Assert.Equal(VisibilityState.Hidden, board.View("Home").Visibility);
        Assert.Equal(["g0-0", "g2-0"], Shown());
        Assert.Same(last, Screen.audioButtons.Single(h => h.audioButtonGuid == "g2-0"));
    }
}
