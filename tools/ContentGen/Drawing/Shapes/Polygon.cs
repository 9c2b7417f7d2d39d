using System.Numerics;

namespace ContentGen.Drawing.Shapes;

/// <summary>Any simple polygon given as x, y pairs; exact signed distance with even-odd winding.</summary>
public sealed class Polygon : IShape
{
    private readonly Vector2[] v;

    /// <summary>Creates a polygon from alternating x and y coordinates.</summary>
    public Polygon(params float[] xy)
    {
        v = new Vector2[xy.Length / 2];
        for (int i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
    }

    /// <summary>Creates a polygon from points.</summary>
    public Polygon(IEnumerable<Vector2> points) => v = points.ToArray();

    /// <inheritdoc/>
    public float Distance(Vector2 p)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float s = 1;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0, 1);
            d = Math.Min(d, b.LengthSquared());
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    }

    /// <summary>Regular polygon or star: alternates outer and inner radius when <paramref name="inner"/> is given.</summary>
    public static Polygon Star(float x, float y, int points, float outer, float inner, float rotationDegrees = -90)
    {
        var list = new List<Vector2>();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            double a = (rotationDegrees + i * 180.0 / points) * Math.PI / 180;
            list.Add(new Vector2(x + r * (float)Math.Cos(a), y + r * (float)Math.Sin(a)));
        }
        return new Polygon(list);
    }
}
