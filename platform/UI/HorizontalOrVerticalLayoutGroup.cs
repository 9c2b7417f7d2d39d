using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Stacks its active children along one axis at their own sizes, between padding and with gaps; they fill the other axis.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : Behaviour
{
    /// <summary>Padding: left, top, right, bottom.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>The gap between two neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>The axis the children are stacked along.</summary>
    public abstract RectAxis Axis { get; }

    /// <summary>The size along <see cref="Axis"/> that holds every active child, the gaps and the padding.</summary>
    public float PreferredSize()
    {
        bool h = Axis == RectAxis.Horizontal;
        var kids = Arranged().ToList();
        float sum = kids.Sum(c => h ? c.Rect.SizeDelta.X : c.Rect.SizeDelta.Y);
        return (h ? Padding.X + Padding.Z : Padding.Y + Padding.W) + sum + Math.Max(0, kids.Count - 1) * Spacing;
    }

    /// <summary>Places the children now; runs after every update so the frame's layout pass sees them placed.</summary>
    public void Arrange()
    {
        bool h = Axis == RectAxis.Horizontal;
        float at = h ? Padding.X : Padding.Y;
        foreach (var child in Arranged())
        {
            var r = child.Rect;
            var size = r.SizeDelta;
            if (h)
            {
                // Stretched across the height inside the padding; a fixed width from the left.
                r.AnchorMin = new(0, 0);
                r.AnchorMax = new(0, 1);
                r.Pivot = new(0, 0);
                r.SizeDelta = new(size.X, -(Padding.Y + Padding.W));
                r.AnchoredPosition = new(at, Padding.Y);
                at += size.X + Spacing;
            }
            else
            {
                r.AnchorMin = new(0, 0);
                r.AnchorMax = new(1, 0);
                r.Pivot = new(0, 0);
                r.SizeDelta = new(-(Padding.X + Padding.Z), size.Y);
                r.AnchoredPosition = new(Padding.X, at);
                at += size.Y + Spacing;
            }
        }
    }

    /// <inheritdoc />
    protected internal override void LateUpdate() => Arrange();

    private IEnumerable<GameObject> Arranged() => GameObject.Children.Where(c => c.ActiveSelf && !c.IsDestroying);
}
