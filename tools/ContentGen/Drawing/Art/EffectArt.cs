/*
 * Draws the preset icons, one private method per icon, in the same 100-unit, y-down space whatever
 * the pixel size. Render looks up a hue and a drawing method by icon name and passes both to
 * CardPainter.Card, which produces the finished canvas. Speaker is shared by the icons that show a
 * loudspeaker. Within each method, later shapes cover earlier ones.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Icons for the studio's reverb and pitch presets.</summary>
public static class EffectArt
{
    /// <summary>
    /// Keys have to equal the IconName values in Effects.All, since ContentBuilder passes those
    /// straight to Render.
    /// </summary>
    private static readonly Dictionary<string, (float Hue, Action<Painter> Draw)> art = new()
    {
        ["normal"] = (210, Normal),
        ["bathroom"] = (190, Bathroom),
        ["cave"] = (30, Cave),
        ["hangar"] = (220, Hangar),
        ["concert_hall"] = (0, ConcertHall),
        ["underwater"] = (200, Underwater),
        ["deep_voice"] = (260, DeepVoice),
        ["chipmunk"] = (40, Chipmunk),
        ["arena"] = (120, Arena),
        ["sewer_pipe"] = (90, SewerPipe),
        ["dizzy"] = (300, Dizzy),
    };

    /// <summary>Renders the icon for the effect file name <paramref name="name"/>.</summary>
    public static Canvas Render(string name, int size = 96)
    {
        // A name without an entry throws KeyNotFoundException, so a new preset needs a drawing
        // before content can be built.
        var (hue, draw) = art[name];
        return CardPainter.Card(size, hue, fullBleed: false, draw, pattern: 0);
    }

    private static void Speaker(Painter p, float x, float y, Rgba c)
    {
        // The box ends at x - 4 and the cone starts at x - 6, an overlap of 2 units that leaves no
        // gap between them.
        p.Box(x - 14, y - 8, x - 4, y + 8, 2, c);
        p.Poly(c, x - 6, y - 8, x + 6, y - 18, x + 6, y + 18, x - 6, y + 8);
    }

    private static void Normal(Painter p)
    {
        Speaker(p, 40, 50, Rgba.Hex("#1d3557"));
        p.Arc(48, 50, 12, -45, 45, 4, Rgba.Hex("#1d3557"));
        p.Arc(48, 50, 22, -45, 45, 4, Rgba.Hex("#1d3557"));
    }

    private static void Bathroom(Painter p)
    {
        var chrome = Rgba.Hex("#6c757d");
        p.Path(5, chrome, 30, 84, 30, 24, 50, 20);
        // Intersecting the circle with a box that ends at its centre line, y 36, keeps only the
        // upper half as the shower head.
        p.Fill(new Intersect(new Circle(56, 36, 16), new Box(30, 20, 90, 36, 0)), chrome);
        var drop = Rgba.Hex("#00b4d8");
        // Each drop is a circle with a triangle on top. The triangle's base lies 1 unit above the
        // centre, where the circle is about 3.35 wide to each side, so a half-width of 3.3 joins
        // smoothly.
        foreach (var (x, y) in new[] { (46f, 50f), (56f, 56f), (66f, 50f), (51f, 68f), (62f, 72f) })
            p.Fill(new Union(new Circle(x, y, 3.5f), new Polygon(x - 3.3f, y - 1, x + 3.3f, y - 1, x, y - 8)), drop);
    }

    private static void Cave(Painter p)
    {
        p.Shaded(new Polygon(8, 86, 30, 30, 46, 40, 62, 22, 92, 86), Rgba.Hex("#8d6e63"), 22, 86);
        p.Fill(new Union(new Ellipse(50, 86, 20, 26)), Rgba.Hex("#3e2723"));
        // Rock-coloured triangles painted over the dark opening look like stalactites, so they
        // must come after it.
        p.Poly(Rgba.Hex("#8d6e63"), 40, 62, 44, 62, 42, 70);
        p.Poly(Rgba.Hex("#8d6e63"), 54, 62, 60, 62, 57, 74);
    }

    private static void Hangar(Painter p)
    {
        var metal = Rgba.Hex("#90a4ae");
        // The box crops the ellipse at y 80, leaving a dome from y 32 down to the ground line.
        p.Shaded(new Intersect(new Ellipse(50, 80, 40, 48), new Box(0, 0, 100, 80, 0)), metal, 32, 80);
        for (int i = 1; i < 5; i++) p.Line(10 + i * 16, 80, 10 + i * 16, 40, 1.5f, metal.Darker(0.25f));
        // Drawn after the ribs at x 26, 42, 58 and 74, so the door hides the lower part of the
        // middle two.
        p.Box(30, 54, 70, 80, 2, Rgba.Hex("#37474f"));
        p.Box(8, 80, 92, 84, 1, Rgba.Hex("#546e7a"));
    }

    private static void ConcertHall(Painter p)
    {
        var stone = Rgba.Hex("#f1e3d3");
        p.Poly(stone, 14, 34, 50, 14, 86, 34);
        p.Box(16, 34, 84, 40, 1, stone.Darker(0.1f));
        for (int i = 0; i < 4; i++) p.Shaded(new Box(20 + i * 17, 42, 28 + i * 17, 76, 1), stone, 42, 76);
        p.Box(12, 76, 88, 84, 1, stone.Darker(0.1f));
        Glyphs.Note(p, 50, 30, 10, Rgba.Hex("#c1121f"));
    }

    private static void Underwater(Painter p)
    {
        var wave = Rgba.Hex("#0077b6");
        for (int row = 0; row < 2; row++)
        {
            var pts = new List<float>();
            // Points are stored flat as x, y pairs. The 25 points run from x 12 to 88.8, and the
            // sine reaches 19.2 radians, about three waves, swinging 4 units around y 70 or 80.
            for (int i = 0; i <= 24; i++) { pts.Add(12 + i * 3.2f); pts.Add(70 + row * 10 + 4 * (float)Math.Sin(i * 0.8)); }
            p.Path(4, wave, pts.ToArray());
        }
        p.Ring(40, 48, 8, 3, Rgba.White);
        p.Ring(58, 32, 5, 2.5f, Rgba.White);
        p.Ring(66, 50, 3.5f, 2, Rgba.White);
        p.Circle(37, 45, 2, Rgba.White);
    }

    private static void DeepVoice(Painter p)
    {
        Speaker(p, 34, 46, Rgba.Hex("#240046"));
        p.Line(66, 22, 66, 62, 6, Rgba.Hex("#240046"));
        // The arrowhead starts at y 58, above the shaft's end at 62, so the two overlap.
        p.Poly(Rgba.Hex("#240046"), 54, 58, 78, 58, 66, 76);
    }

    private static void Chipmunk(Painter p)
    {
        var fur = Rgba.Hex("#bc6c25");
        p.Circle(30, 30, 9, fur);
        p.Circle(70, 30, 9, fur);
        // The head follows the ears so that it covers their inner edges.
        p.Shaded(new Ellipse(50, 54, 28, 26), fur, 28, 80);
        p.Ellipse(36, 64, 10, 8, Rgba.Hex("#fefae0"));
        p.Ellipse(64, 64, 10, 8, Rgba.Hex("#fefae0"));
        Faces.Eye(p, 40, 48, 5);
        Faces.Eye(p, 60, 48, 5);
        p.Circle(50, 58, 3, Rgba.Ink);
        p.Box(46, 62, 54, 70, 1.5f, Rgba.White);
    }

    private static void Arena(Painter p)
    {
        p.Shaded(new Ellipse(50, 56, 38, 22), Rgba.Hex("#2d6a4f"), 34, 78);
        p.Fill(new Outline(new Ellipse(50, 56, 38, 22), 4), Rgba.White);
        p.Ellipse(50, 56, 16, 8, Rgba.Hex("#95d5b2"));
    }

    private static void SewerPipe(Painter p)
    {
        p.Shaded(new Box(10, 36, 70, 64, 2), Rgba.Hex("#6b705c"), 36, 64);
        p.Shaded(new Ellipse(72, 50, 12, 20), Rgba.Hex("#a5a58d"), 30, 70);
        // The smaller dark ellipse leaves a visible rim, 4 units wide at the sides and 6 at top
        // and bottom.
        p.Ellipse(72, 50, 8, 14, Rgba.Ink);
        p.Fill(new Union(new Circle(82, 76, 4), new Polygon(78.2f, 75, 85.8f, 75, 82, 68)), Rgba.Hex("#70e000"));
    }

    private static void Dizzy(Painter p)
    {
        var pts = new List<float>();
        // Angle and radius grow together into a spiral: the last point has a radius of 36.32 at
        // about 19 radians, roughly three turns, so it stays inside the 100-unit square.
        for (int i = 0; i < 120; i++)
        {
            double a = i * 0.16;
            float r = 3 + i * 0.28f;
            pts.Add(50 + r * (float)Math.Cos(a));
            pts.Add(50 + r * (float)Math.Sin(a));
        }
        p.Path(4, Rgba.Hex("#7209b7"), pts.ToArray());
        Glyphs.Sparkle(p, 80, 22, 6, Rgba.White);
    }
}
