using System.Numerics;

namespace Framework.Gizmos;

/// <summary>The four edges of an axis-aligned rectangle, as the outline aids draw them.</summary>
public static class RectOutline
{
    /// <summary>Bottom, top, left and right edges of the <paramref name="width"/> by <paramref name="height"/> rectangle centred on <paramref name="centre"/>, at its z.</summary>
    public static (Vector3 From, Vector3 To)[] Edges(Vector3 centre, float width, float height)
    {
        float hw = width * 0.5f;
        float hh = height * 0.5f;
        float left = centre.X - hw, right = centre.X + hw;
        float bottom = centre.Y - hh, top = centre.Y + hh;
        float z = centre.Z;
        return
        [
            (new Vector3(left, bottom, z), new Vector3(right, bottom, z)),
            (new Vector3(left, top, z), new Vector3(right, top, z)),
            (new Vector3(left, bottom, z), new Vector3(left, top, z)),
            (new Vector3(right, bottom, z), new Vector3(right, top, z)),
        ];
    }
}
