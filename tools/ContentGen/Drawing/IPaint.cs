using System.Numerics;

namespace ContentGen.Drawing;

/// <summary>Colour as a function of position, in design units.</summary>
public interface IPaint
{
    /// <summary>Colour at <paramref name="p"/>.</summary>
    Rgba At(Vector2 p);
}
