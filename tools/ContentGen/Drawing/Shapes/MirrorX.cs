using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Shape mirrored across the vertical line x = <paramref name="axis"/>, keeping both halves.</summary>
public sealed class MirrorX(IShape shape, float axis = 50) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => Math.Min(shape.Distance(p), shape.Distance(new Vector2(2 * axis - p.X, p.Y)));
}
