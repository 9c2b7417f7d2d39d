/*
 * Counts the ad requests that opening categories and sounds makes, on a headless board with three
 * categories of three sounds. The constructor adds an NAdManager to the board's engine and runs
 * one frame, then each test opens screens by clicking and reads the requests from how far
 * interCounter has fallen. A category and a sound opened from its list count once each, while a
 * sound opened from the favourites counts nothing. The last test destroys the manager to show that
 * the screens don't depend on it.
 */
using Platform.Objects;
using Services.Ads;
using Soundboard.Core;
using Soundboard.Screens;

namespace Soundboard.Tests.Core;

public sealed class AdRequestTest : IDisposable
{
    private readonly BoardFixture board = new(BoardFixture.SmallCatalogue(3, 3));
    private readonly NAdManager ads;

    public AdRequestTest()
    {
        ads = new GameObject("AdManager").AddComponent<NAdManager>();
        board.Host.Step();
    }

    public void Dispose() => board.Dispose();

    // Every counted request takes one off the manager's countdown, which starts at 4.
    private int Requests => 4 - ads.interCounter;

    private void OpenCategory(int c)
    {
        board.Host.Click(UI_HomeMenuManager.instance!.categoryButtons[c].GameObject);
        board.Host.StepSeconds(0.5);
    }

    private void OpenSound(int i)
    {
        // The index is the button's place in the container. The sound is closed again at the end
        // so that the next call finds the list in front and can click another button.
        var button = UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[i];
        board.Host.Click(button);
        board.Host.StepSeconds(0.5);
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
    }

    [Fact]
    public void OpeningACategoryAndThreeOfItsSoundsMakesFourRequests()
    {
        OpenCategory(1);
        Assert.Equal(1, Requests);
        OpenSound(0);
        OpenSound(1);
        OpenSound(2);
        Assert.Equal(4, Requests);
    }

    [Fact]
    public void OpeningTwoCategoriesMakesTwoRequests()
    {
        OpenCategory(0);
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        OpenCategory(2);
        Assert.Equal(2, Requests);
    }

    [Fact]
    public void ASoundOpenedFromTheFavouritesMakesNone()
    {
        GameManager.UpdateFavorites(true, "g1-1");
        board.Host.Click(board.View("Home").GameObject.Find("Favorites")!);
        board.Host.StepSeconds(0.5);
        var fav = board.View("Favorites").GetComponent<UI_FavoriteMenuManager>()!;
        board.Host.Click(fav.audioButtons[0].GameObject);
        board.Host.StepSeconds(0.5);
        Assert.Equal(0, Requests);
    }

    [Fact]
    public void WithoutAnAdManagerTheScreensWorkAsBefore()
    {
        ads.GameObject.Destroy();
        board.Host.Step();
        OpenCategory(0);
        Assert.Equal("Category 0", UI_AudioSelectionMenuManager.instance!.titleText.Text);
        // Nothing is asserted after this call: the test passes if asking for ads with no manager
        // left doesn't throw.
        GameManager.instance!.ShowAds();
    }
}
