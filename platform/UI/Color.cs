namespace Platform.UI;

/// <summary>An RGBA colour with byte channels.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white.</summary>
    public static readonly Color White = new(255, 255, 255);
    /// <summary>Opaque black.</summary>
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>Fully transparent.</summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        return new Color(P(0), P(2), P(4), h.Length >= 8 ? P(6) : (byte)255);
    }

    /// <summary>This colour with another alpha (0..1).</summary>
    public Color WithAlpha(float a) => this with { A = (byte)Math.Clamp(MathF.Round(a * 255), 0, 255) };

    /// <summary>This colour with its alpha multiplied by <paramref name="f"/>.</summary>
    public Color Fade(float f) => this with { A = (byte)Math.Clamp(MathF.Round(A * f), 0, 255) };

    /// <summary>Mixes toward <paramref name="other"/> by <paramref name="t"/>.</summary>
    public Color Lerp(Color other, float t)
    {
        t = Math.Clamp(t, 0, 1);
        byte L(byte a, byte b) => (byte)MathF.Round(a + (b - a) * t);
        return new Color(L(R, other.R), L(G, other.G), L(B, other.B), L(A, other.A));
    }

    /// <summary>Channel-wise product, as a tint.</summary>
    public Color Multiply(Color o) => new((byte)(R * o.R / 255), (byte)(G * o.G / 255), (byte)(B * o.B / 255), (byte)(A * o.A / 255));
}
