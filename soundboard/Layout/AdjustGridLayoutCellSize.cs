using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Soundboard.Layout;

/// <summary>Sizes the cells of the grid on its object once, so that its count of columns or rows exactly fills the rectangle.</summary>
public sealed class AdjustGridLayoutCellSize : Behaviour
{
    /// <summary>Which direction is filled.</summary>
    public ExpandAxis expand = ExpandAxis.X;

    /// <summary>How the other side of a cell is found.</summary>
    public RatioMode ratioMode = RatioMode.Free;

    /// <summary>Other side = filled side × this, in <see cref="RatioMode.Fixed"/> mode.</summary>
    public float cellRatio;

    /// <summary>Starts with a square ratio.</summary>
    public AdjustGridLayoutCellSize() => cellRatio = 1;

    /// <summary>The grid layout on this object, looked up on every read.</summary>
    public GridLayoutGroup? grid => GetComponent<GridLayoutGroup>();

    /// <summary>Sizes the cells on the first frame; later size changes are not followed.</summary>
    protected override void Start() => UpdateCellSize();

    private void UpdateCellSize()
    {
        var g = grid!;
        int count = g.ConstraintCount;
        if (count < 1)
        {
            // A count of 0 would give infinite cells and a negative one negative cells.
            Engine.Log.Warning($"\"{GameObject}\" has a grid constraint count of {count}; its cells are sized as for 1.");
            count = 1;
        }
        var rect = GameObject.Rect.CurrentRect();
        var pad = g.Padding;
        if (expand is ExpandAxis.X or ExpandAxis.XY)
        {
            float w = (rect.Width - pad.X - pad.Z - g.Spacing.X * (count - 1)) / count;
            float h = ratioMode == RatioMode.Fixed ? w * cellRatio : g.CellSize.Y;
            g.CellSize = NotNegative(w, h);
        }
        if (expand is ExpandAxis.Y or ExpandAxis.XY)
        {
            float h = (rect.Height - pad.Y - pad.W - g.Spacing.Y * (count - 1)) / count;
            float w = ratioMode == RatioMode.Fixed ? h * cellRatio : g.CellSize.X;
            g.CellSize = NotNegative(w, h);
        }
    }

    // Padding and spacing wider than the rectangle leave no room: the cells are empty, never negative.
    private static Vector2 NotNegative(float w, float h) => new(Math.Max(0, w), Math.Max(0, h));
}
