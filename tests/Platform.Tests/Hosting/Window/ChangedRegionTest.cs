/*
 * Checks which pixel boxes ChangedRegion reports between one draw list and the next. Scene builds
 * a list of a full-canvas card, a dot and a text; a test usually passes one list to Find and calls
 * Drawn to make it the baseline, then passes a varied list to Find. Null from Find means repaint
 * everything, while empty Boxes mean repaint nothing. Drawn receives no items, so it must follow
 * the Find whose list was drawn.
 */
using System.Numerics;
using Platform.Hosting.Window;
using Platform.Objects;
using Platform.Tests.UI;
using Platform.UI;

namespace Platform.Tests.Hosting.Window;

/// <summary>Which window pixels a frame repaints: wherever something that changed was or now is, and everything when the old pixels cannot be trusted.</summary>
public sealed class ChangedRegionTest : UiFixture
{
    private static readonly Color clear = Color.Hex("#F4F1FB");
    /// <summary>
    /// Canvas and window are the same size, so canvas units are pixels and the expected boxes
    /// follow directly from the item rectangles.
    /// </summary>
    private static readonly CanvasViewport viewport = CanvasViewport.Fit(new Vector2(540, 960), new Vector2(540, 960));

    private readonly ChangedRegion region = new();
    private readonly Image card, dot;
    private readonly Label text;

    public ChangedRegionTest()
    {
        card = Shape("Card");
        dot = Shape("Dot");
        text = new GameObject("Text", Root).AddComponent<Label>();
        text.Text = "Hi";
    }

    [Fact]
    public void TheFirstFrameRepaintsEverythingAndAnUnchangedOneNothing()
    {
        var items = Scene();
        Assert.Null(region.Find(items, viewport, clear));
        region.Drawn(viewport, clear);

        // This list is a new object with equal contents, so items must be compared by what they
        // hold and not by list identity.
        Assert.Empty(region.Find(Scene(), viewport, clear)!.Boxes);
    }

    /// <summary>
    /// The dot spans 10, 10 to 30, 20, and a pixel on each side gives 9, 9, 31, 21. Moved to X 20
    /// it ends at 40, so the union reaches 41; moved by 0.01 it ends at 30.01, which rounds up to
    /// 31 and gives 32 with the margin.
    /// </summary>
    [Theory]
    // A pixel of antialiasing around each place; the union of the old place and the new.
    [InlineData("moved", 9, 9, 41, 21)]
    [InlineData("moved a hundredth", 9, 9, 32, 21)]
    [InlineData("recoloured", 9, 9, 31, 21)]
    [InlineData("faded", 9, 9, 31, 21)]
    [InlineData("clipped", 9, 9, 31, 21)]
    [InlineData("filled", 9, 9, 31, 21)]
    [InlineData("gone", 9, 9, 31, 21)]
    [InlineData("retext", 89, 89, 111, 121)]
    // Matched by graphic once the list's length changes; the moved dot's old place counts all the same.
    [InlineData("moved as the text went", 9, 9, 111, 121)]
    public void AChangeRepaintsWhereTheItemWasAndIs(string change, int x, int y, int right, int bottom)
    {
        region.Find(Scene(), viewport, clear);
        region.Drawn(viewport, clear);

        var dotRect = new RectF(10, 10, 20, 10);
        var clip = RectF.Infinite;
        float alpha = 1;
        bool withDot = true, withText = true;
        // Some cases alter the graphic itself, others the draw item's rectangle, clip, alpha or
        // presence; a difference in either must be noticed.
        switch (change)
        {
            case "moved": dotRect = dotRect with { X = 20 }; break;
            case "moved a hundredth": dotRect = dotRect with { X = 10.01f }; break;
            // The baseline's item refers to this same Image, so the change shows only if the
            // earlier look was recorded, not just the reference.
            case "recoloured": dot.Color = Color.Hex("#FF0000"); break;
            case "faded": alpha = 0.5f; break;
            // The dot now paints only up to X 15, but the box stays full width because the pixels
            // it gave up must be repainted too.
            case "clipped": clip = new RectF(0, 0, 15, 960); break;
            case "filled": dot.Filled = true; dot.FillAmount = 0.5f; break;
            case "gone": withDot = false; break;
            case "retext": text.Text = "Ho"; break;
            case "moved as the text went": dotRect = dotRect with { X = 20 }; withText = false; break;
        }

        var found = region.Find(Scene(dotRect, clip, alpha, withDot, withText), viewport, clear);

        Assert.Equal([new PixelBox(x, y, right, bottom)], found!.Boxes);
    }

    [Fact]
    public void ChangesFarApartRepaintABoxEachAndNearOnesOneBox()
    {
        region.Find(Scene(), viewport, clear);
        region.Drawn(viewport, clear);

        text.Text = "Ho";
        var found = region.Find(Scene(new RectF(400, 800, 20, 10)), viewport, clear);

        // The dot's old place and the text lie near each other; the dot's new place lies far from both.
        Assert.Equal([new PixelBox(9, 9, 111, 121), new PixelBox(399, 799, 421, 811)], found!.Boxes.OrderBy(b => (b.Y, b.X)));
    }

    [Fact]
    public void AnItemThatComesRepaintsItsPlace()
    {
        // Without the dot in the baseline there is no old place to add, only the new one.
        region.Find(Scene(withDot: false), viewport, clear);
        region.Drawn(viewport, clear);

        Assert.Equal([new PixelBox(9, 9, 31, 21)], region.Find(Scene(), viewport, clear)!.Boxes);
    }

    [Theory]
    [InlineData("first frame")]
    [InlineData("viewport")]
    [InlineData("clear colour")]
    [InlineData("order")]
    [InlineData("forgotten")]
    public void EverythingIsRepaintedWhenTheOldPixelsCannotBeTrusted(string why)
    {
        // Every other case needs a baseline, or null would come back merely because nothing had
        // been drawn yet.
        if (why != "first frame")
        {
            region.Find(Scene(), viewport, clear);
            region.Drawn(viewport, clear);
        }
        var items = Scene();
        var v = viewport;
        var c = clear;
        switch (why)
        {
            case "viewport": v = CanvasViewport.Fit(new Vector2(540, 960), new Vector2(600, 800)); break;
            case "clear colour": c = Color.Hex("#000000"); break;
            // Dropping the text changes the list's length, so items are matched by graphic, and
            // the card and dot are then found in reversed order. Their own places are unchanged,
            // but which one covers the other is not.
            case "order": (items[0], items[1]) = (items[1], items[0]); items.RemoveAt(2); break;
            case "forgotten": region.Forget(); break;
        }

        Assert.Null(region.Find(items, v, c));
    }

    [Fact]
    public void WhatLiesOutsideTheCanvasAddsNothing()
    {
        // The 540-wide canvas sits centred in 800 pixels, 130 from the left, so the dot's old span
        // of 10 to 30 becomes 140 to 160, and 139 to 161 with the margin.
        var wide = CanvasViewport.Fit(new Vector2(540, 960), new Vector2(800, 960));
        region.Find(Scene(), wide, clear);
        region.Drawn(wide, clear);

        var found = region.Find(Scene(new RectF(-400, 10, 20, 10)), wide, clear);

        // The dot left for the bar beside the canvas; only its old place is repainted.
        Assert.Equal([new PixelBox(139, 9, 161, 21)], found!.Boxes);
    }

    /// <summary>
    /// The defaults give the baseline scene, and clip and alpha touch only the dot. The same
    /// graphics are used in every list, which lets an item be matched with its earlier self.
    /// </summary>
    private List<DrawItem> Scene(RectF? dotRect = null, RectF? clip = null, float alpha = 1, bool withDot = true, bool withText = true)
    {
        var items = new List<DrawItem> { new(card, new RectF(0, 0, 540, 960), RectF.Infinite, 1, false) };
        if (withDot) items.Add(new DrawItem(dot, dotRect ?? new RectF(10, 10, 20, 10), clip ?? RectF.Infinite, alpha, false));
        // The box has no width, yet a change to the text repaints 89, 89 to 111, 121: its height
        // of 10 is allowed on every side for overhanging glyphs, plus one pixel.
        if (withText) items.Add(new DrawItem(text, new RectF(100, 100, 0, 10), RectF.Infinite, 1, false));
        return items;
    }

    private Image Shape(string name) => new GameObject(name, Root).AddComponent<Image>();
}
