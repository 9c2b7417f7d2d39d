/*
 * Checks which draw items Occlusion.Find marks as not worth drawing. A test lists items in paint
 * order, later ones on top, and the local Find returns one flag for each, true meaning left out.
 * Shape and Item make plain, opaque, unclipped items, so a case can spoil a single property of the
 * cover and show that the item beneath must then be drawn.
 */
using System.Numerics;
using Platform.Hosting.Window;
using Platform.Objects;
using Platform.Tests.UI;
using Platform.UI;

namespace Platform.Tests.Hosting.Window;

/// <summary>What the window may leave undrawn: only what a plain opaque rectangle drawn later paints over whole, and a first fill of the clear colour.</summary>
public sealed class OcclusionTest : UiFixture
{
    private static readonly Color clear = Color.Hex("#F4F1FB");
    private static readonly Color card = Color.Hex("#6C4DF6");
    private static readonly CanvasViewport viewport = CanvasViewport.Fit(new Vector2(540, 960), new Vector2(540, 960));
    private static readonly RectF screen = new(0, 0, 540, 960);

    [Theory]
    [InlineData("plain", false)]
    [InlineData("translucent", true)]
    [InlineData("faded", true)]
    [InlineData("rounded", true)]
    [InlineData("picture", true)]
    [InlineData("partly filled", true)]
    [InlineData("clipped short", true)]
    public void AScreenUnderAnotherIsLeftOutOnlyWhenTheTopOnePaintsEveryPixel(string top, bool underDrawn)
    {
        var under = Item(Shape(card), new RectF(100, 100, 200, 200));
        var cover = Shape(Color.Hex("#FFFFFF"));
        float alpha = 1;
        var clip = RectF.Infinite;
        switch (top)
        {
            case "translucent": cover.Color = cover.Color.WithAlpha(0.5f); break;
            // Even a cover this close to opaque lets a trace of what is beneath show through.
            case "faded": alpha = 0.99f; break;
            case "rounded": cover.CornerRadius = 2; break;
            // A picture may have transparent pixels, so having a sprite is enough to disqualify
            // the cover.
            case "picture": cover.Sprite = new Sprite("p", "/nowhere.png", 8, 8); break;
            // A full amount would paint everything, yet a filled image is still not accepted as a
            // cover; the cost is only an extra draw.
            case "partly filled": cover.Filled = true; cover.FillAmount = 1; break;
            // The item beneath ends at Y 300, so half a pixel row of it stays uncovered.
            case "clipped short": clip = new RectF(0, 0, 540, 299.5f); break;
        }

        var hidden = Find(under, new DrawItem(cover, screen, clip, alpha, false));

        Assert.Equal(!underDrawn, hidden[0]);
        Assert.False(hidden[1]);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void TextIsLeftOutOnlyWhenItsOverhangIsCoveredToo(float coverTop, bool textHidden)
    {
        var text = new GameObject("Text", Root).AddComponent<Label>();
        text.Text = "Hi";
        // The text's box lies wholly under both covers; its glyphs may reach a box's height beyond it.
        var label = Item(text, new RectF(100, 40, 200, 30));
        // The text spans Y 40 to 70, and its height of 30 allowed above reaches up to 10. A cover
        // from 0 includes that; one from 20 does not, though it covers the box itself.
        var cover = new DrawItem(Shape(card), new RectF(0, coverTop, 540, 960 - coverTop), RectF.Infinite, 1, false);

        Assert.Equal(textHidden, Find(label, cover)[0]);
    }

    [Fact]
    public void AFirstFillOfTheClearColourIsLeftOutButNotOneOverSomethingElse()
    {
        var background = Item(Shape(clear), screen);
        var dot = Item(Shape(card), new RectF(10, 10, 20, 20));

        Assert.Equal([true, false], Find(background, dot));
        // The clear-coloured band is kept because it is not the first item, even though at Y 200
        // to 300 it does not touch the dot.
        Assert.Equal([false, false], Find(dot, Item(Shape(clear), new RectF(0, 200, 540, 100))));
        // Being first is not enough either: a fill of another colour has to be drawn.
        Assert.Equal([false, false], Find(Item(Shape(card), screen), dot));
    }

    private Image Shape(Color color)
    {
        var image = new GameObject("Shape", Root).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    private static DrawItem Item(Graphic graphic, RectF rect) => new(graphic, rect, RectF.Infinite, 1, false);

    /// <summary>
    /// Flags come back in the order of the items passed, so hidden[0] speaks for the bottom one.
    /// </summary>
    private static List<bool> Find(params DrawItem[] items)
    {
        var hidden = new List<bool>();
        Occlusion.Find(items, viewport, clear, hidden);
        return hidden;
    }
}
