using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>
/// Finds the draw items whose every pixel a plain opaque rectangle drawn later paints over whole (a screen's
/// background over the one it slid across), and a first rectangle that only repaints the clear colour; a software
/// GL spends most of a frame filling such pixels, and leaving them out changes none.
/// </summary>
internal static class Occlusion
{
    // Only large covers are worth the comparisons; small ones rarely hide anything whole.
    private const int min_cover_pixels = 64 * 64;
    private const int max_covers = 16;

    /// <summary>Marks in <paramref name="hidden"/> (one entry per item) the items that drawing may leave out.</summary>
    public static void Find(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor, List<bool> hidden)
    {
        hidden.Clear();
        for (int i = 0; i < items.Count; i++) hidden.Add(false);
        var canvas = viewport.Bounds;
        Span<PixelBox> covers = stackalloc PixelBox[max_covers];
        int count = 0;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var clip = canvas.Intersect(viewport.ToWindow(item.Clip));
            var touched = PixelBox.Outward(clip.Intersect(Reach(item, viewport)));
            bool covered = false;
            for (int c = 0; c < count && !covered; c++) covered = covers[c].Contains(touched);
            if (covered) { hidden[i] = true; continue; }
            if (count < max_covers && CoverOf(item, clip, viewport) is { } cover && cover.Area >= min_cover_pixels) covers[count++] = cover;
        }

        // The first thing drawn lands on the clear colour alone; a plain opaque rectangle of that colour changes nothing.
        for (int i = 0; i < items.Count; i++)
        {
            if (hidden[i] || items[i].Alpha <= 0) continue;
            if (IsPlainOpaque(items[i], viewport, out var color) && color == clearColor) hidden[i] = true;
            break;
        }
    }

    /// <summary>Every pixel an item can touch lies within this (window pixels), a pixel of antialiasing to spare.</summary>
    public static RectF Reach(DrawItem item, CanvasViewport viewport)
    {
        var rect = viewport.ToWindow(item.Rect);
        // Text may overhang its rectangle, as the renderer allows for.
        float m = item.Graphic is Label ? Math.Max(rect.Height, 8) + 1 : 1;
        return new RectF(rect.X - m, rect.Y - m, rect.Width + 2 * m, rect.Height + 2 * m);
    }

    /// <summary>The pixels a plain opaque rectangle paints whole, or null when it paints none whole.</summary>
    private static PixelBox? CoverOf(DrawItem item, RectF clip, CanvasViewport viewport)
    {
        if (!IsPlainOpaque(item, viewport, out _)) return null;
        var r = clip.Intersect(viewport.ToWindow(item.Rect));
        var box = PixelBox.Inward(r);
        return box.Area > 0 ? box : null;
    }

    /// <summary>A square-cornered, unfilled, untextured rectangle that draws fully opaque.</summary>
    private static bool IsPlainOpaque(DrawItem item, CanvasViewport viewport, out UI.Color color)
    {
        color = default;
        if (item.Graphic is not Image image || image.Sprite != null || image.Filled || item.Alpha < 1) return false;
        if (image.CornerRadius * viewport.Scale > 0) return false;
        color = RaylibColor.Shade(image.Color, image.Tint, item.Alpha);
        return color.A == 255;
    }
}
