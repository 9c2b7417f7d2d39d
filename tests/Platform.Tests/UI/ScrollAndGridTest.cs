/*
 * Tests a scroll view together with the grid that sizes its content, by comparing world rectangles
 * and normalised positions with numbers worked out by hand. The constructor builds one viewport
 * with ten clickable items and runs a frame, because the scroll range is known only after the grid
 * has set the content's height. Tests then scroll by property, drag, flick or wheel and check
 * where the items land and which of them answer a click. The last two tests build separate grids
 * directly under Root to check cell placement alone.
 */
using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.UI;

public class ScrollAndGridTest : UiFixture
{
    // A 500x400 viewport at (20,100) holding a two-column grid of ten 200x100 cells: 560 high, so 160 to scroll.
    private readonly GameObject viewport, content;
    private readonly ScrollRect scroll;
    private readonly List<GameObject> items = new();
    private readonly List<int> clicked = new();

    public ScrollAndGridTest()
    {
        viewport = Box("Viewport", Root, 20, 100, 500, 400);
        scroll = Add<ScrollRect>(viewport);
        content = new GameObject("Content", viewport);
        // The band starts with no height; the grid raises it to 560, from five rows of 100, four
        // gaps of 10 and padding of 10 above and below.
        content.Rect.TopBand(0, 0);
        scroll.Content = content;
        var grid = Add<GridLayoutGroup>(content);
        grid.ConstraintCount = 2;
        grid.CellSize = new Vector2(200, 100);
        grid.Spacing = new Vector2(10, 10);
        grid.Padding = new Vector4(10, 10, 10, 10);
        grid.CentreColumns = false;
        for (int i = 0; i < 10; i++)
        {
            // A for loop has one variable shared by its closures, so without this copy each
            // listener would record 10, the value after the loop.
            int index = i;
            var item = new GameObject($"Item {i}", content);
            item.AddComponent<Image>();
            item.AddComponent<Button>().OnClick.AddListener(() => clicked.Add(index));
            items.Add(item);
        }
        Host.Step();
    }

    [Fact]
    public void TheGridFitsItsHeightAndTheViewStartsAtTheTop()
    {
        Assert.Equal(560, content.Rect.WorldRect.Height);
        Assert.Equal(160, scroll.ScrollRange);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(new RectF(30, 110, 200, 100), items[0].Rect.WorldRect);
    }

    /// <summary>
    /// The first item rests at y 110, and the range is 160. Position 0.5 scrolls by 80, giving 30,
    /// and position 0 scrolls by 160, giving -50.
    /// </summary>
    [Theory]
    [InlineData(1f, 110f)]
    [InlineData(0.5f, 30f)]
    [InlineData(0f, -50f)]
    public void NormalizedPositionOneIsTheTop(float position, float firstItemY)
    {
        scroll.VerticalNormalizedPosition = position;
        Canvas.ForceUpdateCanvases();
        Assert.Equal(firstItemY, items[0].Rect.WorldRect.Y, 3);
    }

    [Theory]
    [InlineData(0f, 160f)]
    [InlineData(400f, 160f)]
    [InlineData(560f, 260f)]
    public void AViewReachingUnderACoveredBottomScrollsItsEndOutFromUnderIt(float covered, float range)
    {
        // The view's bottom edge is at 500 on the 960-high canvas: only a band higher than 460 reaches it.
        Engine.Ui.Layout.CoveredBottom = covered;
        // A cover of 560 leaves 400 of the canvas visible, which is 100 above the view's bottom
        // edge, so the range grows from 160 to 260. The position is set before the layout pass,
        // yet 0 must still mean the end of the longer range: the last item's bottom goes from 650
        // to 390.
        scroll.VerticalNormalizedPosition = 0;
        Canvas.ForceUpdateCanvases();
        Assert.Equal(range, scroll.ScrollRange, 3);
        Assert.True(items[^1].Rect.WorldRect.Bottom <= Math.Min(500, 960 - covered), $"last item ends at {items[^1].Rect.WorldRect.Bottom}");
    }

    [Fact]
    public void ADragOnAnItemScrollsTheViewAndCancelsTheClick()
    {
        // The centre is read before the drag, since the item moves with the content once scrolling
        // begins.
        var start = items[0].Centre;
        Host.PointerDown(items[0]);
        Host.DragTo(start - new Vector2(0, 100));
        // The full 100 units of the drag count, with no drag threshold taken off, so the position
        // is 0.375.
        Assert.Equal(1 - 100f / 160, scroll.VerticalNormalizedPosition, 4);
        Host.PointerUp();

        Assert.Empty(clicked);
        Assert.False(items[0].GetComponent<Button>()!.IsPressed);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void AFlickGlidesOnButReleasingAfterHoldingStillDoesNot(int stillFrames, bool glides)
    {
        Host.PointerDown(items[0]);
        Host.DragTo(items[0].Centre - new Vector2(0, 40));
        Host.Step(stillFrames);
        float atRelease = scroll.VerticalNormalizedPosition;
        Host.PointerUp();
        Host.Step(10);
        // Dragging up lowers the position, so a glide shows as a value below the one at release.
        // After five still frames the view must not move further that way.
        Assert.Equal(glides, scroll.VerticalNormalizedPosition < atRelease);
    }

    [Fact]
    public void TheWheelScrollsDownAndUp()
    {
        Host.Wheel(viewport.Centre, -1);
        Assert.Equal(1 - scroll.WheelStep / 160, scroll.VerticalNormalizedPosition, 4);
        // Five notches up go past the top, and the position must stop at exactly 1.
        Host.Wheel(viewport.Centre, 5);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void AnItemScrolledOutOfTheViewportCannotBeClicked()
    {
        var last = items[9];
        // The last item starts at y 550 to 650, below the viewport's edge at 500. Scrolled to the
        // end it spans 390 to 490 and can be clicked.
        Assert.True(last.Centre.Y > viewport.Rect.WorldRect.Bottom);
        Host.Click(last);
        Assert.Empty(clicked);

        scroll.VerticalNormalizedPosition = 0;
        Host.Step();
        Host.Click(last);
        Assert.Equal(new[] { 9 }, clicked);

        // The first row is now above the viewport but partly still inside it: only its visible part answers.
        var first = items[0].Rect.WorldRect;
        // After scrolling by 160 the first item spans y -50 to 50 while the viewport begins at
        // 100, so this press at y -40 must add no click.
        Host.PointerDown(new Vector2(first.Centre.X, first.Y + 10));
        Host.PointerUp();
        Assert.Equal(new[] { 9 }, clicked);
    }

    /// <summary>
    /// Column is index % columns and row is index / columns. In the second case index 5 of three
    /// columns is column 2, row 1: x = 2 * (50 + 5) = 110 and y = 40 + 7 = 47. The third case adds
    /// padding: x = 8 + 110 = 118 and y = 12 + 20 = 32.
    /// </summary>
    public static TheoryData<int, Vector2, Vector2, Vector4, int, Vector2> Cells => new()
    {
        // columns, cell, spacing, padding (l,t,r,b), index, expected top-left in the grid
        { 3, new(50, 40), Vector2.Zero, Vector4.Zero, 4, new(50, 40) },
        { 3, new(50, 40), new(5, 7), Vector4.Zero, 5, new(110, 47) },
        { 2, new(100, 20), new(10, 0), new(8, 12, 0, 0), 3, new(118, 32) },
        { 1, new(30, 30), new(0, 4), new(2, 3, 0, 0), 2, new(2, 71) },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void GridPlacesCellsRowByRow(int columns, Vector2 cell, Vector2 spacing, Vector4 padding, int index, Vector2 expected)
    {
        var g = new GameObject("Grid", Root);
        g.Rect.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400, 400));
        var grid = Add<GridLayoutGroup>(g);
        grid.ConstraintCount = columns;
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Padding = padding;
        grid.CentreColumns = false;
        var cells = Enumerable.Range(0, 6).Select(i => new GameObject($"Cell {i}", g)).ToList();
        // The inactive object is moved to the front, where it would push the cells on by one place
        // if the grid gave it a slot.
        var skipped = new GameObject("Off", g);
        skipped.SetSiblingIndex(0);
        skipped.SetActive(false);

        Canvas.ForceUpdateCanvases();

        Assert.Equal(new RectF(expected.X, expected.Y, cell.X, cell.Y), cells[index].Rect.WorldRect);
    }

    [Fact]
    public void GridCentresItsColumnsWhenAsked()
    {
        var g = new GameObject("Grid", Root);
        g.Rect.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400, 100));
        var grid = Add<GridLayoutGroup>(g);
        grid.ConstraintCount = 2;
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(20, 0);
        var cell = new GameObject("Cell", g);
        Canvas.ForceUpdateCanvases();
        // Centring uses the width of both columns, 2 * 100 + 20 = 220, though the grid holds one
        // cell. The cell therefore starts at 90, not at the 150 that would centre it alone.
        // CentreColumns is left unset here, so this also checks that it is on by default.
        Assert.Equal((400 - 220) / 2, cell.Rect.WorldRect.X);
    }
}
