using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>An object's rectangle: anchors in its parent, a pivot, a position and a size offset; y grows downward.</summary>
public sealed class RectTransform
{
    internal RectTransform(GameObject owner) => GameObject = owner;

    /// <summary>The object this rectangle belongs to.</summary>
    public GameObject GameObject { get; }

    /// <summary>Lower anchor as a fraction of the parent (0,0 = top-left).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    /// <summary>Upper anchor as a fraction of the parent (1,1 = bottom-right).</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    /// <summary>The point the position and scale refer to, as a fraction of the own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }
    /// <summary>Size added to the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    /// <summary>Visual scale about the pivot; applies to the whole subtree.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The laid-out rectangle in canvas units, including ancestors' scales; updated by the layout pass.</summary>
    public RectF WorldRect { get; internal set; }

    /// <summary>The rectangle in the parent's unscaled space, from the last layout pass.</summary>
    public RectF LocalRect { get; internal set; }

    /// <summary>Anchors the rectangle to fill its parent with margins (left, top, right, bottom).</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new(0.5f, 0.5f);
        SizeDelta = new(-(left + right), -(top + bottom));
        AnchoredPosition = new((left - right) / 2, (top - bottom) / 2);
        return this;
    }

    /// <summary>Places a fixed-size rectangle at an anchor point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Stretches across the parent's width at its top with a fixed height.</summary>
    public RectTransform TopBand(float top, float height, float left = 0, float right = 0)
    {
        AnchorMin = new(0, 0);
        AnchorMax = new(1, 0);
        Pivot = new(0.5f, 0);
        SizeDelta = new(-(left + right), height);
        AnchoredPosition = new((left - right) / 2, top);
        return this;
    }

    /// <summary>Computes the local rectangle inside a parent rectangle of the given size.</summary>
    public RectF Resolve(Vector2 parentSize)
    {
        var a0 = AnchorMin * parentSize;
        var a1 = AnchorMax * parentSize;
        var size = a1 - a0 + SizeDelta;
        var pivotPos = a0 + (a1 - a0) * Pivot + AnchoredPosition;
        return new RectF(pivotPos.X - size.X * Pivot.X, pivotPos.Y - size.Y * Pivot.Y, size.X, size.Y);
    }
}
