/*
 * Checks where pointer events end up: which object gets the down, up and click, what stops a
 * click, and how overlap, hiding and clipping change the target. The constructor puts two boxes
 * side by side, gives each a probe that records its events, and runs a frame so they have world
 * rectangles to hit. Tests then drive the pointer through Host and compare the recorded events or
 * a click counter. Objects made inside a test need another layout pass before they can be hit.
 */
using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.UI;

public class PointerTest : UiFixture
{
    private readonly GameObject a, b;
    private readonly PointerProbe pa, pb;

    public PointerTest()
    {
        a = Box("A", Root, 0, 0, 200, 100);
        b = Box("B", Root, 300, 0, 200, 100);
        pa = Add<PointerProbe>(a);
        pb = Add<PointerProbe>(b);
        Host.Step();
    }

    [Fact]
    public void AClickIsADownAndUpOnTheSameObject()
    {
        Host.Click(a);
        Assert.Equal(new[] { "down", "up", "click" }, pa.Events);
        Assert.Empty(pb.Events);
    }

    [Fact]
    public void ThePointerUpGoesToThePressedObjectEvenWhenReleasedElsewhere()
    {
        Host.PointerDown(a);
        // The release point is b's centre, 300 units to the right, so a still gets its up but no
        // click, and b gets nothing.
        Host.DragTo(b.Centre);
        Host.PointerUp();

        Assert.Equal(new[] { "down", "up" }, pa.Events);
        Assert.Empty(pb.Events);
    }

    [Fact]
    public void ASmallMoveWithinTheThresholdStillClicks()
    {
        Host.PointerDown(a);
        Host.DragTo(a.Centre + new Vector2(PointerDispatcher.DragThreshold - 2, 0));
        Host.PointerUp();
        Assert.Equal(new[] { "down", "up", "click" }, pa.Events);
    }

    [Fact]
    public void AnInteractableFalseButtonTakesNoClicks()
    {
        var o = Box("Button", Root, 0, 500, 100, 100);
        var button = Add<Button>(o);
        Host.Step();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = false;
        Host.Click(o);
        // The count must end at 1, so the click made while Interactable was false is dropped, not
        // held until the button is enabled.
        button.Interactable = true;
        Host.Click(o);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AThrowingClickListenerIsLoggedAndTheOthersStillRun()
    {
        var o = Box("Button", Root, 0, 500, 100, 100);
        var button = Add<Button>(o);
        Host.Step();
        int after = 0;
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener broke"));
        button.OnClick.AddListener(() => after++);
        Host.Click(o);
        Host.Step();
        Assert.Equal(1, after);
        // Looking for " at " checks that the logged message carries the stack trace as well as the
        // exception's text.
        Assert.Contains(Errors, e => e.Message.Contains("listener broke") && e.Message.Contains(" at "));
    }

    [Fact]
    public void ForceUpdateCanvasesLaysOutObjectsMadeSinceTheLastFrame()
    {
        var fresh = Box("Fresh", Root, 40, 60, 10, 20);
        Assert.Equal(default, fresh.Rect.WorldRect);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new RectF(40, 60, 10, 20), fresh.Rect.WorldRect);
    }

    [Fact]
    public void TheTopmostObjectTakesThePointerAndAHiddenOneDoesNot()
    {
        // Cover has the same rectangle as a and is created later under the same parent, which puts
        // it on top.
        var cover = Box("Cover", Root, 0, 0, 200, 100);
        var pc = Add<PointerProbe>(cover);
        Host.Step();
        Host.Click(a);
        Assert.Equal(new[] { "down", "up", "click" }, pc.Events);
        Assert.Empty(pa.Events);

        cover.SetActive(false);
        Host.Step();
        Host.Click(a);
        Assert.Equal(3, pc.Events.Count);
        Assert.Contains("click", pa.Events);
    }

    [Fact]
    public void ClippingNestsThroughAScrollViewInsideAnother()
    {
        // Outer viewport spans y 200..500; the inner view inside it reaches to 700, and Deep sits in the inner view below 500.
        var outer = Box("Outer", Root, 0, 200, 300, 300);
        var outerScroll = Add<ScrollRect>(outer);
        var outerContent = new GameObject("Outer Content", outer);
        outerContent.Rect.TopBand(0, 800);
        outerScroll.Content = outerContent;
        var inner = Box("Inner", outerContent, 0, 200, 300, 300);
        var innerScroll = Add<ScrollRect>(inner);
        var innerContent = new GameObject("Inner Content", inner);
        innerContent.Rect.TopBand(0, 600);
        innerScroll.Content = innerContent;
        var deep = Box("Deep", innerContent, 0, 150, 300, 40);
        int clicks = 0;
        Add<Button>(deep).OnClick.AddListener(() => clicks++);
        Host.Step();

        // Deep spans y 550 to 590. Its centre at 570 is inside Inner (400 to 700) but below
        // Outer's edge at 500, so the outer clip alone must stop the click.
        Assert.True(inner.Rect.WorldRect.Contains(deep.Centre));
        Host.Click(deep);
        Assert.Equal(0, clicks);

        // The content is 800 high in a 300 high view, which leaves 500 to scroll. Position 0.6
        // scrolls by 200, moving Deep from 550 to 350 and into both views.
        outerScroll.VerticalNormalizedPosition = 1 - 200f / 500;
        Host.Step();
        Assert.Equal(350, deep.Rect.WorldRect.Y, 3);
        Host.Click(deep);
        Assert.Equal(1, clicks);
    }
}
