using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>
/// Finds the draw items whose every pixel an opaque shape drawn later paints over whole (a screen's background over
/// the one it slid across), and a first rectangle that only repaints the clear colour; a software GL spends most of
/// a frame filling such pixels, and leaving them out changes none.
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
            if (count < max_covers && CoverOf(item, clip, viewport) is { Area: >= min_cover_pixels } cover) covers[count++] = cover;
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

    /// <summary>
    /// The pixels an opaque shape paints whole, whatever lies under them (<see cref="PixelBox.Empty"/> when there are
    /// none): a rectangle within its clip, its rounded corners left out.
    /// </summary>
    public static PixelBox CoverOf(DrawItem item, RectF clip, CanvasViewport viewport)
    {
        if (!IsOpaqueShape(item, out _)) return PixelBox.Empty;
        var r = viewport.ToWindow(item.Rect);
        float drawn = ((Image)item.Graphic).CornerRadius * viewport.Scale * DrawListRenderer.ScaleOf(item);
        float radius = ImageDrawer.Roundness(r, drawn) * Math.Min(r.Width, r.Height) / 2;
        if (radius > 0)
        {
            // The largest box clear of every corner, and a pixel more, as the corners' straight segments cut inside the arc.
            float inset = radius * (1 - MathF.Sqrt(0.5f)) + 1;
            r = new RectF(r.X + inset, r.Y + inset, r.Width - 2 * inset, r.Height - 2 * inset);
        }
        var box = PixelBox.Inward(clip.Intersect(r));
        return box.Area > 0 ? box : PixelBox.Empty;
    }

    /// <summary>An unfilled, untextured shape that draws fully opaque.</summary>
    private static bool IsOpaqueShape(DrawItem item, out UI.Color color)
    {
        color = default;
        if (item.Graphic is not Image image || image.Sprite != null || image.Filled || item.Alpha < 1) return false;
        color = RaylibColor.Shade(image.Color, image.Tint, item.Alpha);
        return color.A == 255;
    }

    /// <summary>A square-cornered opaque shape.</summary>
    private static bool IsPlainOpaque(DrawItem item, CanvasViewport viewport, out UI.Color color) =>
        IsOpaqueShape(item, out color) && ((Image)item.Graphic).CornerRadius * viewport.Scale <= 0;
}
