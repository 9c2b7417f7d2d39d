/*
 * Checks how AdjustGridLayoutCellSize works out a grid's cell size from its rectangle, padding,
 * spacing and constraint count. The Grid helper builds a rectangle with both components, each test
 * steps the headless host, and the cell size is read back from the GridLayoutGroup. The size is
 * computed once, on the first frame, so all settings have to be in place before the first step.
 * Other tests cover counts below one, padding that leaves no room, stretched rectangles and the
 * default settings.
 */
using System.Numerics;
using Platform.UI;
using Soundboard.Layout;

namespace Soundboard.Tests.Layout;

public sealed class AdjustGridLayoutCellSizeTest : IDisposable
{
    private readonly LayoutHost layout = new();

    public void Dispose() => layout.Dispose();

    /// <summary>
    /// Padding is given as left, top, right, bottom. The starting cell of 50 by 60 differs from the
    /// computed sizes, so an axis that is left alone can be recognised by its old value.
    /// </summary>
    private GridLayoutGroup Grid(float width, float height, int count, Vector4 padding, Vector2 spacing, ExpandAxis expand, RatioMode mode, float ratio = 1)
    {
        var o = layout.Box("Grid", width, height);
        var grid = o.AddComponent<GridLayoutGroup>();
        grid.FitHeight = false;
        grid.ConstraintCount = count;
        grid.Padding = padding;
        grid.Spacing = spacing;
        grid.CellSize = new(50, 60);
        var adjust = o.AddComponent<AdjustGridLayoutCellSize>();
        adjust.expand = expand;
        adjust.ratioMode = mode;
        adjust.cellRatio = ratio;
        return grid;
    }

    /// <summary>
    /// The share of an axis is the size less padding and gaps, divided by the count: (1000 - 40 - 2
    /// * 10) / 3 = 313.33. A fixed ratio multiplies the computed side to get the other one: 313.33
    /// * 1.5 = 470 high for X, 290 * 0.5 = 145 wide for Y. With XY and a ratio of 2 the width
    /// becomes 275 * 2 = 550, wider than the 400 available, as the ratio wins over the fit.
    /// </summary>
    [Theory]
    // Three columns in 1000 wide, paddings 20 and 20, gaps of 10.
    [InlineData(1000, 400, 3, 20, 0, 20, 0, 10, 0, ExpandAxis.X, RatioMode.Free, 1f, 313.3333f, 60f)]
    [InlineData(1000, 400, 3, 20, 0, 20, 0, 10, 0, ExpandAxis.X, RatioMode.Fixed, 1.5f, 313.3333f, 470f)]
    // Two rows in 600 high, no padding, gaps of 20.
    [InlineData(300, 600, 2, 0, 0, 0, 0, 0, 20, ExpandAxis.Y, RatioMode.Free, 1f, 50f, 290f)]
    [InlineData(300, 600, 2, 0, 0, 0, 0, 0, 20, ExpandAxis.Y, RatioMode.Fixed, 0.5f, 145f, 290f)]
    // Both: the width share, then the height share; a fixed ratio lets the height decide the width.
    [InlineData(400, 600, 2, 10, 20, 10, 20, 10, 10, ExpandAxis.XY, RatioMode.Free, 1f, 185f, 275f)]
    [InlineData(400, 600, 2, 10, 20, 10, 20, 10, 10, ExpandAxis.XY, RatioMode.Fixed, 2f, 550f, 275f)]
    public void CellsFillTheRectangleOnTheFirstFrame(float width, float height, int count,
        float left, float top, float right, float bottom, float spacingX, float spacingY,
        ExpandAxis expand, RatioMode mode, float ratio, float cellWidth, float cellHeight)
    {
        var grid = Grid(width, height, count, new(left, top, right, bottom), new(spacingX, spacingY), expand, mode, ratio);
        // Adding the component changes nothing yet; the cells are sized during the step.
        Assert.Equal(new Vector2(50, 60), grid.CellSize);

        layout.Host.Step();

        Assert.Equal(cellWidth, grid.CellSize.X, 3);
        Assert.Equal(cellHeight, grid.CellSize.Y, 3);
    }

    /// <summary>
    /// With a count of one there are no gaps, so the spacing of 10 drops out: 1000 - 40 = 960 wide
    /// and 400 - 20 = 380 high.
    /// </summary>
    [Theory]
    [InlineData(0, ExpandAxis.X, 960f, 60f)]
    [InlineData(-1, ExpandAxis.X, 960f, 60f)]
    [InlineData(0, ExpandAxis.Y, 50f, 380f)]
    [InlineData(-3, ExpandAxis.XY, 960f, 380f)]
    public void AConstraintCountBelowOneCountsAsOneAndSaysSo(int count, ExpandAxis expand, float cellWidth, float cellHeight)
    {
        var grid = Grid(1000, 400, count, new(20, 10, 20, 10), new(10, 10), expand, RatioMode.Free);

        layout.Host.Step();

        Assert.Equal(new Vector2(cellWidth, cellHeight), grid.CellSize);
        // One warning is expected even when both axes are computed, and it must quote the count as
        // it was set, not the one used instead.
        var warning = Assert.Single(layout.Host.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning);
        Assert.Contains(count.ToString(System.Globalization.CultureInfo.InvariantCulture), warning.Message);
    }

    /// <summary>
    /// The plain sum would give (100 - 160 - 10) / 2 = -35 on each axis.
    /// </summary>
    [Theory]
    [InlineData(ExpandAxis.X, RatioMode.Free)]
    [InlineData(ExpandAxis.X, RatioMode.Fixed)]
    [InlineData(ExpandAxis.Y, RatioMode.Fixed)]
    [InlineData(ExpandAxis.XY, RatioMode.Free)]
    public void PaddingWiderThanTheRectangleGivesEmptyCellsNeverNegativeOnes(ExpandAxis expand, RatioMode mode)
    {
        var grid = Grid(100, 100, 2, new(80, 80, 80, 80), new(10, 10), expand, mode);

        layout.Host.Step();

        Assert.True(grid.CellSize.X >= 0 && grid.CellSize.Y >= 0, grid.CellSize.ToString());
    }

    [Fact]
    public void AStretchedGridIsMeasuredBeforeAnyLayoutPass()
    {
        // Nothing has been laid out yet when the first frame's steps run, so the width must come from the anchors.
        var panel = layout.Box("Panel", 540, 300);
        var o = new Platform.Objects.GameObject("Grid", panel);
        o.Rect.Stretch(10, 0, 10, 0);
        var grid = o.AddComponent<GridLayoutGroup>();
        grid.ConstraintCount = 4;
        grid.Spacing = new(20, 0);
        o.AddComponent<AdjustGridLayoutCellSize>();

        layout.Host.Step();

        // The stretch takes 10 off each side of the 540 wide panel, which leaves 520. Three gaps
        // of 20 between four columns take another 60, so each cell is 115 wide.
        Assert.Equal((520 - 60) / 4f, grid.CellSize.X, 3);
    }

    [Fact]
    public void LaterSizeChangesAndReEnablingDoNotRecompute()
    {
        var grid = Grid(1000, 400, 3, new(20, 0, 20, 0), new(10, 0), ExpandAxis.X, RatioMode.Free);
        layout.Host.Step();
        var sized = grid.CellSize;

        // A new computation at this width would give (500 - 40 - 20) / 3 = 146.67 instead of
        // 313.33, so either later trigger would show up in the last assertion.
        grid.GameObject.Rect.SizeDelta = new(500, 400);
        grid.GameObject.SetActive(false);
        layout.Host.Step();
        grid.GameObject.SetActive(true);
        layout.Host.Step(3);

        Assert.Equal(sized, grid.CellSize);
    }

    [Fact]
    public void TheGridIsLookedUpAnewOnEveryRead()
    {
        var o = layout.Box("Grid", 100, 100);
        var adjust = o.AddComponent<AdjustGridLayoutCellSize>();
        adjust.Enabled = false;
        Assert.Null(adjust.grid);

        // The grid arrives after the property has already returned null, which shows that the null
        // isn't remembered.
        var grid = o.AddComponent<GridLayoutGroup>();

        Assert.Same(grid, adjust.grid);
    }

    [Fact]
    public void DefaultsFillColumnsAndKeepTheHeight()
    {
        // The component is created without an object, so these are the values of its own field
        // initialisers.
        var adjust = new AdjustGridLayoutCellSize();
        Assert.Equal((ExpandAxis.X, RatioMode.Free, 1f), (adjust.expand, adjust.ratioMode, adjust.cellRatio));
    }
}
