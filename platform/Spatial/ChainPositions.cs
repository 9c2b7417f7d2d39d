using System.Numerics;

namespace Platform.Spatial;

/// <summary>Positions in the world's own units, as the local positions of an object and its ancestors added up, without waiting for the layout pass.</summary>
public static class ChainPositions
{
    /// <summary>The object's local position plus those of all its ancestors.</summary>
    public static Vector3 ChainPosition(this Transform transform)
    {
        var sum = Vector3.Zero;
        for (var o = transform.GameObject; o != null; o = o.Parent) sum += Transform.Of(o).LocalPosition;
        return sum;
    }

    /// <summary>Moves the object so that <see cref="ChainPosition(Transform)"/> becomes <paramref name="position"/>, leaving its ancestors where they are.</summary>
    public static void SetChainPosition(this Transform transform, Vector3 position)
    {
        var parent = transform.GameObject.Parent;
        var parentSum = parent == null ? Vector3.Zero : Transform.Of(parent).ChainPosition();
        transform.LocalPosition = position - parentSum;
    }
}
