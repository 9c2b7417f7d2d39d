/*
 * Paints cartoon pictures of events by sending shapes to a Painter with fixed coordinates, on a
 * canvas roughly 100 units square whose y axis points down. Later calls cover earlier ones, so
 * statement order is layer order, and no state is kept between pictures. Two helpers take a
 * position and size: Snowflake paints directly and is used by Snowball, while Cloud only returns a
 * shape, which Fart and FartSong pass to Shaded. Faces and symbols come from Faces and Glyphs.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Category pictures of bursts, clocks, clouds and abstract happenings.</summary>
public static class EventArt
{
    /// <summary>Cartoon explosion.</summary>
    public static void Boom(Painter p)
    {
        // The stars share one centre and go from largest to smallest, since the outer one would
        // hide the others if painted last. Each is turned 10 degrees from the previous one so that
        // the points do not line up.
        p.Star(50, 52, 12, 38, 24, Rgba.Hex("#e85d04"), -80);
        p.Star(50, 52, 10, 28, 17, Rgba.Hex("#ffba08"), -70);
        p.Star(50, 52, 8, 16, 10, Rgba.Hex("#fff3b0"), -60);
    }

    /// <summary>Cracked glass pane.</summary>
    public static void Breaking(Painter p)
    {
        p.Shaded(new Box(18, 16, 82, 84, 4), Rgba.Hex("#a9def9"), 16, 84);
        p.Fill(new Outline(new Box(18, 16, 82, 84, 4), 4), Rgba.Hex("#6c757d"));
        var crack = Rgba.White;
        // The four long cracks start at the impact point (52, 48) and stop 2 units short of the
        // pane's edge, for example at y 18 where the pane begins at 16.
        p.Path(2.2f, crack, 52, 48, 40, 18);
        p.Path(2.2f, crack, 52, 48, 80, 34);
        p.Path(2.2f, crack, 52, 48, 62, 82);
        p.Path(2.2f, crack, 52, 48, 20, 66);
        // The first point, 46, 36, is repeated at the end to close the ring of cracks around the
        // impact point.
        p.Path(1.6f, crack, 46, 36, 58, 32, 66, 41, 63, 60, 50, 64, 40, 56, 46, 36);
        p.Poly(Rgba.White.WithAlpha(0.5f), 24, 22, 36, 22, 24, 40);
    }

    /// <summary>Wall clock at ten past ten.</summary>
    public static void Clock(Painter p)
    {
        p.Shaded(new Circle(50, 50, 34), Rgba.Hex("#f77f00"), 16, 84);
        p.Circle(50, 50, 28, Rgba.White);
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            float c = (float)Math.Cos(a), s = (float)Math.Sin(a);
            // Every third tick is a quarter hour and starts further in: 21 to 25.5 gives a length
            // of 4.5, against 2 for the others. All ticks end inside the white dial of radius 28.
            float inner = i % 3 == 0 ? 21 : 23.5f;
            p.Line(50 + c * inner, 50 + s * inner, 50 + c * 25.5f, 50 + s * 25.5f, i % 3 == 0 ? 3 : 1.8f, Rgba.Ink);
        }
        p.Line(50, 50, 38, 40, 4, Rgba.Ink);
        p.Line(50, 50, 64, 36, 3, Rgba.Ink);
        p.Circle(50, 50, 3.5f, Rgba.Hex("#d62828"));
    }

    /// <summary>Countdown ring around a big "3".</summary>
    public static void Countdown(Painter p)
    {
        p.Circle(50, 50, 33, Rgba.Hex("#1d3557"));
        // The arc runs from the top (-90) clockwise to the left (180), which is 270 degrees and
        // leaves the upper left quarter open.
        p.Arc(50, 50, 33, -90, 180, 7, Rgba.Hex("#ffd166"));
        // Digit takes a top-left corner, so 40, 34 with size 20 by 32 puts the digit's centre on
        // the ring's centre, 50, 50.
        Glyphs.Digit(p, 3, 40, 34, 20, 32, 6, Rgba.White);
    }

    /// <summary>Cuckoo clock house with the bird popping out.</summary>
    public static void CuckooClock(Painter p)
    {
        var wood = Rgba.Hex("#8d5524");
        p.Poly(wood.Darker(0.3f), 14, 40, 50, 12, 86, 40, 80, 44, 50, 20, 20, 44);
        p.Shaded(new Polygon(22, 42, 50, 20, 78, 42, 78, 80, 22, 80), wood, 20, 80);
        p.Circle(50, 58, 13, Rgba.Hex("#fefae0"));
        p.Line(50, 58, 50, 49, 2.5f, Rgba.Ink);
        p.Line(50, 58, 57, 60, 2.5f, Rgba.Ink);
        // The doorway must come before the bird, whose head spans x 54 to 66 and so overlaps the
        // right side of the opening, which ends at 56.
        p.Box(44, 28, 56, 40, 2, Rgba.Ink);
        p.Circle(60, 34, 6, Rgba.Hex("#4cc9f0"));
        p.Poly(Rgba.Hex("#ffb703"), 65, 32, 72, 34, 65, 36);
        p.Circle(61, 32.5f, 1.3f, Rgba.Ink);
        p.Line(38, 80, 38, 92, 1.5f, Rgba.Hex("#ffd166"));
        p.Line(62, 80, 62, 88, 1.5f, Rgba.Hex("#ffd166"));
        // Each weight is centred on the lower end of its chain, so a chain and its weight have to
        // be moved together.
        p.Ellipse(38, 92, 3, 4, Rgba.Hex("#ffd166"));
        p.Ellipse(62, 88, 3, 4, Rgba.Hex("#ffd166"));
    }

    /// <summary>Green stink cloud.</summary>
    public static void Fart(Painter p)
    {
        var c = Rgba.Hex("#90be6d");
        // The shading range 28 to 80 is absolute and does not follow the cloud. At scale 1.1 the
        // cloud spans about 28.5 to 75.8, so moving or resizing it means changing both numbers.
        p.Shaded(Cloud(50, 56, 1.1f), c, 28, 80);
        p.Path(3, c.Darker(0.3f), 30, 28, 34, 20, 30, 12);
        p.Path(3, c.Darker(0.3f), 50, 26, 54, 18, 50, 10);
        p.Path(3, c.Darker(0.3f), 70, 28, 74, 20, 70, 12);
        Faces.Face(p, 50, 58, 10, Faces.Yellow, Expression.Wink);
    }

    /// <summary>Cloud singing music notes.</summary>
    public static void FartSong(Painter p)
    {
        p.Shaded(Cloud(44, 62, 0.95f), Rgba.Hex("#b5e48c"), 38, 82);
        Glyphs.Note(p, 66, 36, 18, Rgba.Hex("#7209b7"));
        Glyphs.Note(p, 40, 30, 12, Rgba.Hex("#f72585"));
        Faces.Face(p, 44, 63, 9, Faces.Yellow, Expression.Laugh);
    }

    /// <summary>Firework burst with sparkles.</summary>
    public static void Firework(Painter p)
    {
        Rgba[] colours = [Rgba.Hex("#f72585"), Rgba.Hex("#ffd60a"), Rgba.Hex("#4cc9f0"), Rgba.Hex("#80ffdb")];
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8;
            float c = (float)Math.Cos(a), s = (float)Math.Sin(a);
            // Sixteen rays over four colours repeat the cycle exactly four times, so no two
            // neighbours match where the circle closes. The dot beyond each ray takes the next
            // colour, for example ray 3 uses entry 3 and its dot entry 0.
            p.Line(50 + c * 10, 46 + s * 10, 50 + c * 30, 46 + s * 30, 3.5f, colours[i % 4]);
            p.Circle(50 + c * 35, 46 + s * 35, 2.5f, colours[(i + 1) % 4]);
        }
        p.Circle(50, 46, 5, Rgba.White);
        Glyphs.Sparkle(p, 18, 82, 6, Rgba.White);
        Glyphs.Sparkle(p, 84, 84, 4, Rgba.White);
    }

    /// <summary>Snowball flying past a snowflake.</summary>
    public static void Snowball(Painter p)
    {
        // The flake goes first because its lower left arm ends near (55, 55), about 18.4 from the
        // ball's centre and so inside its radius of 20. The ball then covers that tip.
        Snowflake(p, 66, 36, 22, Rgba.White);
        p.Shaded(new Circle(38, 62, 20), Rgba.Hex("#e3f2fd"), 42, 82);
        p.Circle(32, 56, 4, Rgba.White);
        p.Line(64, 70, 86, 74, 3, Rgba.White.WithAlpha(0.8f));
        p.Line(62, 80, 80, 86, 3, Rgba.White.WithAlpha(0.6f));
    }

    /// <summary>Six-armed snowflake.</summary>
    public static void Snowflake(Painter p, float x, float y, float r, Rgba c)
    {
        for (int i = 0; i < 6; i++)
        {
            double a = i * Math.PI / 3;
            float cx = (float)Math.Cos(a), sy = (float)Math.Sin(a);
            p.Line(x, y, x + cx * r, y + sy * r, r * 0.14f, c);
            // Side branches leave the arm at 60 percent of its length and turn 0.7 radians, about
            // 40 degrees, to either side. They reach about 0.83 r along the arm, so the main tip
            // stays the outermost point.
            float bx = x + cx * r * 0.6f, by = y + sy * r * 0.6f;
            double a1 = a + 0.7, a2 = a - 0.7;
            p.Line(bx, by, bx + (float)Math.Cos(a1) * r * 0.3f, by + (float)Math.Sin(a1) * r * 0.3f, r * 0.11f, c);
            p.Line(bx, by, bx + (float)Math.Cos(a2) * r * 0.3f, by + (float)Math.Sin(a2) * r * 0.3f, r * 0.11f, c);
        }
    }

    /// <summary>Fluffy cloud shape centred near (x, y).</summary>
    public static IShape Cloud(float x, float y, float s) => new Union(
        new Circle(x - 18 * s, y + 4 * s, 14 * s), new Circle(x, y - 6 * s, 19 * s),
        new Circle(x + 19 * s, y + 3 * s, 14 * s), new Box(x - 30 * s, y + 2 * s, x + 32 * s, y + 18 * s, 9 * s));
}
