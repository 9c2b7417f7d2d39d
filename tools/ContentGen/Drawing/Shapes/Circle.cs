using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Disc of radius <paramref name="r"/>.</summary>
public sealed class Circle(float x, float y, float r) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => Vector2.Distance(p, new Vector2(x, y)) - r;
}
