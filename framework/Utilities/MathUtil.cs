using System.Numerics;
using Platform.Objects;
using Platform.Spatial;

namespace Framework.Utilities;

/// <summary>Angles, distances, limits, easing towards a target and single-axis position writes.</summary>
/// <remarks>Angles are radians; a bearing of 0 points along +y and grows clockwise.</remarks>
public static class MathUtil
{
    private const float QuarterTurn = 1.5707964f;
    private const float FullTurn = 6.2831855f;

    /// <summary>The bearing from <paramref name="a"/> to <paramref name="b"/>, in [0, 2π).</summary>
    public static float DirectionAngle(Vector2 a, Vector2 b) => WrapAngle(MathF.Atan2(a.Y - b.Y, b.X - a.X) + QuarterTurn);

    /// <summary>The bearing from <paramref name="a"/> to <paramref name="b"/> in the x-y plane; z is ignored.</summary>
    public static float DirectionAngle(Vector3 a, Vector3 b) => DirectionAngle(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    /// <summary>The bearing from the origin to (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static float AngleOf(float x, float y) => DirectionAngle(Vector2.Zero, new Vector2(x, y));

    /// <summary>The bearing from the origin to <paramref name="v"/>.</summary>
    public static float AngleOf(Vector2 v) => DirectionAngle(Vector2.Zero, v);

    /// <summary>The angle brought into [0, 2π) by whole turns.</summary>
    public static float WrapAngle(float angle)
    {
        while (angle < 0)
        {
            float next = angle + FullTurn;
            if (next == angle) return Remainder(angle);
            angle = next;
        }
        while (angle >= FullTurn)
        {
            float next = angle - FullTurn;
            if (next == angle) return Remainder(angle);
            angle = next;
        }
        return angle;
    }

    // Past about 1.3e8 (and at infinity) a turn no longer changes a float, so stepping would never end.
    private static float Remainder(float angle)
    {
        if (!float.IsFinite(angle)) return float.NaN;
        double r = angle % (double)FullTurn;
        if (r < 0) r += FullTurn;
        float f = (float)r;
        return f >= FullTurn ? 0 : f;
    }

    /// <summary>The point of segment <paramref name="a"/>-<paramref name="b"/> nearest to <paramref name="p"/>; <paramref name="a"/> for a segment of no length.</summary>
    public static Vector2 ClosestPointOnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        if (lengthSquared == 0) return a;
        float t = Vector2.Dot(ab, p - a) / lengthSquared;
        Clamp(ref t, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The squared distance between two objects' positions in the x-y plane.</summary>
    public static float SqrPlanarDistance(Transform a, Transform b)
    {
        var pa = a.Position;
        var pb = b.Position;
        return SqrPlanarDistance(new Vector2(pa.X, pa.Y), new Vector2(pb.X, pb.Y));
    }

    /// <summary>The squared distance between two components' objects in the x-y plane.</summary>
    public static float SqrPlanarDistance(Component a, Component b) => SqrPlanarDistance(a.Transform, b.Transform);

    /// <summary>The squared distance between two points.</summary>
    public static float SqrPlanarDistance(Vector2 a, Vector2 b)
    {
        float dx = b.X - a.X;
        float dy = b.Y - a.Y;
        return dx * dx + dy * dy;
    }

    /// <summary>Replaces the x of the local position.</summary>
    public static void SetLocalX(Transform t, float v) { var p = t.LocalPosition; p.X = v; t.LocalPosition = p; }

    /// <summary>Replaces the y of the local position.</summary>
    public static void SetLocalY(Transform t, float v) { var p = t.LocalPosition; p.Y = v; t.LocalPosition = p; }

    /// <summary>Replaces the z of the local position.</summary>
    public static void SetLocalZ(Transform t, float v) { var p = t.LocalPosition; p.Z = v; t.LocalPosition = p; }

    /// <summary>Replaces the x of the component's local position.</summary>
    public static void SetLocalX(Component c, float v) => SetLocalX(c.Transform, v);

    /// <summary>Replaces the y of the component's local position.</summary>
    public static void SetLocalY(Component c, float v) => SetLocalY(c.Transform, v);

    /// <summary>Replaces the z of the component's local position.</summary>
    public static void SetLocalZ(Component c, float v) => SetLocalZ(c.Transform, v);

    /// <summary>Adds <paramref name="d"/> to the x of the local position.</summary>
    public static void MoveLocalX(Transform t, float d) { var p = t.LocalPosition; p.X += d; t.LocalPosition = p; }

    /// <summary>Adds <paramref name="d"/> to the y of the local position.</summary>
    public static void MoveLocalY(Transform t, float d) { var p = t.LocalPosition; p.Y += d; t.LocalPosition = p; }

    /// <summary>Adds <paramref name="d"/> to the z of the local position.</summary>
    public static void MoveLocalZ(Transform t, float d) { var p = t.LocalPosition; p.Z += d; t.LocalPosition = p; }

    /// <summary>Adds <paramref name="d"/> to the x of the component's local position.</summary>
    public static void MoveLocalX(Component c, float d) => MoveLocalX(c.Transform, d);

    /// <summary>Adds <paramref name="d"/> to the y of the component's local position.</summary>
    public static void MoveLocalY(Component c, float d) => MoveLocalY(c.Transform, d);

    /// <summary>Adds <paramref name="d"/> to the z of the component's local position.</summary>
    public static void MoveLocalZ(Component c, float d) => MoveLocalZ(c.Transform, d);

    /// <summary>Limits <paramref name="value"/> to [<paramref name="low"/>, <paramref name="high"/>], writing it back only when it was outside.</summary>
    public static float Clamp(ref float value, float low, float high)
    {
        float m = value < low ? low : value;
        float r = m > high ? high : m;
        if (value < low || m > high) value = r;
        return r;
    }

    /// <summary>Limits <paramref name="value"/> to [<paramref name="low"/>, <paramref name="high"/>], writing it back only when it was outside.</summary>
    public static int Clamp(ref int value, int low, int high)
    {
        int m = value < low ? low : value;
        int r = m > high ? high : m;
        if (value < low || m > high) value = r;
        return r;
    }

    /// <summary>Moves <paramref name="value"/> a <paramref name="factor"/> of the way to <paramref name="target"/>, landing on it once within <paramref name="snap"/>.</summary>
    public static float Approach(ref float value, float target, float factor, float snap)
    {
        if (value == target)
        {
            value = target;
            return target;
        }
        float diff = target - value;
        value = MathF.Abs(diff) < snap ? target : value + diff * factor;
        return value;
    }
}
