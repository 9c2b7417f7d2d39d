using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Lays its active children out in a grid of fixed cells, row by row.</summary>
public sealed class GridLayoutGroup : Behaviour
{
    /// <summary>How many columns.</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>Each cell's size.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Gaps between cells.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Padding: left, top, right, bottom.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Whether the grid's own height follows its rows, as a scroll view's content needs.</summary>
    public bool FitHeight { get; set; } = true;

    /// <summary>Centres the columns horizontally in the available width.</summary>
    public bool CentreColumns { get; set; } = true;

    internal float PreferredHeight(int count)
    {
        int rows = (count + ConstraintCount - 1) / Math.Max(1, ConstraintCount);
        return Padding.Y + Padding.W + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }

    internal void Arrange(float width)
    {
        int cols = Math.Max(1, ConstraintCount);
        float used = cols * CellSize.X + (cols - 1) * Spacing.X;
        float startX = Padding.X + (CentreColumns ? Math.Max(0, (width - Padding.X - Padding.Z - used) / 2) : 0);
        int i = 0;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf || child.IsDestroying) continue;
            int row = i / cols, col = i % cols;
            var r = child.Rect;
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.Zero;
            r.Pivot = Vector2.Zero;
            r.SizeDelta = CellSize;
            r.AnchoredPosition = new(startX + col * (CellSize.X + Spacing.X), Padding.Y + row * (CellSize.Y + Spacing.Y));
            i++;
        }
    }

    internal int ArrangedCount => GameObject.Children.Count(c => c.ActiveSelf && !c.IsDestroying);
}
