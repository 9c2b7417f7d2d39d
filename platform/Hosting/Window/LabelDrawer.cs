using System.Numerics;
using Platform.Text;
using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>Draws a label: breaks it into lines (cached), then places each line by its alignment.</summary>
internal sealed class LabelDrawer
{
    private const int CacheLimit = 4096;

    private readonly FontSet fonts;
    private readonly ScissorState scissor;
    private readonly Dictionary<(string Text, float Size, bool Bold, float Width, bool Wrap), List<string>> lines = new();

    public LabelDrawer(FontSet fonts, ScissorState scissor)
    {
        this.fonts = fonts;
        this.scissor = scissor;
    }

    /// <summary>Draws the label laid out in <paramref name="rect"/> (canvas units), clipped to <paramref name="clip"/> (window pixels).</summary>
    public void Draw(Label label, RectF rect, RectF clip, CanvasViewport viewport, float alpha)
    {
        if (string.IsNullOrEmpty(label.Text) || label.FontSize <= 0) return;
        var color = RaylibColor.Shade(label.Color, label.Tint, alpha);
        if (color.A == 0) return;

        // Scaled ancestors shrink the rectangle; the type follows so the text keeps its layout.
        var local = label.GameObject.Rect.LocalRect;
        float scale = local.Width > 0 ? rect.Width / local.Width : 1;
        if (scale <= 0) return;
        float size = label.FontSize;
        float width = rect.Width / scale, height = rect.Height / scale;

        var face = fonts.Face(label.Bold);
        var list = LinesOf(label.Text, size, label.Bold, width, label.Wrap);
        float lineHeight = size * TextLayout.LineSpacing;
        float block = list.Count * lineHeight;
        float top = Place(label.VerticalAlign, height, block) + (lineHeight - size) / 2;

        // Glyphs may overhang their box a little; only text near a clip's edge needs the clip set.
        var box = viewport.ToWindow(rect);
        float margin = Math.Max(box.Height, 8);
        scissor.Set(clip, new RectF(box.X - margin, box.Y - margin, box.Width + 2 * margin, box.Height + 2 * margin));
        float pixelsPerUnit = viewport.Scale * scale;
        for (int i = 0; i < list.Count; i++)
        {
            string line = list[i];
            if (line.Length == 0) continue;
            float x = Place(label.Align, width, face.Measure(line, size));
            var origin = viewport.ToWindow(new Vector2(rect.X + x * scale, rect.Y + (top + i * lineHeight) * scale));
            face.DrawLine(line, origin, size, pixelsPerUnit, color.ToRaylib());
        }
    }

    private static float Place(TextAlign align, float room, float extent) => align switch
    {
        TextAlign.Start => 0,
        TextAlign.End => room - extent,
        _ => (room - extent) / 2,
    };

    private List<string> LinesOf(string text, float size, bool bold, float width, bool wrap)
    {
        var key = (text, size, bold, MathF.Round(width, 2), wrap);
        if (lines.TryGetValue(key, out var cached)) return cached;
        if (lines.Count >= CacheLimit) lines.Clear();
        var face = fonts.Face(bold);
        var result = TextLayout.Lines(text, width, wrap, s => face.Measure(s, size), fonts.Ellipsis(bold));
        lines[key] = result;
        return result;
    }
}
