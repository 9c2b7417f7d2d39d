/*
 * Draws round faces and their add-ons, with each offset and stroke a fraction of the radius r, so
 * a face keeps its proportions at any size. Face paints the shaded disc first and then picks the
 * features for one Expression, using Eye for the wide-eyed case. Hair is layered by the caller:
 * LongHair has to be painted before Face, or it would cover it, while Fringe and ShortHair go on
 * afterwards. Puff is independent of the face and is placed by the caller.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Round cartoon faces with a handful of expressions.</summary>
public static class Faces
{
    /// <summary>Warm skin tone.</summary>
    public static readonly Rgba Skin = Rgba.Hex("#ffd3a5");
    /// <summary>Classic emoji yellow.</summary>
    public static readonly Rgba Yellow = Rgba.Hex("#ffd23f");

    /// <summary>Draws a face centred at (x, y) of radius r.</summary>
    public static void Face(Painter p, float x, float y, float r, Rgba skin, Expression e)
    {
        p.Shaded(new Circle(x, y, r), skin, y - r, y + r);
        var ink = Rgba.Ink;
        // These are the sideways eye offset, the eye line and the basic stroke width. With r = 10
        // the eyes sit 3.6 either side of x and 1.5 above y, and strokes are 1 wide.
        float ex = r * 0.36f, ey = y - r * 0.15f, s = r * 0.1f;
        var cheek = Rgba.Hex("#ff7b9c").WithAlpha(0.45f);
        // There is no default case, so a value without a case leaves a blank shaded disc. A new
        // Expression member needs its own case here.
        switch (e)
        {
            case Expression.Laugh:
                // Angles 200 to 340 trace the upper part of the circle, giving a raised happy lid.
                // The centre is lowered by s to offset that upward bulge.
                p.Arc(x - ex, ey + s, r * 0.14f, 200, 340, s, ink);
                p.Arc(x + ex, ey + s, r * 0.14f, 200, 340, s, ink);
                // The box starts at the circle's centre line and is wider than the circle, so only
                // the lower half disc remains as the mouth. The variable's scope is the whole
                // switch block, so another case cannot declare the same name.
                var mouth = new Intersect(new Circle(x, y + r * 0.12f, r * 0.5f), new Box(x - r, y + r * 0.12f, x + r, y + r, 0));
                p.Fill(mouth, Rgba.Hex("#7a1f2b"));
                // The tongue's circle is centred on the mouth's lowest point, 0.62 r below y, so
                // half of it would hang over the chin without the intersection.
                p.Fill(new Intersect(mouth, new Circle(x, y + r * 0.62f, r * 0.25f)), Rgba.Hex("#ff6f7d"));
                p.Box(x - r * 0.38f, y + r * 0.12f, x + r * 0.38f, y + r * 0.24f, r * 0.05f, Rgba.White);
                p.Circle(x - r * 0.62f, y + r * 0.18f, r * 0.13f, cheek);
                p.Circle(x + r * 0.62f, y + r * 0.18f, r * 0.13f, cheek);
                break;
            case Expression.Sneeze:
                // Each eye is a chevron whose point faces the nose. The second one mirrors the
                // first by swapping the signs of the x offsets.
                p.Path(s, ink, x - ex - r * 0.14f, ey - r * 0.1f, x - ex + r * 0.1f, ey, x - ex - r * 0.14f, ey + r * 0.1f);
                p.Path(s, ink, x + ex + r * 0.14f, ey - r * 0.1f, x + ex - r * 0.1f, ey, x + ex + r * 0.14f, ey + r * 0.1f);
                p.Ellipse(x, y + r * 0.42f, r * 0.2f, r * 0.24f, Rgba.Hex("#7a1f2b"));
                p.Circle(x - r * 0.62f, y + r * 0.18f, r * 0.14f, cheek.WithAlpha(0.7f));
                p.Circle(x + r * 0.62f, y + r * 0.18f, r * 0.14f, cheek.WithAlpha(0.7f));
                // The nose is painted after the mouth because they overlap: it reaches down to
                // 0.23 r while the mouth starts at 0.18 r.
                p.Circle(x, y + r * 0.1f, r * 0.13f, skin.Darker(0.15f));
                break;
            case Expression.Cough:
                // The eyes slope down towards the nose, so the left line has its lower end on the
                // right and the right line has it on the left. The brows below follow the same
                // mirroring. No puffs are drawn here; Puff is a separate call.
                p.Line(x - ex - r * 0.13f, ey, x - ex + r * 0.13f, ey + r * 0.05f, s, ink);
                p.Line(x + ex - r * 0.13f, ey + r * 0.05f, x + ex + r * 0.13f, ey, s, ink);
                p.Ellipse(x + r * 0.05f, y + r * 0.45f, r * 0.17f, r * 0.12f, Rgba.Hex("#7a1f2b"));
                p.Line(x - ex - r * 0.2f, ey - r * 0.22f, x - ex + r * 0.1f, ey - r * 0.16f, s * 0.8f, ink);
                p.Line(x + ex - r * 0.1f, ey - r * 0.16f, x + ex + r * 0.2f, ey - r * 0.22f, s * 0.8f, ink);
                break;
            case Expression.Sleep:
                // Angles 20 to 160 trace the lower part of the circle, so these lids sag, the
                // opposite of the raised ones in Laugh.
                p.Arc(x - ex, ey, r * 0.14f, 20, 160, s, ink);
                p.Arc(x + ex, ey, r * 0.14f, 20, 160, s, ink);
                p.Ellipse(x, y + r * 0.45f, r * 0.12f, r * 0.15f, Rgba.Hex("#7a1f2b"));
                break;
            case Expression.Shock:
                Eye(p, x - ex, ey, r * 0.17f);
                Eye(p, x + ex, ey, r * 0.17f);
                p.Ellipse(x, y + r * 0.45f, r * 0.16f, r * 0.22f, Rgba.Hex("#7a1f2b"));
                break;
            case Expression.Smile:
                p.Ellipse(x - ex, ey, r * 0.09f, r * 0.13f, ink);
                p.Ellipse(x + ex, ey, r * 0.09f, r * 0.13f, ink);
                // The mouth is the bottom of a circle of radius 0.4 r: its ends are 0.3 r below y
                // and its lowest point 0.5 r below.
                p.Arc(x, y + r * 0.1f, r * 0.4f, 30, 150, s, ink);
                p.Circle(x - r * 0.6f, y + r * 0.2f, r * 0.12f, cheek);
                p.Circle(x + r * 0.6f, y + r * 0.2f, r * 0.12f, cheek);
                break;
            case Expression.Wink:
                p.Ellipse(x - ex, ey, r * 0.09f, r * 0.13f, ink);
                p.Arc(x + ex, ey + s, r * 0.14f, 200, 340, s, ink);
                // The range 20 to 120 is not symmetric about 90, which makes the smile lopsided:
                // it climbs to about 0.19 r below y on the right but stops at about 0.41 r on the
                // left.
                p.Arc(x + r * 0.1f, y + r * 0.05f, r * 0.42f, 20, 120, s, ink);
                p.Ellipse(x + r * 0.22f, y + r * 0.48f, r * 0.12f, r * 0.1f, Rgba.Hex("#ff6f7d"));
                break;
            case Expression.Cool:
                p.Box(x - r * 0.72f, ey - r * 0.14f, x - r * 0.06f, ey + r * 0.2f, r * 0.12f, ink);
                p.Box(x + r * 0.06f, ey - r * 0.14f, x + r * 0.72f, ey + r * 0.2f, r * 0.12f, ink);
                // The lenses leave a gap of 0.12 r between them, and this bridge of 0.2 r overlaps
                // both so that they read as one pair.
                p.Line(x - r * 0.1f, ey - r * 0.08f, x + r * 0.1f, ey - r * 0.08f, s * 0.8f, ink);
                p.Line(x - r * 0.6f, ey - r * 0.05f, x - r * 0.4f, ey + r * 0.02f, s * 0.6f, Rgba.White.WithAlpha(0.6f));
                p.Arc(x, y + r * 0.12f, r * 0.38f, 25, 155, s, ink);
                break;
            case Expression.Sparkle:
                // The sign mirrors the position of the eye only. The highlight offsets are not
                // multiplied by it, so both eyes catch the light on the same side.
                foreach (float side in new[] { -1f, 1f })
                {
                    p.Ellipse(x + side * ex, ey, r * 0.2f, r * 0.26f, ink);
                    p.Circle(x + side * ex - r * 0.06f, ey - r * 0.09f, r * 0.08f, Rgba.White);
                    p.Circle(x + side * ex + r * 0.07f, ey + r * 0.08f, r * 0.04f, Rgba.White);
                }
                p.Path(s * 0.8f, ink, x - r * 0.12f, y + r * 0.38f, x - r * 0.06f, y + r * 0.46f, x, y + r * 0.38f, x + r * 0.06f, y + r * 0.46f, x + r * 0.12f, y + r * 0.38f);
                p.Circle(x - r * 0.62f, y + r * 0.2f, r * 0.13f, cheek);
                p.Circle(x + r * 0.62f, y + r * 0.2f, r * 0.13f, cheek);
                break;
        }
    }

    /// <summary>White eye with a dark pupil and highlight.</summary>
    public static void Eye(Painter p, float x, float y, float r)
    {
        p.Circle(x, y, r, Rgba.White);
        p.Circle(x, y, r * 0.55f, Rgba.Ink);
        // The highlight's far edge is about 0.46 r from the centre, inside the 0.55 r pupil, so it
        // keeps a dark surround.
        p.Circle(x - r * 0.2f, y - r * 0.2f, r * 0.18f, Rgba.White);
    }

    /// <summary>Puff of spray or breath drifting away from (x, y).</summary>
    public static void Puff(Painter p, float x, float y, float size, Rgba c)
    {
        // The three circles shrink from 0.45 to 0.28 of size and step towards larger x, so the
        // puff trails to the right and ends about 1.23 size from x.
        p.Circle(x, y, size * 0.45f, c);
        p.Circle(x + size * 0.55f, y - size * 0.2f, size * 0.35f, c);
        p.Circle(x + size * 0.95f, y + size * 0.15f, size * 0.28f, c);
    }

    /// <summary>Hair for a woman: a fringe and side locks behind the face.</summary>
    public static void LongHair(Painter p, float x, float y, float r, Rgba c)
    {
        // The circle covers the crown and the box drops the locks to chin level at y + r. Joining
        // them in a Union lets one fill paint both without a double layer where they overlap.
        p.Fill(new Union(new Circle(x, y - r * 0.1f, r * 1.08f), new Box(x - r * 1.08f, y - r * 0.1f, x + r * 1.08f, y + r * 1.0f, r * 0.4f)), c);
    }

    /// <summary>Fringe drawn over the top of a face.</summary>
    public static void Fringe(Painter p, float x, float y, float r, Rgba c) =>
        p.Fill(new Intersect(new Circle(x, y, r * 1.02f), new Union(new Ellipse(x - r * 0.35f, y - r * 0.75f, r * 0.75f, r * 0.4f), new Ellipse(x + r * 0.45f, y - r * 0.7f, r * 0.6f, r * 0.38f))), c);

    /// <summary>Short hair cap for a man.</summary>
    public static void ShortHair(Painter p, float x, float y, float r, Rgba c) =>
        p.Fill(new Intersect(new Circle(x, y, r * 1.04f), new Box(x - r * 1.1f, y - r * 1.1f, x + r * 1.1f, y - r * 0.5f, 0)), c);
}
