using Platform.Objects;

namespace Platform.UI;

/// <summary>Shorthands for the two graphics every layout builder adds.</summary>
public static class GraphicBuilders
{
    /// <summary>Adds a plain or rounded rectangle.</summary>
    public static Image AddBox(this GameObject o, Color color, float radius = 0, bool raycast = true)
    {
        var img = o.AddComponent<Image>();
        img.Color = color;
        img.CornerRadius = radius;
        img.RaycastTarget = raycast;
        return img;
    }

    /// <summary>Adds a text label filling the object.</summary>
    public static Label AddText(this GameObject o, string text, float size, Color color, bool bold = false, TextAlign align = TextAlign.Centre)
    {
        var l = o.AddComponent<Label>();
        l.Text = text;
        l.FontSize = size;
        l.Color = color;
        l.Bold = bold;
        l.Align = align;
        return l;
    }
}
