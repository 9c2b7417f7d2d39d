using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>The first shape with the second cut away.</summary>
public sealed class Subtract(IShape shape, IShape cut) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => Math.Max(shape.Distance(p), -cut.Distance(p));
}
