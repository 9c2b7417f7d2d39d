using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Only where both shapes overlap.</summary>
public sealed class Intersect(IShape a, IShape b) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p) => Math.Max(a.Distance(p), b.Distance(p));
}
