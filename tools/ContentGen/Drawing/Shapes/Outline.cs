using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>The boundary of a shape drawn as a stroke of the given width.</summary>
public sealed class Outline(IShape shape, float width) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => Math.Abs(shape.Distance(p)) - width / 2;
}
