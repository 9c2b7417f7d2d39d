using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>The app's own icon: a loudspeaker sounding on the board's purple tile.</summary>
public static class AppIconArt
{
    /// <summary>Pixels per side of the icon file; window managers scale it down.</summary>
    public const int Size = 256;

    /// <summary>Renders the icon.</summary>
    public static Canvas Render()
    {
        var canvas = new Canvas(Size);
        var p = new Painter(canvas);
        var tile = new Box(2, 2, 98, 98, 22);
        p.Fill(tile, LinearGradient.Vertical(0, Rgba.Hex("#8a6dff"), 100, Rgba.Hex("#5236d8")));
        p.Fill(new Intersect(tile, new Ellipse(32, 10, 62, 28)), Rgba.White.WithAlpha(0.14f));

        var speaker = new Union(new Box(18, 39, 36, 61, 4), new Polygon(33, 40, 55, 22, 55, 78, 33, 60));
        p.Fill(new Inflate(speaker, 1.5f), Rgba.White);
        p.Arc(55, 50, 14, -45, 45, 6, Rgba.White);
        p.Arc(55, 50, 26, -45, 45, 6, Rgba.White);
        p.Fill(new Translate(new Scale(Heart(), 0, 0, 0.2f), 72, 72), Rgba.Hex("#ff5c8a"));
        return canvas;
    }

    private static Union Heart() => new Union(new Circle(26, 30, 24), new Circle(74, 30, 24), new Polygon(4, 40, 96, 40, 50, 92));
}
