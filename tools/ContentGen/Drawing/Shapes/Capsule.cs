using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Line segment from (x1, y1) to (x2, y2) with round caps and the given thickness.</summary>
public sealed class Capsule(float x1, float y1, float x2, float y2, float thickness) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        var a = new Vector2(x1, y1);
        var ba = new Vector2(x2, y2) - a;
        var pa = p - a;
        float h = ba.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(pa, ba) / ba.LengthSquared(), 0, 1) : 0;
        return (pa - ba * h).Length() - thickness / 2;
    }
}
