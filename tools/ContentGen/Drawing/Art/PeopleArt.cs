/*
 * Paints faces and the things around them in the 100×100 design space, each public method drawing
 * one picture straight onto the Painter it is given. The methods keep no state and do not call one
 * another; they share the spray colour and the Faces and Glyphs helpers. Fills blend source-over,
 * so call order is depth order. Coordinates are absolute, so moving a face means moving the pieces
 * around it by the same amount.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Category pictures built around a face.</summary>
public static class PeopleArt
{
    private static readonly Rgba spray = Rgba.Hex("#bfe9ff");

    /// <summary>Baby sneezing, with a bow and spray.</summary>
    public static void BabySneeze(Painter p)
    {
        Faces.Face(p, 46, 54, 28, Faces.Skin, Expression.Sneeze);
        p.Path(3, Rgba.Hex("#c98b5e"), 44, 27, 48, 22, 52, 26);
        Faces.Puff(p, 72, 66, 14, spray);
    }

    /// <summary>Baby with a dummy.</summary>
    public static void BabySoundMeme(Painter p)
    {
        Faces.Face(p, 50, 52, 30, Faces.Skin, Expression.Sparkle);
        p.Circle(50, 72, 8, Rgba.Hex("#4cc9f0"));
        p.Ring(50, 78, 5, 2.5f, Rgba.Hex("#f72585"));
        p.Path(3, Rgba.Hex("#c98b5e"), 47, 23, 51, 18, 55, 23);
    }

    /// <summary>Anime-style sparkle eyes with a blush.</summary>
    public static void AnimeMeme(Painter p)
    {
        // Long hair goes down before the face and the fringe after it; swapping the first two
        // calls would paint the hair over the face.
        Faces.LongHair(p, 50, 50, 29, Rgba.Hex("#ff8fab"));
        Faces.Face(p, 50, 52, 27, Faces.Skin, Expression.Sparkle);
        Faces.Fringe(p, 50, 52, 27, Rgba.Hex("#ff8fab"));
        Glyphs.Sparkle(p, 80, 24, 8, Rgba.White);
    }

    /// <summary>Cheerful anime face with cat ears.</summary>
    public static void FunAnime(Painter p)
    {
        var hair = Rgba.Hex("#7b2cbf");
        // The ears come first so that the face hides what it overlaps of them. The right ear
        // mirrors the left about x = 50: 24, 28, 44 become 76, 72, 56.
        p.Poly(hair, 24, 36, 28, 12, 44, 28);
        p.Poly(hair, 76, 36, 72, 12, 56, 28);
        p.Poly(Rgba.Hex("#ffb3c6"), 29, 31, 31, 19, 39, 28);
        p.Poly(Rgba.Hex("#ffb3c6"), 71, 31, 69, 19, 61, 28);
        Faces.Face(p, 50, 54, 27, Faces.Skin, Expression.Laugh);
        Faces.Fringe(p, 50, 54, 27, hair);
    }

    /// <summary>Face with a tissue at the nose.</summary>
    public static void BlowingNose(Painter p)
    {
        Faces.Face(p, 50, 50, 30, Faces.Yellow, Expression.Cough);
        // The pivot (50, 64) is the box's own centre, so the tissue tilts in place; -8 turns it
        // anticlockwise. The crease lines below rise 4 units over 24, about 9.5 degrees, nearly
        // following that tilt.
        p.Fill(new Rotate(new Box(34, 52, 66, 76, 5), 50, 64, -8), Rgba.White);
        p.Path(1.5f, Rgba.Hex("#bde0fe"), 38, 60, 62, 56);
        p.Path(1.5f, Rgba.Hex("#bde0fe"), 39, 67, 63, 63);
        Faces.Puff(p, 70, 30, 10, spray);
    }

    /// <summary>Face letting out a burp bubble.</summary>
    public static void Burp(Painter p)
    {
        Faces.Face(p, 42, 56, 27, Rgba.Hex("#a7e36b"), Expression.Shock);
        p.Circle(74, 34, 10, Rgba.White.WithAlpha(0.85f));
        p.Circle(64, 20, 6, Rgba.White.WithAlpha(0.85f));
        p.Circle(84, 18, 4, Rgba.White.WithAlpha(0.85f));
        p.Circle(71, 31, 3, Rgba.White);
    }

    /// <summary>Big laughing face with tears of joy.</summary>
    public static void LaughingMeme(Painter p)
    {
        Faces.Face(p, 50, 52, 32, Faces.Yellow, Expression.Laugh);
        var tear = Rgba.Hex("#4cc9f0");
        // The triangle's base at y = 46 lies inside the disc, so one union fill gives a single
        // drop without a seam. The other tear mirrors it: 100 - 19 = 81.
        p.Fill(new Union(new Circle(19, 48, 6), new Polygon(14, 46, 24, 46, 21, 36)), tear);
        p.Fill(new Union(new Circle(81, 48, 6), new Polygon(76, 46, 86, 46, 79, 36)), tear);
    }

    /// <summary>Laughing face above two clapping hands.</summary>
    public static void LaughingClapping(Painter p)
    {
        Faces.Face(p, 50, 40, 24, Faces.Yellow, Expression.Laugh);
        var hand = Rgba.Hex("#ffbe86");
        // Both pivots are the boxes' centres; -25 leans the left hand's top outwards and 25 does
        // the same on the right, forming a V.
        p.Fill(new Rotate(new Box(20, 60, 38, 86, 8), 29, 73, -25), hand);
        p.Fill(new Rotate(new Box(62, 60, 80, 86, 8), 71, 73, 25), hand);
        p.Line(42, 66, 46, 60, 2.5f, Rgba.White);
        p.Line(58, 66, 54, 60, 2.5f, Rgba.White);
        p.Line(50, 72, 50, 64, 2.5f, Rgba.White);
    }

    /// <summary>Man coughing into a cloud.</summary>
    public static void ManCough(Painter p)
    {
        Faces.Face(p, 44, 52, 28, Faces.Skin, Expression.Cough);
        Faces.ShortHair(p, 44, 52, 28, Rgba.Hex("#5a3825"));
        // Stubble: the disc repeats the face's 44, 52, 28 and the box keeps the part below y = 64,
        // so change both calls together. At 0.35 alpha the skin shows through.
        p.Fill(new Intersect(new Circle(44, 52, 28), new Box(14, 64, 74, 84, 0)), Rgba.Hex("#5a3825").WithAlpha(0.35f));
        Faces.Puff(p, 70, 66, 13, Rgba.Hex("#dee2e6"));
    }

    /// <summary>Woman coughing into a cloud.</summary>
    public static void WomenCough(Painter p)
    {
        var hair = Rgba.Hex("#e76f51");
        Faces.LongHair(p, 44, 50, 28, hair);
        Faces.Face(p, 44, 52, 26, Faces.Skin, Expression.Cough);
        Faces.Fringe(p, 44, 52, 26, hair);
        Faces.Puff(p, 70, 68, 12, Rgba.Hex("#dee2e6"));
    }

    /// <summary>Man mid-sneeze.</summary>
    public static void ManSneeze(Painter p)
    {
        Faces.Face(p, 44, 52, 28, Faces.Skin, Expression.Sneeze);
        Faces.ShortHair(p, 44, 52, 28, Rgba.Hex("#2b2d42"));
        Faces.Puff(p, 70, 64, 14, spray);
        p.Circle(80, 50, 2.5f, spray);
        p.Circle(86, 58, 2, spray);
    }

    /// <summary>Woman mid-sneeze.</summary>
    public static void WomanSneeze(Painter p)
    {
        var hair = Rgba.Hex("#ffb703");
        Faces.LongHair(p, 44, 50, 28, hair);
        Faces.Face(p, 44, 52, 26, Faces.Skin, Expression.Sneeze);
        Faces.Fringe(p, 44, 52, 26, hair);
        Faces.Puff(p, 70, 64, 13, spray);
    }

    /// <summary>Sleeping face with drifting Zs.</summary>
    public static void Snoring(Painter p)
    {
        Faces.Face(p, 42, 58, 27, Rgba.Hex("#bdb2ff"), Expression.Sleep);
        Glyphs.Zed(p, 66, 36, 10, Rgba.White);
        Glyphs.Zed(p, 76, 20, 7, Rgba.White);
    }

    /// <summary>Santa: red hat, white beard.</summary>
    public static void SantaClaus(Painter p)
    {
        var red = Rgba.Hex("#d62828");
        // The beard must precede the face, which then covers its upper middle; painted later, it
        // would hide the features.
        p.Fill(new Union(new Circle(50, 62, 26), new Ellipse(50, 74, 24, 16)), Rgba.White);
        Faces.Face(p, 50, 50, 20, Faces.Skin, Expression.Smile);
        p.Ellipse(50, 62, 12, 5, Rgba.White);
        p.Poly(red, 28, 36, 72, 36, 62, 14, 80, 22);
        // Drawn after the hat so that the brim, y 33 to 42, hides the straight edge at y = 36.
        // Radius 4.5 is half its height, giving fully round ends.
        p.Box(26, 33, 74, 42, 4.5f, Rgba.White);
        p.Circle(81, 23, 5, Rgba.White);
    }

    /// <summary>Meme face: one of six expressions with a number badge.</summary>
    public static void Meme(Painter p, int number)
    {
        // Numbers outside 1 to 5 share the last pair, but the badge still receives the number
        // itself, so 6 and 7 differ only there.
        var (skin, expression) = number switch
        {
            1 => (Faces.Yellow, Expression.Cool),
            2 => (Rgba.Hex("#8ecae6"), Expression.Shock),
            3 => (Rgba.Hex("#ffafcc"), Expression.Wink),
            4 => (Rgba.Hex("#b9fbc0"), Expression.Laugh),
            5 => (Rgba.Hex("#ffd6a5"), Expression.Sparkle),
            _ => (Rgba.Hex("#cdb4db"), Expression.Smile),
        };
        Faces.Face(p, 46, 50, 29, skin, expression);
        p.Circle(76, 74, 13, Rgba.Ink);
        Glyphs.Digit(p, number, 72, 66, 8, 16, 3.2f, Rgba.White);
    }
}
