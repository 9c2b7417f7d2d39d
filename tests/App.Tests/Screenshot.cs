using Platform.UI;
using Color = Raylib_cs.Color;
using Raylib = Raylib_cs.Raylib;

namespace App.Tests;

/// <summary>A saved screenshot's pixels, read back for checks.</summary>
public sealed class Screenshot
{
    private readonly Color[,] pixels;

    private Screenshot(Color[,] pixels) => this.pixels = pixels;

    /// <summary>Width in pixels.</summary>
    public int Width => pixels.GetLength(0);
    /// <summary>Height in pixels.</summary>
    public int Height => pixels.GetLength(1);

    /// <summary>Reads a PNG.</summary>
    public static Screenshot Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var px = new Color[image.Width, image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                    px[x, y] = Raylib.GetImageColor(image, x, y);
            return new Screenshot(px);
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>The colour at a pixel.</summary>
    public Color At(int x, int y) => pixels[x, y];

    /// <summary>How many pixels in a rectangle are close to a colour.</summary>
    public int Count(int x0, int y0, int w, int h, Func<Color, bool> match)
    {
        int n = 0;
        for (int y = y0; y < Math.Min(Height, y0 + h); y++)
            for (int x = x0; x < Math.Min(Width, x0 + w); x++)
                if (match(pixels[x, y])) n++;
        return n;
    }

    /// <summary>The mean of the red, green and blue values over the whole picture, 0 to 255.</summary>
    public double Brightness()
    {
        long sum = 0;
        foreach (var c in pixels) sum += c.R + c.G + c.B;
        return sum / (3.0 * pixels.Length);
    }

    /// <summary>How many different colours (to a coarse step) appear in a rectangle: a blank canvas has one or two.</summary>
    public int DistinctColours(int x0, int y0, int w, int h)
    {
        var set = new HashSet<int>();
        for (int y = y0; y < Math.Min(Height, y0 + h); y += 2)
            for (int x = x0; x < Math.Min(Width, x0 + w); x += 2)
            {
                var c = pixels[x, y];
                set.Add((c.R / 16) << 8 | (c.G / 16) << 4 | (c.B / 16));
            }
        return set.Count;
    }

    /// <summary>The commonest colour in a rectangle of window pixels: the background behind text.</summary>
    public Color Commonest(RectF r)
    {
        var counts = new Dictionary<Color, int>();
        foreach (var c in Pixels(r)) counts[c] = counts.GetValueOrDefault(c) + 1;
        return counts.MaxBy(kv => kv.Value).Key;
    }

    /// <summary>The pixel in a rectangle that stands out most from <paramref name="background"/>: the core of a text stroke.</summary>
    public Color MostDistinctFrom(RectF r, Color background) => Pixels(r).MaxBy(c => Contrast(c, background));

    /// <summary>How many rows, from the first to the last, hold a pixel that matches: the height of the ink.</summary>
    public int InkHeight(RectF r, Func<Color, bool> ink)
    {
        int first = -1, last = -1;
        for (int y = (int)r.Y; y < Math.Min(Height, (int)(r.Y + r.Height)); y++)
            for (int x = (int)r.X; x < Math.Min(Width, (int)(r.X + r.Width)); x++)
                if (ink(pixels[x, y])) { if (first < 0) first = y; last = y; break; }
        return first < 0 ? 0 : last - first + 1;
    }

    private IEnumerable<Color> Pixels(RectF r)
    {
        for (int y = Math.Max(0, (int)r.Y); y < Math.Min(Height, (int)(r.Y + r.Height)); y++)
            for (int x = Math.Max(0, (int)r.X); x < Math.Min(Width, (int)(r.X + r.Width)); x++)
                yield return pixels[x, y];
    }

    /// <summary>The contrast ratio of two colours, from 1 (the same) to 21 (black on white).</summary>
    public static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c)
    {
        static double Channel(byte v)
        {
            double s = v / 255.0;
            return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
    }

    /// <summary>Whether a colour is near another.</summary>
    public static bool Near(Color a, Color b, int tolerance = 24) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
