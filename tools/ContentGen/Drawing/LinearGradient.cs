using System.Numerics;

namespace ContentGen.Drawing;

/// <summary>Blends between two colours along the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
public sealed class LinearGradient(Vector2 from, Rgba fromColour, Vector2 to, Rgba toColour) : IPaint
{
    private readonly Vector2 axis = (to - from) / Math.Max(1e-6f, (to - from).LengthSquared());

    /// <inheritdoc/>
    public Rgba At(Vector2 p) => fromColour.Lerp(toColour, Math.Clamp(Vector2.Dot(p - from, axis), 0, 1));

    /// <summary>Top-to-bottom gradient between the given heights.</summary>
    public static LinearGradient Vertical(float top, Rgba topColour, float bottom, Rgba bottomColour) =>
        new(new Vector2(0, top), topColour, new Vector2(0, bottom), bottomColour);
}
