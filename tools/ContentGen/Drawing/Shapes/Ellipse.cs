using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Axis-aligned ellipse; the distance is approximate but smooth enough for anti-aliasing.</summary>
public sealed class Ellipse(float x, float y, float rx, float ry) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        var q = new Vector2((p.X - x) / rx, (p.Y - y) / ry);
        float k0 = q.Length();
        if (k0 < 1e-5f) return -Math.Min(rx, ry);
        var q2 = new Vector2(q.X / rx, q.Y / ry);
        float k1 = q2.Length();
        return k0 * (k0 - 1) / k1;
    }
}
