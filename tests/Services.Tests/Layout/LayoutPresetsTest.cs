/*
 * Checks how LayoutPresets turns anchor and pivot presets into rectangle values. Presets and
 * offsets are given with y pointing up while the canvas has y pointing down, so the expected
 * values flip y: 1 - y for anchors and pivots, and a changed sign for offsets. Each test opens a
 * host first, because it makes a GameObject to get a Rect. Besides the tables of known presets,
 * one test resolves a whole placement and two pass values that no preset covers.
 */
using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Services.Layout;

namespace Services.Tests.Layout;

public class LayoutPresetsTest
{
    // Anchor points as the presets are drawn, y up: (min x, min y, max x, max y).
    [Theory]
    [InlineData(AnchorPreset.TopLeft, 0, 1, 0, 1)]
    [InlineData(AnchorPreset.TopCenter, 0.5f, 1, 0.5f, 1)]
    [InlineData(AnchorPreset.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPreset.MiddleLeft, 0, 0.5f, 0, 0.5f)]
    [InlineData(AnchorPreset.MiddleCenter, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(AnchorPreset.MiddleRight, 1, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPreset.BottomLeft, 0, 0, 0, 0)]
    [InlineData(AnchorPreset.BottonCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPreset.BottomRight, 1, 0, 1, 0)]
    [InlineData(AnchorPreset.VertStretchLeft, 0, 0, 0, 1)]
    [InlineData(AnchorPreset.VertStretchRight, 1, 0, 1, 1)]
    [InlineData(AnchorPreset.VertStretchCenter, 0.5f, 0, 0.5f, 1)]
    [InlineData(AnchorPreset.HorStretchTop, 0, 1, 1, 1)]
    [InlineData(AnchorPreset.HorStretchMiddle, 0, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPreset.HorStretchBottom, 0, 0, 1, 0)]
    [InlineData(AnchorPreset.StretchAll, 0, 0, 1, 1)]
    public void EachPresetSetsItsAnchorsOnTheYDownCanvas(AnchorPreset preset, float minX, float minY, float maxX, float maxY)
    {
        using var scope = new HostFixture();
        var rect = new GameObject("r").Rect;

        LayoutPresets.SetAnchor(rect, preset, 7, 9);

        // The flip also swaps the ends: the drawn top edge becomes the canvas minimum.
        // HorStretchTop, drawn from (0, 1) to (1, 1), is expected as minimum (0, 0) and maximum
        // (1, 0).
        Assert.Equal(new Vector2(minX, 1 - maxY), rect.AnchorMin);
        Assert.Equal(new Vector2(maxX, 1 - minY), rect.AnchorMax);
        // The offsets are kept as units and not scaled; 9 up becomes -9 on the canvas.
        Assert.Equal(new Vector2(7, -9), rect.AnchoredPosition);
    }

    [Fact]
    public void ATopRightRectangleSitsInTheTopRightCornerMovedByItsOffsets()
    {
        using var scope = new HostFixture();
        var rect = new GameObject("badge").Rect;
        rect.SizeDelta = new(20, 10);

        LayoutPresets.SetAnchor(rect, AnchorPreset.TopRight, -5, -3);
        LayoutPresets.SetPivot(rect, PivotPreset.TopRight);
        // The anchor is at (200, 0) and the offset (-5, -3) becomes (-5, 3), which puts the pivot
        // at (195, 3). The pivot is the rectangle's own top right corner, so its left edge is 195
        // - 20 = 175 and its top is 3.
        var placed = rect.Resolve(new Vector2(200, 100));

        // Five units in from the right edge and three down from the top.
        Assert.Equal(new RectF(175, 3, 20, 10), placed);
    }

    [Theory]
    [InlineData(AnchorPreset.BottomStretch)]
    [InlineData((AnchorPreset)17)]
    [InlineData((AnchorPreset)(-1))]
    public void BottomStretchAndUnknownPresetsMoveTheRectangleButKeepItsAnchors(AnchorPreset preset)
    {
        using var scope = new HostFixture();
        var rect = new GameObject("r").Rect;
        // Four different values that no preset uses, so any write to the anchors would show.
        rect.AnchorMin = new(0.2f, 0.3f);
        rect.AnchorMax = new(0.4f, 0.6f);

        LayoutPresets.SetAnchor(rect, preset, 4, 5);

        Assert.Equal(new Vector2(0.2f, 0.3f), rect.AnchorMin);
        Assert.Equal(new Vector2(0.4f, 0.6f), rect.AnchorMax);
        // The position is still set, with y flipped, although the preset changes no anchor.
        Assert.Equal(new Vector2(4, -5), rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(PivotPreset.TopLeft, 0, 1)]
    [InlineData(PivotPreset.TopCenter, 0.5f, 1)]
    [InlineData(PivotPreset.TopRight, 1, 1)]
    [InlineData(PivotPreset.MiddleLeft, 0, 0.5f)]
    [InlineData(PivotPreset.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(PivotPreset.MiddleRight, 1, 0.5f)]
    [InlineData(PivotPreset.BottomLeft, 0, 0)]
    [InlineData(PivotPreset.BottomCenter, 0.5f, 0)]
    [InlineData(PivotPreset.BottomRight, 1, 0)]
    public void EachPivotPresetSetsItsPivot(PivotPreset preset, float x, float yUp)
    {
        using var scope = new HostFixture();
        var rect = new GameObject("r").Rect;

        LayoutPresets.SetPivot(rect, preset);

        // TopLeft is drawn at (0, 1) and expected at (0, 0); the middle row stays at 0.5 either
        // way.
        Assert.Equal(new Vector2(x, 1 - yUp), rect.Pivot);
    }

    [Fact]
    public void AnUnknownPivotPresetLeavesThePivot()
    {
        using var scope = new HostFixture();
        var rect = new GameObject("r").Rect;
        // Neither coordinate matches a preset, so the check fails if an unknown value falls
        // through to one of them.
        rect.Pivot = new(0.25f, 0.75f);

        LayoutPresets.SetPivot(rect, (PivotPreset)9);

        Assert.Equal(new Vector2(0.25f, 0.75f), rect.Pivot);
    }
}
