using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Shorthands for the boxes, texts, icons and cards every layout builder adds.</summary>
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

    /// <summary>
    /// Gives <paramref name="card"/> a card's look: a "Shadow" child placed by <paramref name="shadow"/>, then a "Face" child that fills the card,
    /// rounded by <paramref name="radius"/>; returns the face.
    /// </summary>
    public static Image AddCardFace(this GameObject card, Color face, float radius, Shade shadow, bool raycast = false)
    {
        var shade = new GameObject("Shadow", card);
        shade.Rect.Stretch(shadow.Left, shadow.Top, shadow.Right, shadow.Bottom);
        // A shadow wider than the card rounds as much more, so it stays even around the corners.
        shade.AddBox(shadow.Color, radius - shadow.Left, raycast: false);
        var f = new GameObject("Face", card);
        f.Rect.Stretch();
        return f.AddBox(face, radius, raycast);
    }
}
