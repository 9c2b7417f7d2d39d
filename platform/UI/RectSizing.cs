namespace Platform.UI;

/// <summary>Reads and sets a rectangle's size now, from its anchors and its ancestors', without waiting for the layout pass.</summary>
public static class RectSizing
{
    /// <summary>The rectangle in its parent's space as its anchors place it now.</summary>
    public static RectF CurrentRect(this RectTransform rect)
    {
        var o = rect.GameObject;
        var canvas = o.Engine.Ui.Layout.CanvasSize;
        // A canvas root always covers the whole canvas, whatever its own anchors say.
        if (o.Parent == null && o.GetComponent<Canvas>() != null) return new RectF(0, 0, canvas.X, canvas.Y);
        if (o.Parent == null) return rect.Resolve(canvas);
        var p = o.Parent.Rect.CurrentRect();
        return rect.Resolve(new(p.Width, p.Height));
    }

    /// <summary>The current size along one axis.</summary>
    public static float CurrentSize(this RectTransform rect, RectAxis axis)
    {
        var r = rect.CurrentRect();
        return axis == RectAxis.Horizontal ? r.Width : r.Height;
    }

    /// <summary>Gives the rectangle a size along one axis, leaving its anchors where they are.</summary>
    public static void SetSizeWithCurrentAnchors(this RectTransform rect, RectAxis axis, float size)
    {
        // The anchors already span part of the parent; the size offset makes up the rest.
        var r = rect.CurrentRect();
        var d = rect.SizeDelta;
        rect.SizeDelta = axis == RectAxis.Horizontal
            ? d with { X = d.X + size - r.Width }
            : d with { Y = d.Y + size - r.Height };
    }
}
