using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Rectangle given by its corners, with rounded corners of radius <paramref name="radius"/>.</summary>
public sealed class Box(float left, float top, float right, float bottom, float radius = 0) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        var centre = new Vector2((left + right) / 2, (top + bottom) / 2);
        var half = new Vector2((right - left) / 2, (bottom - top) / 2);
        float r = Math.Min(radius, Math.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - r;
    }
}
