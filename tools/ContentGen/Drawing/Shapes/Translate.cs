using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Shape moved by (dx, dy).</summary>
public sealed class Translate(IShape shape, float dx, float dy) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => shape.Distance(p - new Vector2(dx, dy));
}
