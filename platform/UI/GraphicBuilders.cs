using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Shorthands for the boxes, texts and icons every layout builder adds.</summary>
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

    /// <summary>Adds a child named <paramref name="name"/>, centred in <paramref name="parent"/>, that shows a tinted picture at its own aspect and lets the pointer through.</summary>
    public static Image AddIcon(this GameObject parent, string name, Sprite? sprite, Vector2 size, Color tint)
    {
        var o = new GameObject(name, parent);
        o.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, size);
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = tint;
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }
}
