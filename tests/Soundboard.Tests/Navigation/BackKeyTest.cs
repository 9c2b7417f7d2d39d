/*
 * Tests the back key and delayed showing on a running board. Views with a UI_HideOnEscape
 * component enter the visibleViews list when shown, and each listed view holds one disable on the
 * BackButtonService. A back press closes the last one in the list and gives its disable back,
 * unless interaction is blocked. The second class covers UI_ActivatorManager, which shows a target
 * once an anchor has been active for a given delay. Most tests step half a second after an action
 * so that the animations can finish.
 */
using Platform.Objects;
using Platform.Views;
using Soundboard.Navigation;

namespace Soundboard.Tests.Navigation;

public sealed class BackKeyTest : IDisposable
{
    private readonly CountingBackend audio = new();
    private readonly BoardFixture board;

    /// <summary>
    /// The board is built here and not in a field initialiser because it needs the audio field,
    /// which an initialiser can't refer to.
    /// </summary>
    public BackKeyTest() => board = new BoardFixture(BoardFixture.SmallCatalogue(3, 2), audio: audio);

    public void Dispose() => board.Dispose();

    private BackButtonService Service => board.Engine.Ui.BackButton;

    [Fact]
    public void EscapeClosesTheNewestViewFirstAndReturnsTheWayYouCame()
    {
        board.Host.Click(Soundboard.Screens.UI_HomeMenuManager.instance!.categoryButtons[1].GameObject);
        board.Host.StepSeconds(0.5);
        board.View("Studio").Show();
        board.Host.StepSeconds(0.5);
        // The list is in the order of opening, so the last entry is the next to close.
        Assert.Equal(["AudioSelection", "Studio"], UI_HideOnEscape.visibleViews.Select(v => v.ViewName));
        Assert.Equal(2, Service.DisableCount);

        int before = audio.Clicks;
        board.Host.PressBack();
        // One click from the manager, one from each listening component that acted on the press.
        Assert.Equal(before + 3, audio.Clicks);
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Hidden, board.View("Studio").Visibility);
        Assert.Equal(VisibilityState.Visible, board.View("AudioSelection").Visibility);
        Assert.Equal(1, Service.DisableCount);

        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Hidden, board.View("AudioSelection").Visibility);
        Assert.Equal(VisibilityState.Visible, board.View("Home").Visibility);
        Assert.Empty(UI_HideOnEscape.visibleViews);
        // The service is enabled again only when the last view has given back its disable.
        Assert.True(Service.IsEnabled);
    }

    [Fact]
    public void NothingClosesWhileInteractionIsBlockedButTheKeyStillClicks()
    {
        board.View("Favorites").Show();
        board.Host.StepSeconds(0.5);
        UI_InteractionManager.DisableInteraction();
        int before = audio.Clicks;
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Favorites").Visibility);
        // The single click comes from the manager. No view acted on the press, so none adds its
        // own.
        Assert.Equal(before + 1, audio.Clicks);
        UI_InteractionManager.EnableInteraction();
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Hidden, board.View("Favorites").Visibility);
    }

    [Fact]
    public void AViewWhoseComponentIsDisabledLeavesTheListAndGivesBackItsDisable()
    {
        board.View("Favorites").Show();
        board.Host.StepSeconds(0.5);
        board.View("CategoryOrder").Show();
        board.Host.StepSeconds(0.5);
        Assert.Equal(2, Service.DisableCount);
        // Disabling the component takes the view off the list but doesn't hide it. The next press
        // therefore closes Favorites, although CategoryOrder was opened later and is still on
        // screen.
        board.View("CategoryOrder").GetComponent<UI_HideOnEscape>()!.Enabled = false;
        Assert.Equal(["Favorites"], UI_HideOnEscape.visibleViews.Select(v => v.ViewName));
        Assert.Equal(1, Service.DisableCount);
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Hidden, board.View("Favorites").Visibility);
        Assert.Equal(VisibilityState.Visible, board.View("CategoryOrder").Visibility);
    }

    [Fact]
    public void OpeningAnotherScreenWhileOneIsStillClosingKeepsHomeClosed()
    {
        var home = board.View("Home");
        var favoritesButton = home.GameObject.Find("Favorites")!;
        board.Host.Click(favoritesButton);
        board.Host.StepSeconds(0.5);
        board.Host.PressBack();
        // Two frames are too few for the closing animation, so the next screen is opened while
        // Favorites is still on its way out. When that animation ends, it must not bring Home back
        // behind the new screen.
        board.Host.Step(2);
        board.Host.Click(home.GameObject.Find("CategoryOrder")!);
        board.Host.StepSeconds(0.6);
        Assert.Equal(VisibilityState.Hidden, board.View("Favorites").Visibility);
        Assert.Equal(VisibilityState.Hidden, home.Visibility);
        Assert.Equal(VisibilityState.Visible, board.View("CategoryOrder").Visibility);
    }

    [Fact]
    public void AViewReportingVisibleTwiceIsListedOnce()
    {
        var view = board.View("Favorites");
        view.Show(instant: true);
        view.Show(instant: true);
        board.Host.Step();
        Assert.Single(UI_HideOnEscape.visibleViews);
        // A second disable for the same view would be left over after it closes and keep the
        // service off.
        Assert.Equal(1, Service.DisableCount);
    }
}

public sealed class DelayedShowTest : IDisposable
{
    private readonly BoardFixture board = new(BoardFixture.SmallCatalogue(2, 1));
    private UI_ActivatorManager Activator => UI_ActivatorManager.instance!;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// Makes a bare object without a view, so showing it means plain activation and can be read
    /// from ActiveSelf.
    /// </summary>
    private GameObject Plain(string name, bool active)
    {
        var o = new GameObject(name, board.View("Home").GameObject);
        o.SetActive(active);
        return o;
    }

    [Fact]
    public void ADelayedShowWaitsForItsAnchorAndTheDelay()
    {
        var anchor = Plain("Anchor", false);
        var target = board.View("Favorites");
        Activator.SetActive(target.GameObject, anchor, 0.5f);
        // Twice the delay passes with the anchor inactive, which shows that this time doesn't
        // count. After activation 0.4 s is still short of the 0.5 s delay, and 0.6 s is past it.
        board.Host.StepSeconds(1);
        Assert.Equal(VisibilityState.Hidden, target.Visibility);
        anchor.SetActive(true);
        board.Host.StepSeconds(0.4);
        Assert.Equal(VisibilityState.Hidden, target.Visibility);
        board.Host.StepSeconds(0.2);
        // The show animation may still be running at this point, so a view that is only on its way
        // in is accepted too.
        Assert.True(target.IsVisibleOrShowing);
    }

    [Fact]
    public void AnAnchorThatTurnsInactiveStartsTheWaitOver()
    {
        var anchor = Plain("Anchor", true);
        var target = Plain("Target", false);
        Activator.SetActive(target, anchor, 1f);
        board.Host.StepSeconds(0.7);
        anchor.SetActive(false);
        board.Host.StepSeconds(0.5);
        anchor.SetActive(true);
        // The anchor has now been active for 0.7 + 0.7 = 1.4 s in total, more than the delay, but
        // only 0.7 s without a break. Another 0.4 s brings the unbroken time to 1.1 s and the
        // target appears.
        board.Host.StepSeconds(0.7);
        Assert.False(target.ActiveSelf);
        board.Host.StepSeconds(0.4);
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void ASecondRequestCancelsTheFirst()
    {
        var anchor = Plain("Anchor", true);
        var first = Plain("First", false);
        var second = Plain("Second", false);
        Activator.SetActive(first, anchor, 0.5f);
        // There is one pending request at a time, even when the targets differ, so the first
        // target stays inactive after both delays have passed.
        Activator.SetActive(second, anchor, 0.5f);
        board.Host.StepSeconds(1);
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
    }

    [Fact]
    public void WithoutAnInteractionManagerEscapeClosesNothing()
    {
        // The flag is set directly here, without going through DisableInteraction, and it alone is
        // enough to keep the view open.
        UI_InteractionManager.InteractionEnabled = false;
        board.View("Favorites").Show(instant: true);
        board.Host.Step();
        board.Host.PressBack();
        board.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, board.View("Favorites").Visibility);
        UI_InteractionManager.EnableInteraction();
    }
}
