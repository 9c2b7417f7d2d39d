using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Shape scaled uniformly about (cx, cy).</summary>
public sealed class Scale(IShape shape, float cx, float cy, float factor) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        var c = new Vector2(cx, cy);
        return shape.Distance(c + (p - c) / factor) * factor;
    }
}
