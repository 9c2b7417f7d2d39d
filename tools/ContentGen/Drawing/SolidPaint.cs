using System.Numerics;

namespace ContentGen.Drawing;

/// <summary>One colour everywhere.</summary>
public sealed class SolidPaint(Rgba colour) : IPaint
{
    /// <inheritdoc/>
    public Rgba At(Vector2 p) => colour;
}
