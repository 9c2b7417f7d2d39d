using System.Numerics;
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing;

/// <summary>
/// Square RGBA raster addressed in a 100×100 design space, so art is resolution independent.
/// Shapes are signed distance fields; the distance at each pixel centre gives analytic anti-aliasing.
/// </summary>
public sealed class Canvas
{
    /// <summary>Width and height of the design space.</summary>
    public const float DesignSize = 100;

    private readonly float[] premultiplied;

    /// <summary>Pixels per side.</summary>
    public int Size { get; }

    /// <summary>Creates a transparent canvas of <paramref name="size"/>² pixels.</summary>
    public Canvas(int size)
    {
        Size = size;
        premultiplied = new float[size * size * 4];
    }

    private float UnitsPerPixel => DesignSize / Size;

    /// <summary>Fills <paramref name="shape"/> with a solid colour.</summary>
    public void Fill(IShape shape, Rgba colour) => Fill(shape, new SolidPaint(colour));

    /// <summary>Fills <paramref name="shape"/> with <paramref name="paint"/>, blending source-over.</summary>
    public void Fill(IShape shape, IPaint paint)
    {
        float upp = UnitsPerPixel;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            var p = new Vector2((x + 0.5f) * upp, (y + 0.5f) * upp);
            float d = shape.Distance(p) / upp;
            if (d >= 0.5f) continue;
            float coverage = Math.Min(1, 0.5f - d);
            Blend(y * Size + x, paint.At(p), coverage);
        }
    }

    /// <summary>Composites <paramref name="layer"/> on top, first laying down its soft drop shadow.</summary>
    public void DrawWithShadow(Canvas layer, float offset, float blurUnits, float opacity)
    {
        int shift = (int)Math.Round(offset / UnitsPerPixel);
        int radius = Math.Max(1, (int)Math.Round(blurUnits / UnitsPerPixel));
        var alpha = new float[Size * Size];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            int sy = y - shift;
            if (sy >= 0) alpha[y * Size + x] = layer.premultiplied[(sy * Size + x) * 4 + 3];
        }
        alpha = BoxBlur.Apply(BoxBlur.Apply(alpha, Size, radius), Size, radius);
        for (int i = 0; i < alpha.Length; i++) Blend(i, new Rgba(0.1f, 0.08f, 0.2f), alpha[i] * opacity);
        Draw(layer);
    }

    /// <summary>Composites <paramref name="layer"/> source-over.</summary>
    public void Draw(Canvas layer)
    {
        for (int i = 0; i < premultiplied.Length; i += 4)
        {
            float a = layer.premultiplied[i + 3];
            for (int c = 0; c < 4; c++) premultiplied[i + c] = layer.premultiplied[i + c] + premultiplied[i + c] * (1 - a);
        }
    }

    /// <summary>Straight-alpha 8-bit RGBA bytes, row-major.</summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[premultiplied.Length];
        for (int i = 0; i < premultiplied.Length; i += 4)
        {
            float a = premultiplied[i + 3];
            if (a <= 0.5f / 255) continue;
            for (int c = 0; c < 3; c++) bytes[i + c] = ToByte(premultiplied[i + c] / a);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    private void Blend(int pixel, Rgba colour, float coverage)
    {
        float a = colour.A * coverage;
        int i = pixel * 4;
        float keep = 1 - a;
        premultiplied[i] = colour.R * a + premultiplied[i] * keep;
        premultiplied[i + 1] = colour.G * a + premultiplied[i + 1] * keep;
        premultiplied[i + 2] = colour.B * a + premultiplied[i + 2] * keep;
        premultiplied[i + 3] = a + premultiplied[i + 3] * keep;
    }

    private static byte ToByte(float v) => (byte)Math.Round(Math.Clamp(v, 0, 1) * 255);
}
