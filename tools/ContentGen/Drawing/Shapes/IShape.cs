using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>A region described by its signed distance: negative inside, positive outside, in design units.</summary>
public interface IShape
{
    /// <summary>Signed distance from <paramref name="p"/> to the boundary.</summary>
    float Distance(Vector2 p);
}
