namespace ContentGen.Drawing.Art;

/// <summary>Digits, letters and small symbols built from strokes.</summary>
public static class Glyphs
{
    // Seven-segment layout: a top, b top-right, c bottom-right, d bottom, e bottom-left, f top-left, g middle.
    private static readonly string[] segments = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abfgcd"];

    /// <summary>Rounded seven-segment digit with its top-left at (x, y).</summary>
    public static void Digit(Painter p, int digit, float x, float y, float w, float h, float stroke, Rgba c)
    {
        float m = y + h / 2, r = x + w, b = y + h;
        foreach (char s in segments[digit])
        {
            switch (s)
            {
                case 'a': p.Line(x, y, r, y, stroke, c); break;
                case 'b': p.Line(r, y, r, m, stroke, c); break;
                case 'c': p.Line(r, m, r, b, stroke, c); break;
                case 'd': p.Line(x, b, r, b, stroke, c); break;
                case 'e': p.Line(x, m, x, b, stroke, c); break;
                case 'f': p.Line(x, y, x, m, stroke, c); break;
                case 'g': p.Line(x, m, r, m, stroke, c); break;
            }
        }
    }

    /// <summary>A "Z" for sleeping.</summary>
    public static void Zed(Painter p, float x, float y, float size, Rgba c) =>
        p.Path(size * 0.22f, c, x, y, x + size, y, x, y + size, x + size, y + size);

    /// <summary>Quaver with its note head centred at (x, y).</summary>
    public static void Note(Painter p, float x, float y, float size, Rgba c)
    {
        p.Fill(new Shapes.Rotate(new Shapes.Ellipse(x, y, size * 0.32f, size * 0.24f), x, y, -20), c);
        p.Line(x + size * 0.28f, y - size * 0.05f, x + size * 0.28f, y - size, size * 0.12f, c);
        p.Path(size * 0.12f, c, x + size * 0.28f, y - size, x + size * 0.6f, y - size * 0.75f, x + size * 0.62f, y - size * 0.5f);
    }

    /// <summary>Small four-point sparkle.</summary>
    public static void Sparkle(Painter p, float x, float y, float r, Rgba c) => p.Star(x, y, 4, r, r * 0.3f, c);

    /// <summary>Lightning bolt fitting the given box.</summary>
    public static void Bolt(Painter p, float x, float y, float w, float h, Rgba c) =>
        p.Poly(c, x + w * 0.6f, y, x, y + h * 0.58f, x + w * 0.45f, y + h * 0.58f, x + w * 0.3f, y + h, x + w, y + h * 0.38f, x + w * 0.55f, y + h * 0.38f, x + w * 0.8f, y);
}
