using System.Numerics;

namespace Platform.UI;

/// <summary>An axis-aligned rectangle on the canvas, y growing downward.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    /// <summary>Right edge.</summary>
    public float Right => X + Width;
    /// <summary>Bottom edge.</summary>
    public float Bottom => Y + Height;
    /// <summary>The centre point.</summary>
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    /// <summary>Whether the point lies inside.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>The overlap of two rectangles (empty when apart).</summary>
    public RectF Intersect(RectF o)
    {
        float x = Math.Max(X, o.X), y = Math.Max(Y, o.Y);
        float r = Math.Min(Right, o.Right), b = Math.Min(Bottom, o.Bottom);
        return new RectF(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    /// <summary>A rectangle too big to clip anything.</summary>
    public static readonly RectF Infinite = new(-1e6f, -1e6f, 2e6f, 2e6f);
}
