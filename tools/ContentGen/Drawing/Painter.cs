using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing;

/// <summary>Terse drawing verbs over a <see cref="Canvas"/>, so the art reads like a description of the picture.</summary>
public sealed class Painter(Canvas canvas)
{
    /// <summary>The canvas being drawn on.</summary>
    public Canvas Canvas => canvas;

    /// <summary>Fills any shape.</summary>
    public void Fill(IShape shape, Rgba c) => canvas.Fill(shape, c);

    /// <summary>Fills any shape with a paint.</summary>
    public void Fill(IShape shape, IPaint paint) => canvas.Fill(shape, paint);

    /// <summary>Fills a shape with a lighter top and darker bottom, for a little volume.</summary>
    public void Shaded(IShape shape, Rgba c, float top, float bottom) =>
        canvas.Fill(shape, LinearGradient.Vertical(top, c.Lighter(0.25f), bottom, c.Darker(0.12f)));

    /// <summary>Disc.</summary>
    public void Circle(float x, float y, float r, Rgba c) => Fill(new Circle(x, y, r), c);

    /// <summary>Ellipse.</summary>
    public void Ellipse(float x, float y, float rx, float ry, Rgba c) => Fill(new Ellipse(x, y, rx, ry), c);

    /// <summary>Rounded rectangle by corners.</summary>
    public void Box(float l, float t, float r, float b, float radius, Rgba c) => Fill(new Box(l, t, r, b, radius), c);

    /// <summary>Round-capped line.</summary>
    public void Line(float x1, float y1, float x2, float y2, float width, Rgba c) => Fill(new Capsule(x1, y1, x2, y2, width), c);

    /// <summary>Filled polygon from x, y pairs.</summary>
    public void Poly(Rgba c, params float[] xy) => Fill(new Polygon(xy), c);

    /// <summary>Circle outline.</summary>
    public void Ring(float x, float y, float r, float width, Rgba c) => Fill(new Outline(new Circle(x, y, r), width), c);

    /// <summary>Stroked arc, angles in degrees clockwise from the right.</summary>
    public void Arc(float x, float y, float r, float from, float to, float width, Rgba c) => Fill(Polyline.Arc(x, y, r, from, to, width), c);

    /// <summary>Stroked path through x, y pairs.</summary>
    public void Path(float width, Rgba c, params float[] xy) => Fill(Polyline.Through(width, xy), c);

    /// <summary>Star or regular polygon.</summary>
    public void Star(float x, float y, int points, float outer, float inner, Rgba c, float rotation = -90) =>
        Fill(Polygon.Star(x, y, points, outer, inner, rotation), c);
}
