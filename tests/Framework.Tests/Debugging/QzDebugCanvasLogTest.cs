/*
 * Checks the debug panel's line log and its two states, collapsed to a tab showing "D" and
 * expanded to show the kept lines. Lines go in through Add in either state, while ShowCanvas,
 * HideCanvas, ToggleCanvas or a click on the backing decides what the text field displays. Each
 * test gets a new fixture, so the panel starts collapsed and empty.
 */
using System.Numerics;
using Framework.Debugging;
using Platform.UI;

namespace Framework.Tests.Debugging;

public sealed class QzDebugCanvasLogTest : IDisposable
{
    private readonly DebugCanvasFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void TheResourceCarriesThePanelDrawnOverOtherCanvases()
    {
        var root = f.Canvas.GameObject;
        Assert.Equal("QzDebugCanvas", root.Name);
        Assert.True(root.GetComponent<Canvas>()!.SortOrder > 0);
        Assert.Equal("D", f.Text);
    }

    [Fact]
    public void TheLast30LinesShowNewestOnTop()
    {
        f.Canvas.ShowCanvas();
        for (int i = 1; i <= 31; i++) f.Canvas.Add("line " + i);

        var lines = f.Text.Split('\n');
        Assert.Equal(30, lines.Length);
        Assert.Equal("line 31", lines[0]);
        Assert.Equal("line 2", lines[^1]);
        Assert.DoesNotContain("line 1", lines);
        Assert.False(f.Text.EndsWith('\n'));
    }

    [Fact]
    public void LinesAddedWhileCollapsedAreKeptAndShownOnExpanding()
    {
        f.Canvas.Add("first");
        f.Canvas.Add("second");
        Assert.Equal("D", f.Text);

        f.Canvas.ShowCanvas();

        Assert.Equal("second\nfirst", f.Text);
    }

    [Fact]
    public void CollapsingShowsTheTabLetterWhateverLinesAreKept()
    {
        f.Canvas.ShowCanvas();
        f.Canvas.Add("kept");

        f.Canvas.HideCanvas();
        Assert.Equal("D", f.Text);

        f.Canvas.ShowCanvas();
        Assert.Equal("kept", f.Text);
    }

    [Fact]
    public void ExpandedWithNoLinesTheTextIsEmpty()
    {
        f.Canvas.ShowCanvas();

        Assert.Equal("", f.Text);
    }

    [Fact]
    public void ShowAndHideSizeAndMoveTheBackingKeepingItsAnchors()
    {
        var anchors = (f.Backer.AnchorMin, f.Backer.AnchorMax);

        f.Canvas.ShowCanvas();
        f.Host.Step();
        Assert.Equal((620f, 200f), (f.Backer.LocalRect.Width, f.Backer.LocalRect.Height));
        Assert.Equal(new Vector2(0, -10), f.Backer.AnchoredPosition);

        f.Canvas.HideCanvas();
        f.Host.Step();
        Assert.Equal((40f, 40f), (f.Backer.LocalRect.Width, f.Backer.LocalRect.Height));
        // If the pivot is central, both states share a left edge at -310 (0 - 310 and -290 - 20)
        // and a top edge at 90 (-10 + 100 and 70 + 20), so the panel folds into its own top left
        // corner.
        Assert.Equal(new Vector2(-290, 70), f.Backer.AnchoredPosition);
        Assert.Equal(anchors, (f.Backer.AnchorMin, f.Backer.AnchorMax));
    }

    [Fact]
    public void ToggleExpandsFromTheStartStateAndCollapsesAgain()
    {
        f.Canvas.Add("hello");

        f.Canvas.ToggleCanvas();
        Assert.Equal("hello", f.Text);

        f.Canvas.ToggleCanvas();
        Assert.Equal("D", f.Text);
    }

    [Fact]
    public void ClickingTheTabExpandsThePanelAndClickingThePanelCollapsesIt()
    {
        f.Canvas.Add("hello");
        f.Host.Step();

        f.Host.Click(f.Canvas.backer.GameObject);
        Assert.Equal("hello", f.Text);

        // A frame runs between the clicks, so the second one meets the backing after its change of
        // size.
        f.Host.Step();
        f.Host.Click(f.Canvas.backer.GameObject);
        Assert.Equal("D", f.Text);
    }

    [Fact]
    public void ClicksAwayFromThePanelReachWhatLiesUnderIt()
    {
        f.Host.Step();

        // Null means no part of the panel's canvas, not even an invisible one, takes the pointer
        // at this point.
        Assert.Null(f.Host.Engine.Ui.Pointer.Raycast(new Vector2(270, 300)));
    }
}
