/*
 * Measures the distance to the nearest segment of a point list, less half the thickness, which
 * rounds joins and ends alike; Arc and Through build that list from angles or coordinates.
 */
using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>A stroked open path with round joins, for curves, arcs and lettering.</summary>
public sealed class Polyline(IReadOnlyList<Vector2> points, float thickness) : IShape
{
    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        // With fewer than two points this stays huge, so nothing is drawn.
        float best = float.MaxValue;
        for (int i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var ba = points[i] - a;
            var pa = p - a;
            // Repeated points give a zero-length segment; h = 0 avoids dividing by zero and
            // measures to the point itself.
            float h = ba.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(pa, ba) / ba.LengthSquared(), 0, 1) : 0;
            best = Math.Min(best, (pa - ba * h).LengthSquared());
        }
        return MathF.Sqrt(best) - thickness / 2;
    }

    /// <summary>Circular arc from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 = right, clockwise on screen).</summary>
    public static Polyline Arc(float x, float y, float r, float fromDegrees, float toDegrees, float thickness)
    {
        // One segment per 6 degrees, but at least 8: 300 degrees gives 50, while 30 gives 5,
        // raised to 8.
        int steps = Math.Max(8, (int)(Math.Abs(toDegrees - fromDegrees) / 6));
        var list = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            double a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * Math.PI / 180;
            list.Add(new Vector2(x + r * (float)Math.Cos(a), y + r * (float)Math.Sin(a)));
        }
        return new Polyline(list, thickness);
    }

    /// <summary>Stroke through alternating x, y coordinates.</summary>
    public static Polyline Through(float thickness, params float[] xy)
    {
        var list = new List<Vector2>();
        // An odd trailing coordinate is dropped.
        for (int i = 0; i + 1 < xy.Length; i += 2) list.Add(new Vector2(xy[i], xy[i + 1]));
        return new Polyline(list, thickness);
    }
}
