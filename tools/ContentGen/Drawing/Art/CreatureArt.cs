/*
 * Draws animal and monster motifs from simple shapes on a 100-unit square whose y axis points
 * down. Each method is independent and paints back to front, so the order of calls decides what
 * covers what. Parts that should shade as one body are joined in a Union first, and the last two
 * numbers given to Shaded roughly span the shape's top and bottom.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Category pictures of animals, monsters and odd characters.</summary>
public static class CreatureArt
{
    /// <summary>Paw print.</summary>
    public static void Paw(Painter p)
    {
        var c = Rgba.Hex("#8d5524");
        // The main pad is centred at y 64 with a radius of 16, which gives the shading range 48 to
        // 80.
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
        // The ears share the face colour and overlap its edge, so they merge with it without a
        // seam.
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
        // Four circles of radius 5 spaced 10 apart span x 20 to 60, exactly the body's width, and
        // give it a scalloped hem.
        var ghost = new Union(new Circle(40, 40, 20), new Box(20, 40, 60, 72, 0),
            new Circle(25, 72, 5), new Circle(35, 72, 5), new Circle(45, 72, 5), new Circle(55, 72, 5));
        p.Shaded(ghost, Rgba.White, 20, 78);
        p.Ellipse(33, 38, 3.5f, 5, Rgba.Ink);
        p.Ellipse(47, 38, 3.5f, 5, Rgba.Ink);
        p.Ellipse(40, 50, 4, 5, Rgba.Ink);
        var orange = Rgba.Hex("#fb8500");
        // Painted after the ghost, so the pumpkin stands in front where they overlap, from x 48 to
        // 60.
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
        // Both pupils sit 2 units right of and below their socket centres, so the skull glances
        // sideways. They must follow the sockets or be hidden.
        p.Circle(41, 48, 2.5f, Rgba.Hex("#e63946"));
        p.Circle(63, 48, 2.5f, Rgba.Hex("#e63946"));
    }
}
