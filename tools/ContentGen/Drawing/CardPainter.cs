using ContentGen.Drawing.Art;
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing;

/// <summary>Composes motifs onto soft rounded cards: the look shared by every picture in the app.</summary>
public static class CardPainter
{
    /// <summary>Category card: the motif with a drop shadow on a pastel gradient square.</summary>
    public static Canvas Category(string category, int size = 128) =>
        Card(size, CategoryArt.HueOf(category), fullBleed: false, p => CategoryArt.Draw(category, p), pattern: 0);

    /// <summary>Sound card: the category motif on a shifted hue with a pattern; full-bleed pictures have no corners.</summary>
    public static Canvas Sound(string category, int number, bool fill, int size = 128) =>
        Card(size, CategoryArt.HueOf(category) + 35 * number, fill, p => CategoryArt.Draw(category, p), pattern: number);

    /// <summary>Card with any motif.</summary>
    public static Canvas Card(int size, float hue, bool fullBleed, Action<Painter> motif, int pattern)
    {
        var card = new Canvas(size);
        var bg = new Painter(card);
        IShape plate = fullBleed ? new Box(-1, -1, 101, 101, 0) : new Box(3, 3, 97, 97, 20);
        bg.Fill(plate, LinearGradient.Vertical(0, Rgba.Hsv(hue, 0.28, 1.0), 100, Rgba.Hsv(hue + 12, 0.52, 0.93)));
        if (pattern > 0) Pattern(bg, plate, pattern, Rgba.White.WithAlpha(0.22f));
        bg.Fill(new Intersect(plate, new Ellipse(30, 8, 60, 26)), Rgba.White.WithAlpha(0.18f));

        var layer = new Canvas(size);
        motif(new Painter(layer));
        card.DrawWithShadow(layer, 2.2f, 2.4f, 0.35f);
        return card;
    }

    private static void Pattern(Painter p, IShape plate, int kind, Rgba c)
    {
        var marks = new List<IShape>();
        for (int y = 0; y < 6; y++)
        for (int x = 0; x < 6; x++)
        {
            float cx = 8 + x * 17 + (y % 2) * 8.5f, cy = 8 + y * 17;
            marks.Add((kind % 3) switch
            {
                0 => new Circle(cx, cy, 3),
                1 => Polygon.Star(cx, cy, 4, 4.5f, 1.5f),
                _ => new Rotate(new Box(cx - 2.5f, cy - 2.5f, cx + 2.5f, cy + 2.5f, 1), cx, cy, 45),
            });
        }
        p.Fill(new Intersect(plate, new Union(marks.ToArray())), c);
    }
}
