using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Everything inside any of the parts.</summary>
public sealed class Union(params IShape[] parts) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        float d = float.MaxValue;
        foreach (var s in parts) d = Math.Min(d, s.Distance(p));
        return d;
    }
}
