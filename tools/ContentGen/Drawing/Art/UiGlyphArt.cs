/*
 * Maps glyph names to drawing actions and renders them in white on demand. Render looks the name
 * up, runs its action through a Painter on a new Canvas and returns that canvas; Names lists the
 * keys it accepts. Star and Heart build the shapes that the filled and outlined variants share, so
 * a change to either alters both.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>White-on-transparent interface glyphs; the app tints them, so only alpha carries meaning.</summary>
public static class UiGlyphArt
{
    private static readonly Rgba w = Rgba.White;
    private const float stroke = 9;

    private static readonly Dictionary<string, Action<Painter>> art = new()
    {
        ["back"] = p => { p.Path(stroke, w, 52, 22, 24, 50, 52, 78); p.Line(26, 50, 80, 50, stroke, w); },
        // Outline by cutting a smaller heart out: a stroked union would show its internal seams at the cusp.
        ["heart"] = p => p.Fill(new Subtract(Heart(), new Translate(new Scale(Heart(), 50, 50, 0.7f), 0, 1)), w),
        ["heart_filled"] = p => p.Fill(Heart(), w),
        ["play"] = p => p.Fill(new Inflate(new Polygon(32, 20, 32, 80, 80, 50), 4), w),
        ["stop"] = p => p.Box(24, 24, 76, 76, 8, w),
        ["prev"] = p => p.Path(stroke + 2, w, 62, 20, 32, 50, 62, 80),
        ["next"] = p => p.Path(stroke + 2, w, 38, 20, 68, 50, 38, 80),
        ["loop"] = Loop,
        ["hold"] = Hold,
        ["timer"] = Timer,
        ["star"] = p => p.Fill(Star(), w),
        ["star_outline"] = p => p.Fill(new Subtract(Star(), new Scale(Star(), 50, 53, 0.62f)), w),
        ["order"] = Order,
        ["reset"] = Reset,
        ["music_note"] = p =>
        {
            p.Fill(new Rotate(new Ellipse(34, 74, 13, 10), 34, 74, -20), w);
            p.Fill(new Rotate(new Ellipse(72, 66, 13, 10), 72, 66, -20), w);
            p.Line(45, 72, 45, 22, 7, w);
            p.Line(83, 64, 83, 14, 7, w);
            // The beam is flush with the stems' outer sides: 45 - 7 / 2 = 41.5 and 83 + 7 / 2 =
            // 86.5.
            p.Poly(w, 41.5f, 20, 86.5f, 10, 86.5f, 24, 41.5f, 34);
        },
    };

    /// <summary>File names of every glyph.</summary>
    public static IEnumerable<string> Names => art.Keys;

    /// <summary>Renders glyph <paramref name="name"/> on a transparent canvas.</summary>
    public static Canvas Render(string name, int size = 96)
    {
        var canvas = new Canvas(size);
        // An unknown name throws KeyNotFoundException. The actions use design units, so size
        // changes the resolution, not the layout.
        art[name](new Painter(canvas));
        return canvas;
    }

    /// <summary>
    /// The outline variant scales about this same centre, (50, 53); move both together or its rim
    /// becomes uneven.
    /// </summary>
    private static Inflate Star() => new Inflate(Polygon.Star(50, 53, 5, 38, 16), 2.5f);

    /// <summary>
    /// At y = 44 the left disc reaches x = 35 - sqrt(17² - 6²), about 19.1, so the triangle's
    /// corner at 19.5 sits just inside it.
    /// </summary>
    private static Union Heart() => new Union(
        new Circle(35, 38, 17), new Circle(65, 38, 17),
        new Polygon(19.5f, 44, 80.5f, 44, 50, 82));

    private static void Loop(Painter p)
    {
        p.Arc(50, 50, 26, 200, 340, stroke, w);
        p.Arc(50, 50, 26, 20, 160, stroke, w);
        p.Poly(w, 70, 26, 88, 40, 66, 48);
        p.Poly(w, 30, 74, 12, 60, 34, 52);
    }

    private static void Hold(Painter p)
    {
        p.Box(38, 14, 54, 60, 8, w);
        p.Fill(new Union(new Box(26, 46, 74, 88, 14), new Box(54, 40, 68, 60, 7), new Box(66, 44, 80, 62, 7)), w);
        p.Arc(46, 22, 18, 200, 340, 4, w.WithAlpha(0.8f));
    }

    private static void Timer(Painter p)
    {
        p.Ring(50, 56, 30, 8, w);
        p.Box(42, 10, 58, 18, 3, w);
        p.Line(50, 18, 50, 26, 6, w);
        p.Line(50, 56, 50, 38, 7, w);
        p.Line(50, 56, 62, 62, 7, w);
        p.Line(76, 24, 82, 30, 7, w);
    }

    private static void Order(Painter p)
    {
        Glyphs.Digit(p, 1, 16, 28, 0, 40, 8, w);
        Glyphs.Digit(p, 2, 32, 28, 16, 40, 8, w);
        Glyphs.Digit(p, 3, 66, 28, 16, 40, 8, w);
        p.Line(12, 84, 88, 84, 6, w);
    }

    private static void Reset(Painter p)
    {
        // Ending at 500 rather than 140 makes the arc sweep 300 degrees clockwise through the top;
        // 200 to 140 would draw just the 60-degree gap on the left.
        p.Arc(50, 52, 28, 200, 500, stroke, w);
        p.Poly(w, 8, 44, 30, 30, 36, 56);
    }
}
