using Raylib_cs;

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

    /// <summary>Whether a colour is near another.</summary>
    public static bool Near(Color a, Color b, int tolerance = 24) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
