/*
 * Tests NWaiting, a single persistent object that shows a full-screen waiting overlay and hides it
 * again after ten seconds. The constructor registers a "Waiting" prefab that counts its builds in
 * built, and this must happen before the first ShowWaiting. Tests step the host to just before and
 * just after the ten-second mark to find out which show the hiding is timed from.
 */
using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class NWaitingTest : IDisposable
{
    private readonly HostFixture scope = new();
    private int built;

    public NWaitingTest()
    {
        scope.Engine.Resources.Register(new Prefab("Waiting", parent =>
        {
            built++;
            var overlay = new GameObject("Waiting(Clone)", parent);
            // Deliberately the wrong scale and size, so the checks for full scale and zero size
            // prove that showing the overlay resets them.
            overlay.Rect.Scale = new Vector2(0.5f);
            overlay.Rect.SizeDelta = new Vector2(40, 40);
            return overlay;
        }));
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheInstanceIsMadeOnceOnAPersistentObjectNamedAfterIt()
    {
        var first = NWaiting.Instance;

        Assert.Same(first, NWaiting.Instance);
        Assert.Equal("NWaiting", first.GameObject.Name);
        Assert.Same(scope.Engine.Scenes.Persistent, first.GameObject.Scene);
    }

    [Fact]
    public void AShownOverlayFillsTheScreenAndCatchesEveryTouch()
    {
        var owner = NWaiting.Instance;
        // A full-screen image that would catch the touches itself if the overlay did not lie above
        // it.
        var button = new GameObject("under");
        button.AddComponent<Canvas>();
        button.AddComponent<Image>();
        button.Rect.Stretch();

        owner.ShowWaiting();
        scope.Host.Step();

        var overlay = owner.waiting!;
        Assert.True(overlay.ActiveSelf);
        Assert.Equal(Vector2.One, overlay.Rect.Scale);
        Assert.Equal(Vector2.Zero, overlay.Rect.SizeDelta);
        var size = scope.Engine.Ui.Layout.CanvasSize;
        // Five units in from two opposite corners, so an overlay that was too small or off-centre
        // would miss one of them.
        Assert.Same(overlay, scope.Engine.Ui.Pointer.Raycast(new Vector2(5, 5)));
        Assert.Same(overlay, scope.Engine.Ui.Pointer.Raycast(size - new Vector2(5, 5)));
    }

    [Fact]
    public void ASecondShowWithinTenSecondsDoesNotMoveTheHiding()
    {
        var owner = NWaiting.Instance;
        owner.ShowWaiting();
        scope.Host.StepSeconds(6);
        owner.ShowWaiting();

        // Counted from the first show, 6 + 3.9 = 9.9 s is still visible and 10.1 s is hidden; the
        // second show changes nothing.
        scope.Host.StepSeconds(3.9);
        Assert.True(owner.waiting!.ActiveSelf);
        scope.Host.StepSeconds(0.2);
        Assert.False(owner.waiting.ActiveSelf);
        Assert.Equal(1, built);
    }

    [Fact]
    public void HidingCancelsThePendingHideSoTheNextShowGetsItsFullTenSeconds()
    {
        var owner = NWaiting.Instance;
        owner.ShowWaiting();
        scope.Host.StepSeconds(2);
        owner.HideWaiting();
        Assert.False(owner.waiting!.ActiveSelf);

        // The first show would have hidden the overlay at 10 s. The second comes at 5 s, so being
        // visible at 14.9 s proves that the old hide was cancelled.
        scope.Host.StepSeconds(3);
        owner.ShowWaiting();
        scope.Host.StepSeconds(9.9);
        Assert.True(owner.waiting.ActiveSelf);
        scope.Host.StepSeconds(0.2);
        Assert.False(owner.waiting.ActiveSelf);
    }

    [Fact]
    public void HidingBeforeAnythingWasShownIsHarmless()
    {
        NWaiting.Instance.HideWaiting();

        // Hiding doesn't build the overlay either; it stays null until the first show.
        Assert.Null(NWaiting.Instance.waiting);
    }
}
