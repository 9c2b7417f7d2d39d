using Platform.Text;
using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>
/// Draws the engine's draw list back to front into the window's back buffer, clipped to the canvas and each item's
/// clip; through a multisampled buffer where the GL has one, so edges are smoothed.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    private readonly ScissorState scissor;
    private readonly SpriteTextures textures;
    private readonly ImageDrawer images;
    private readonly LabelDrawer labels;
    private readonly List<bool> hidden = new();
    private readonly List<PixelBox> ordered = new();
    private readonly MultisampleBuffer? samples;

    public DrawListRenderer(FontSet fonts, SpriteTextures textures, MultisampleBuffer? samples)
    {
        this.textures = textures;
        this.samples = samples;
        scissor = new ScissorState(upsideDown: samples != null);
        images = new ImageDrawer(textures, scissor);
        labels = new LabelDrawer(fonts, scissor);
    }

    /// <summary>
    /// Clears to <paramref name="clearColor"/> and draws every item through the viewport, all of the window or only the
    /// pixels in <paramref name="region"/>; those come out as they would in a whole frame.
    /// </summary>
    public void Draw(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor, PixelRegion? region = null)
    {
        textures.BeginFrame();
        // A buffer made anew holds nothing of the last frame.
        if (samples?.Begin() == true) region = null;
        Occlusion.Find(items, viewport, clearColor, hidden);
        if (region == null) DrawWithin(items, viewport, clearColor, null);
        else
        {
            ScissorBleed.Order(region.Boxes, ordered);
            foreach (var box in ordered) DrawWithin(items, viewport, clearColor, box);
        }
        samples?.Resolve(region?.Boxes ?? [new PixelBox(0, 0, int.MaxValue, int.MaxValue)]);
    }

    private void DrawWithin(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor, PixelBox? box)
    {
        scissor.KeepWithin(box);
        Raylib_cs.Raylib.ClearBackground(clearColor.ToRaylib());
        var canvas = viewport.Bounds;
        if (box is { } only) canvas = canvas.Intersect(only.ToRect());
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Alpha <= 0 || hidden[i]) continue;
            var clip = canvas.Intersect(viewport.ToWindow(item.Clip));
            var rect = viewport.ToWindow(item.Rect);
            // Text may overhang its rectangle a little, so labels are culled against a wider box.
            var reach = item.Graphic is Label ? Inflate(rect, Math.Max(rect.Height, 8)) : rect;
            var visible = clip.Intersect(reach);
            if (visible.Width <= 0 || visible.Height <= 0) continue;
            switch (item.Graphic)
            {
                case Image image: images.Draw(image, rect, clip, viewport.Scale * ScaleOf(item), item.Alpha); break;
                case Label label: labels.Draw(label, item.Rect, clip, viewport, item.Alpha); break;
            }
        }
        scissor.KeepWithin(null);
    }

    /// <inheritdoc />
    public void Dispose() => samples?.Dispose();

    private static float ScaleOf(DrawItem item)
    {
        var local = item.Graphic.GameObject.Rect.LocalRect;
        return local.Width > 0 ? item.Rect.Width / local.Width : 1;
    }

    private static RectF Inflate(RectF r, float m) => new(r.X - m, r.Y - m, r.Width + 2 * m, r.Height + 2 * m);
}
