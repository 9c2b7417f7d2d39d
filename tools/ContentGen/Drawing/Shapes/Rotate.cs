using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Shape rotated about (cx, cy) by <paramref name="degrees"/>, clockwise on screen.</summary>
public sealed class Rotate(IShape shape, float cx, float cy, float degrees) : IShape
{
    private readonly float cos = MathF.Cos(-degrees * MathF.PI / 180), sin = MathF.Sin(-degrees * MathF.PI / 180);

    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        var d = p - new Vector2(cx, cy);
        return shape.Distance(new Vector2(cx + d.X * cos - d.Y * sin, cy + d.X * sin + d.Y * cos));
    }
}
