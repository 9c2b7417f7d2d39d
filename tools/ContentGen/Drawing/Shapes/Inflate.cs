using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Shape grown (positive) or shrunk (negative) by <paramref name="amount"/>, rounding its corners.</summary>
public sealed class Inflate(IShape shape, float amount) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => shape.Distance(p) - amount;
}
