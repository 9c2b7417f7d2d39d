namespace ContentGen.Drawing;

/// <summary>Straight-alpha colour with float channels in [0, 1].</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    /// <summary>Parses "#rrggbb".</summary>
    public static Rgba Hex(string hex)
    {
        int v = Convert.ToInt32(hex.TrimStart('#'), 16);
        return new Rgba(((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    /// <summary>From hue (degrees), saturation and value.</summary>
    public static Rgba Hsv(double h, double s, double v)
    {
        h = ((h % 360) + 360) % 360 / 60;
        double c = v * s, x = c * (1 - Math.Abs(h % 2 - 1)), m = v - c;
        (double r, double g, double b) = (int)h switch
        {
            0 => (c, x, 0.0), 1 => (x, c, 0.0), 2 => (0.0, c, x),
            3 => (0.0, x, c), 4 => (x, 0.0, c), _ => (c, 0.0, x),
        };
        return new Rgba((float)(r + m), (float)(g + m), (float)(b + m));
    }

    /// <summary>Opaque white.</summary>
    public static readonly Rgba White = new(1, 1, 1);
    /// <summary>Opaque near-black used for outlines and eyes.</summary>
    public static readonly Rgba Ink = Hex("#2b2d42");
    /// <summary>Fully transparent.</summary>
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Blend towards <paramref name="o"/> by <paramref name="t"/>.</summary>
    public Rgba Lerp(Rgba o, float t) => new(R + (o.R - R) * t, G + (o.G - G) * t, B + (o.B - B) * t, A + (o.A - A) * t);

    /// <summary>Mixes towards white.</summary>
    public Rgba Lighter(float t) => Lerp(White with { A = A }, t);

    /// <summary>Mixes towards black.</summary>
    public Rgba Darker(float t) => Lerp(new Rgba(0, 0, 0, A), t);

    /// <summary>Same colour at another opacity.</summary>
    public Rgba WithAlpha(float a) => this with { A = a };
}
