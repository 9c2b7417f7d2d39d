using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Category pictures of animals, monsters and odd characters.</summary>
public static class CreatureArt
{
    /// <summary>Bean-shaped space crewmate with a visor.</summary>
    public static void SpaceCrew(Painter p)
    {
        var red = Rgba.Hex("#e63946");
        p.Shaded(new Box(20, 40, 34, 72, 6), red.Darker(0.2f), 40, 72);
        var body = new Union(new Box(28, 20, 72, 80, 22), new Box(28, 60, 46, 86, 7), new Box(54, 60, 72, 86, 7));
        p.Shaded(body, red, 20, 86);
        p.Shaded(new Box(44, 30, 80, 50, 10), Rgba.Hex("#a8dadc"), 30, 50);
        p.Ellipse(66, 36, 7, 3.5f, Rgba.White.WithAlpha(0.9f));
    }

    /// <summary>Paw print.</summary>
    public static void Paw(Painter p)
    {
        var c = Rgba.Hex("#8d5524");
        p.Shaded(new Union(new Ellipse(50, 64, 20, 16), new Ellipse(40, 70, 12, 10), new Ellipse(60, 70, 12, 10)), c, 48, 80);
        p.Shaded(new Ellipse(27, 44, 7, 9), c, 34, 54);
        p.Shaded(new Ellipse(41, 31, 7.5f, 10), c, 20, 42);
        p.Shaded(new Ellipse(59, 31, 7.5f, 10), c, 20, 42);
        p.Shaded(new Ellipse(73, 44, 7, 9), c, 34, 54);
    }

    /// <summary>Cat face wearing a banana hood.</summary>
    public static void BananaCat(Painter p)
    {
        var banana = Rgba.Hex("#ffe45e");
        p.Shaded(new Union(new Ellipse(50, 54, 32, 30), new Polygon(44, 26, 50, 10, 56, 26)), banana, 14, 84);
        p.Box(47, 8, 53, 16, 2, Rgba.Hex("#6b4f1d"));
        p.Fill(new Ellipse(50, 58, 22, 19), Rgba.Hex("#f1f1f1"));
        p.Poly(Rgba.Hex("#f1f1f1"), 30, 50, 32, 34, 42, 44);
        p.Poly(Rgba.Hex("#f1f1f1"), 70, 50, 68, 34, 58, 44);
        Faces.Eye(p, 42, 56, 5);
        Faces.Eye(p, 58, 56, 5);
        p.Poly(Rgba.Hex("#ff8fab"), 47, 63, 53, 63, 50, 66);
        p.Ellipse(42, 70, 4, 3, Rgba.Hex("#4cc9f0"));
    }

    /// <summary>Ghost with a jack-o'-lantern.</summary>
    public static void Halloween(Painter p)
    {
        var ghost = new Union(new Circle(40, 40, 20), new Box(20, 40, 60, 72, 0),
            new Circle(25, 72, 5), new Circle(35, 72, 5), new Circle(45, 72, 5), new Circle(55, 72, 5));
        p.Shaded(ghost, Rgba.White, 20, 78);
        p.Ellipse(33, 38, 3.5f, 5, Rgba.Ink);
        p.Ellipse(47, 38, 3.5f, 5, Rgba.Ink);
        p.Ellipse(40, 50, 4, 5, Rgba.Ink);
        var orange = Rgba.Hex("#fb8500");
        p.Shaded(new Union(new Ellipse(66, 70, 12, 13), new Ellipse(74, 70, 10, 12), new Ellipse(58, 70, 10, 12)), orange, 56, 84);
        p.Box(64, 52, 68, 59, 1.5f, Rgba.Hex("#2d6a4f"));
        p.Poly(Rgba.Ink, 58, 66, 62, 62, 64, 67);
        p.Poly(Rgba.Ink, 70, 67, 72, 62, 76, 66);
        p.Poly(Rgba.Ink, 58, 74, 76, 74, 72, 78, 68, 75, 64, 78);
    }

    /// <summary>Grinning skull.</summary>
    public static void Skull(Painter p)
    {
        var bone = Rgba.Hex("#f8f9fa");
        p.Shaded(new Union(new Circle(50, 44, 26), new Box(36, 52, 64, 80, 7)), bone, 18, 80);
        p.Ellipse(39, 46, 8, 9, Rgba.Ink);
        p.Ellipse(61, 46, 8, 9, Rgba.Ink);
        p.Poly(Rgba.Ink, 50, 56, 46, 64, 54, 64);
        for (int i = 0; i < 4; i++) p.Line(41 + i * 6, 70, 41 + i * 6, 78, 2, Rgba.Ink.WithAlpha(0.6f));
        p.Circle(41, 48, 2.5f, Rgba.Hex("#e63946"));
        p.Circle(63, 48, 2.5f, Rgba.Hex("#e63946"));
    }

    /// <summary>Tall gaunt figure whose head is a pair of loudspeaker horns.</summary>
    public static void SirenGiant(Painter p)
    {
        var skin = Rgba.Hex("#6c584c");
        p.Line(50, 40, 50, 72, 9, skin);
        p.Line(50, 46, 32, 68, 5, skin);
        p.Line(50, 46, 68, 68, 5, skin);
        p.Line(48, 70, 40, 92, 5, skin);
        p.Line(52, 70, 60, 92, 5, skin);
        p.Line(50, 40, 50, 30, 4, skin);
        var metal = Rgba.Hex("#adb5bd");
        p.Shaded(new Polygon(50, 26, 22, 14, 22, 36), metal, 14, 36);
        p.Shaded(new Polygon(50, 26, 78, 14, 78, 36), metal, 14, 36);
        p.Ellipse(22, 25, 4, 11, Rgba.Ink);
        p.Ellipse(78, 25, 4, 11, Rgba.Ink);
        p.Circle(50, 26, 5, Rgba.Hex("#e63946"));
    }

    /// <summary>Head peeking out of a toilet bowl.</summary>
    public static void ToiletDance(Painter p)
    {
        var porcelain = Rgba.Hex("#f8f9fa");
        p.Shaded(new Box(24, 14, 76, 34, 6), porcelain, 14, 34);
        Faces.Face(p, 50, 44, 16, Faces.Skin, Expression.Wink);
        p.Shaded(new Union(new Ellipse(50, 58, 30, 9), new Polygon(24, 58, 76, 58, 64, 82, 36, 82)), porcelain, 50, 84);
        p.Ellipse(50, 58, 24, 6, Rgba.Hex("#90e0ef"));
        p.Box(34, 80, 66, 88, 3, porcelain.Darker(0.1f));
        Glyphs.Note(p, 80, 30, 12, Rgba.White);
    }
}
