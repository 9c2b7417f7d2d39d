/*
 * Paints everyday objects, each by its own method that sends fixed shapes to a Painter on a canvas
 * roughly 100 units square with y pointing down. Parts are layered from back to front, so moving a
 * statement can hide a detail or expose a joint. Tilted objects are described upright and their
 * parts then turned about a shared pivot, which keeps them aligned. Shading ranges are absolute y
 * values and have to be changed along with the shape. Some pictures borrow symbols from Glyphs,
 * and none keeps state.
 */
using ContentGen.Drawing.Shapes;

namespace ContentGen.Drawing.Art;

/// <summary>Category pictures of horns, bells, vehicles and other things that make noise.</summary>
public static class ObjectArt
{
    /// <summary>Air horn can with a red flared trumpet.</summary>
    public static void AirHorn(Painter p)
    {
        p.Shaded(new Box(16, 38, 40, 82, 6), Rgba.Hex("#3a86ff"), 38, 82);
        p.Box(16, 48, 40, 54, 0, Rgba.White.WithAlpha(0.8f));
        // The neck overlaps the top of the can by 2 units, 38 to 40, so that no gap shows between
        // them.
        p.Box(22, 30, 34, 40, 3, Rgba.Hex("#343a40"));
        p.Shaded(new Polygon(32, 30, 80, 14, 80, 52, 32, 38), Rgba.Hex("#e63946"), 14, 52);
        // The mouth ellipse fits the trumpet's wide end: that edge runs from 14 to 52, so its
        // middle is 33 and its half height 19.
        p.Ellipse(80, 33, 5, 19, Rgba.Hex("#9d0208"));
        p.Arc(80, 33, 26, -30, 30, 3, Rgba.White);
        p.Arc(80, 33, 34, -25, 25, 3, Rgba.White.WithAlpha(0.7f));
    }

    /// <summary>Side view of a small round car.</summary>
    public static void Car(Painter p)
    {
        var body = Rgba.Hex("#ef476f");
        // Joining cabin and chassis first gives one outline and one continuous shade from 32 to
        // 72. Shading them separately would show a seam where they overlap between 50 and 58.
        p.Shaded(new Union(new Box(12, 50, 88, 72, 9), new Box(28, 32, 70, 58, 12)), body, 32, 72);
        p.Box(33, 37, 48, 51, 4, Rgba.Hex("#caf0f8"));
        p.Box(52, 37, 65, 51, 4, Rgba.Hex("#caf0f8"));
        foreach (float x in new[] { 30f, 70f })
        {
            // Wheel centres lie on the chassis's bottom edge, y 72, so the upper half of each
            // wheel covers the body and has to be painted after it.
            p.Circle(x, 72, 10, Rgba.Ink);
            p.Circle(x, 72, 4.5f, Rgba.Hex("#ced4da"));
        }
        p.Circle(84, 58, 3, Rgba.Hex("#ffd166"));
    }

    /// <summary>Champagne bottle popping its cork.</summary>
    public static void Champagne(Painter p)
    {
        var glass = Rgba.Hex("#2d6a4f");
        // The bottle is laid out upright around the axis x = 42: body, tapering shoulder, then
        // neck. The tilt is applied only when it is filled.
        var bottle = new Union(new Box(30, 50, 54, 88, 8), new Polygon(30, 54, 54, 54, 46, 34, 38, 34), new Box(38, 24, 46, 38, 2));
        p.Fill(new Rotate(bottle, 42, 60, 20), LinearGradient.Vertical(20, glass.Lighter(0.3f), 88, glass.Darker(0.2f)));
        // Label and neck foil use the bottle's pivot (42, 60) and its angle of 20. With any other
        // pivot they would slide off the tilted glass.
        p.Fill(new Rotate(new Box(30, 62, 54, 76, 2), 42, 60, 20), Rgba.Hex("#ffd166"));
        p.Fill(new Rotate(new Box(38, 22, 46, 34, 2), 42, 60, 20), Rgba.Hex("#ffd166").Darker(0.2f));
        // The cork turns about its own centre (61, 11), so it matches the bottle's tilt while
        // staying where its box puts it. The mouth of the neck ends up near (54, 26), which leaves
        // the cork in flight.
        p.Fill(new Rotate(new Box(56, 6, 66, 16, 3), 61, 11, 20), Rgba.Hex("#d4a373"));
        foreach (var (x, y, r) in new[] { (70f, 26f, 4f), (78f, 36f, 3f), (66f, 40f, 2.5f), (82f, 20f, 2.5f) })
            p.Ring(x, y, r, 1.8f, Rgba.White);
    }

    /// <summary>Large bronze church bell.</summary>
    public static void ChurchBell(Painter p)
    {
        var bronze = Rgba.Hex("#e9a23b");
        p.Box(44, 12, 56, 22, 3, bronze.Darker(0.3f));
        // The circle rounds the crown: its diameter of 32 equals the width of the polygon's top
        // edge, 34 to 66, so the sides run on without a step.
        var bell = new Union(new Polygon(34, 30, 66, 30, 70, 60, 82, 72, 18, 72, 30, 60), new Circle(50, 32, 16));
        p.Shaded(new Intersect(bell, new Box(0, 16, 100, 72, 0)), bronze, 16, 72);
        p.Box(16, 70, 84, 76, 3, bronze.Darker(0.2f));
        // The clapper starts at y 75, one unit above the bottom of the rim, so it appears to hang
        // from the bell.
        p.Circle(50, 82, 7, bronze.Darker(0.35f));
        p.Path(3, Rgba.White.WithAlpha(0.55f), 38, 32, 35, 60);
    }

    /// <summary>Round doorbell push on a plate with ring waves.</summary>
    public static void DoorBell(Painter p)
    {
        p.Shaded(new Box(32, 20, 68, 82, 12), Rgba.Hex("#e9ecef"), 20, 82);
        p.Circle(50, 48, 12, Rgba.Hex("#adb5bd"));
        // The shading range is the button's own extent, 48 plus or minus 9. The grey disc behind
        // it has radius 12 and shows as a bezel 3 units wide.
        p.Shaded(new Circle(50, 48, 9), Rgba.Hex("#ffb703"), 39, 57);
        p.Box(42, 66, 58, 72, 2, Rgba.Hex("#adb5bd"));
        // The two waves mirror each other about x = 50, because an angle a on the right becomes
        // 180 - a on the left. The radius of 26 keeps even their ends outside the plate, whose
        // edges are at 32 and 68.
        p.Arc(50, 48, 26, -40, 40, 3, Rgba.White);
        p.Arc(50, 48, 26, 140, 220, 3, Rgba.White);
    }

    /// <summary>Wooden door, slightly ajar.</summary>
    public static void Door(Painter p)
    {
        var wood = Rgba.Hex("#9c6644");
        // The dark panel is both frame and opening. The door stops at x 66 while the panel runs on
        // to 76, and that strip makes the door look ajar.
        p.Box(24, 12, 76, 88, 4, Rgba.Hex("#432818"));
        // The right edge is taller, 12 to 88 against 16 to 84 on the left, which makes the door
        // seem to swing towards the viewer on that side.
        p.Shaded(new Polygon(28, 16, 66, 12, 66, 88, 28, 84), wood, 12, 88);
        p.Box(34, 24, 60, 46, 3, wood.Darker(0.15f));
        p.Box(34, 54, 60, 78, 3, wood.Darker(0.15f));
        p.Circle(60, 51, 3.5f, Rgba.Hex("#ffd166"));
    }

    /// <summary>Pair of golden sleigh bells on a ribbon.</summary>
    public static void SleighBell(Painter p)
    {
        var ribbon = Rgba.Hex("#d62828");
        p.Path(6, ribbon, 16, 30, 50, 42, 84, 30);
        // The two bow loops are mirror images about x = 50, for example 36 and 64, so a change to
        // one needs the matching change in the other.
        p.Poly(ribbon, 44, 36, 36, 26, 38, 44);
        p.Poly(ribbon, 56, 36, 64, 26, 62, 44);
        // Everything in the loop is placed relative to x, so both bells are identical, with their
        // highlights on the same side. They come after the ribbon so that they hang in front of
        // it.
        foreach (float x in new[] { 34f, 66f })
        {
            p.Shaded(new Circle(x, 62, 16), Rgba.Hex("#ffc300"), 46, 78);
            p.Line(x - 10, 62, x + 10, 62, 2.5f, Rgba.Hex("#b8860b"));
            p.Circle(x, 68, 3.5f, Rgba.Ink);
            p.Line(x, 68, x, 74, 2, Rgba.Ink);
            p.Circle(x - 6, 55, 3, Rgba.White.WithAlpha(0.7f));
        }
    }

    /// <summary>Cartoon pistol with a muzzle flash.</summary>
    public static void Gun(Painter p)
    {
        var steel = Rgba.Hex("#495057");
        // The grip's pivot (30, 46) lies inside the barrel's box, so the joint stays covered when
        // the angle changes.
        p.Shaded(new Union(new Box(20, 36, 70, 50, 3), new Rotate(new Box(22, 44, 38, 78, 4), 30, 46, -12)), steel, 36, 78);
        p.Box(24, 32, 30, 38, 1, steel);
        // Angles 0 to 180 give the lower half circle, which hangs as a trigger guard below the
        // barrel's bottom edge at y 50.
        p.Arc(44, 52, 6, 0, 180, 2.5f, steel);
        // Both stars have 8 points, one centre and the same default rotation, so the white core's
        // points line up with those of the yellow flash around it.
        p.Star(80, 43, 8, 13, 6, Rgba.Hex("#ffb703"));
        p.Star(80, 43, 8, 7, 3, Rgba.White);
    }

    /// <summary>Stun device with an electric arc.</summary>
    public static void StunGun(Painter p)
    {
        p.Shaded(new Box(30, 40, 70, 86, 10), Rgba.Hex("#212529"), 40, 86);
        p.Box(40, 56, 60, 60, 2, Rgba.Hex("#ffd60a"));
        p.Box(36, 32, 42, 42, 1, Rgba.Hex("#adb5bd"));
        p.Box(58, 32, 64, 42, 1, Rgba.Hex("#adb5bd"));
        // The spark starts and ends at x 39 and 61, the middles of the two electrodes, and 2 units
        // above their tops. Moving an electrode means moving that end of the path.
        p.Path(3, Rgba.Hex("#90e0ef"), 39, 30, 44, 22, 50, 28, 56, 18, 61, 30);
        Glyphs.Bolt(p, 68, 10, 20, 28, Rgba.Hex("#ffd60a"));
    }

    /// <summary>Electric hair clipper.</summary>
    public static void HairClipper(Painter p)
    {
        // Body, head, teeth and button are each rotated by 20 about (50, 58), so they tilt as one
        // rigid object. A new part needs the same pivot and angle.
        var body = new Rotate(new Box(36, 30, 64, 88, 12), 50, 58, 20);
        p.Shaded(body, Rgba.Hex("#4361ee"), 26, 90);
        var head = new Rotate(new Box(34, 16, 66, 30, 3), 50, 58, 20);
        p.Fill(head, Rgba.Hex("#ced4da"));
        // Teeth are 2.5 wide at a pitch of 5, so gaps equal teeth. The last one spans 61 to 63.5,
        // within the head's 34 to 66, and each overlaps the head by 2 units so that it looks
        // attached.
        for (int i = 0; i < 6; i++)
            p.Fill(new Rotate(new Box(36 + i * 5, 12, 38.5f + i * 5, 18, 1), 50, 58, 20), Rgba.Hex("#adb5bd"));
        // Rotation does not change the look of a circle, but its centre is 2 units from the pivot,
        // so this moves the button onto the tilted axis.
        p.Fill(new Rotate(new Circle(50, 56, 5), 50, 58, 20), Rgba.Hex("#f72585"));
    }

    /// <summary>Hair dryer blowing warm air.</summary>
    public static void HairDryer(Painter p)
    {
        var c = Rgba.Hex("#f15bb5");
        // The handle is painted first so that the body, which reaches down to y 60 at its round
        // end, covers the top of it.
        p.Shaded(new Rotate(new Box(34, 44, 48, 86, 6), 41, 46, 10), c.Darker(0.1f), 44, 86);
        p.Shaded(new Union(new Circle(36, 40, 20), new Box(36, 30, 70, 50, 3)), c, 20, 60);
        p.Box(68, 28, 74, 52, 2, c.Darker(0.3f));
        p.Circle(36, 40, 8, Rgba.White.WithAlpha(0.8f));
        // The three air streams start at y 30, 40 and 50, within the nozzle's height of 28 to 52.
        for (int i = 0; i < 3; i++) p.Path(2.5f, Rgba.White, 78, 30 + i * 10, 83, 28 + i * 10, 88, 32 + i * 10);
    }

    /// <summary>Open scissors.</summary>
    public static void Scissors(Painter p)
    {
        var blade = Rgba.Hex("#dee2e6");
        // The base of each blade sits at the pivot's height, y 52, so turning by 18 either way
        // opens the blades like a hinge. The tips land about 13 units left and right of centre.
        p.Fill(new Rotate(new Polygon(48, 52, 54, 52, 53, 10, 50, 10), 50, 52, -18), blade);
        p.Fill(new Rotate(new Polygon(46, 52, 52, 52, 50, 10, 47, 10), 50, 52, 18), blade.Darker(0.1f));
        var handle = Rgba.Hex("#ff006e");
        p.Ring(36, 72, 10, 6, handle);
        p.Ring(64, 72, 10, 6, handle);
        p.Line(42, 62, 50, 52, 6, handle);
        p.Line(58, 62, 50, 52, 6, handle);
        // The screw is painted last to cover the point where both blades and both handle bars
        // meet.
        p.Circle(50, 52, 3, Rgba.Ink);
    }

    /// <summary>Crossed hammer and wrench.</summary>
    public static void Tools(Painter p)
    {
        var metal = Rgba.Hex("#adb5bd");
        // The jaw is a slot cut out of the round head. It starts upright and is turned 45 degrees
        // about the head's centre (70, 30), so it opens to the upper right, in line with the
        // handle that rises from (26, 74) to (68, 32).
        var wrench = new Subtract(new Union(new Capsule(26, 74, 68, 32, 9), new Circle(70, 30, 12)), new Rotate(new Box(66, 14, 74, 32, 2), 70, 30, 45));
        p.Shaded(wrench, metal, 18, 80);
        // The hammer follows the wrench so that its handle passes in front where the two cross.
        p.Line(30, 30, 72, 76, 8, Rgba.Hex("#bc6c25"));
        p.Fill(new Rotate(new Box(16, 18, 44, 32, 3), 30, 25, 45), Rgba.Hex("#495057"));
    }

    /// <summary>Toilet with a swirl of water.</summary>
    public static void Toilet(Painter p)
    {
        var porcelain = Rgba.Hex("#f8f9fa");
        p.Shaded(new Box(30, 12, 70, 38, 5), porcelain, 12, 38);
        p.Box(58, 18, 66, 22, 2, Rgba.Hex("#adb5bd"));
        // The rim ellipse is 56 wide, from 22 to 78, exactly the width of the polygon's top edge,
        // so rim and bowl join without a step.
        p.Shaded(new Union(new Ellipse(50, 48, 28, 9), new Polygon(22, 48, 78, 48, 64, 76, 36, 76)), porcelain, 40, 78);
        p.Box(38, 74, 62, 86, 3, porcelain.Darker(0.1f));
        // The water is smaller than the rim ellipse, 22 by 6 against 28 by 9, which leaves a
        // porcelain edge around it.
        p.Ellipse(50, 48, 22, 6, Rgba.Hex("#48cae4"));
        // The end angle goes past 360 so that the arc passes through zero: 200 to 480 sweeps 280
        // degrees and leaves an opening of 80 for the swirl.
        p.Arc(50, 48, 9, 200, 480, 2, Rgba.White);
    }

    /// <summary>Briefcase with a tie clip.</summary>
    public static void Briefcase(Painter p)
    {
        var leather = Rgba.Hex("#7f5539");
        // The handle is an outlined box painted before the case, which starts at y 32 and hides
        // its lower side, leaving an arch.
        p.Fill(new Outline(new Box(38, 20, 62, 36, 5), 5), leather.Darker(0.3f));
        p.Shaded(new Box(16, 32, 84, 80, 7), leather, 32, 80);
        p.Box(16, 50, 84, 54, 0, leather.Darker(0.25f));
        // The clasp is centred on the strap: 46 to 58 and 50 to 54 both have their middle at 52.
        p.Box(44, 46, 56, 58, 2, Rgba.Hex("#ffd166"));
    }

    /// <summary>Film clapperboard.</summary>
    public static void Clapper(Painter p)
    {
        p.Shaded(new Box(18, 42, 82, 84, 4), Rgba.Hex("#343a40"), 42, 84);
        // The pivot (18, 40) is the bar's lower left corner, so it acts as the hinge, and -14
        // lifts the right end by about 15 units.
        var top = new Rotate(new Box(18, 28, 82, 40, 2), 18, 40, -14);
        p.Fill(top, Rgba.Hex("#f8f9fa"));
        // Each stripe is 8 wide at a pitch of 16 and leans 30 degrees about its own centre, for
        // example (26, 34) for the first. The stripes are made taller than the bar, and the
        // intersection trims them to its tilted outline.
        for (int i = 0; i < 4; i++)
            p.Fill(new Intersect(top, new Rotate(new Box(22 + i * 16, 20, 30 + i * 16, 50, 0), 26 + i * 16, 34, 30)), Rgba.Ink);
        p.Box(18, 42, 82, 50, 0, Rgba.Hex("#f8f9fa"));
        // The lower stripes repeat the upper ones' width, pitch and lean, now centred on y 46, the
        // middle of the white strip. Changing the spacing in one loop calls for the same change in
        // the other.
        for (int i = 0; i < 4; i++) p.Fill(new Rotate(new Box(22 + i * 16, 40, 30 + i * 16, 52, 0), 26 + i * 16, 46, 30), Rgba.Ink);
        p.Poly(Rgba.Hex("#ffd166"), 44, 58, 44, 76, 60, 67);
    }

    /// <summary>Rotating police light with beams.</summary>
    public static void PoliceLight(Painter p)
    {
        // The red and blue beams mirror each other about 270, straight up, and leave a gap of 40
        // degrees between them.
        p.Arc(50, 52, 34, 200, 250, 4, Rgba.Hex("#ff4d6d"));
        p.Arc(50, 52, 34, 290, 340, 4, Rgba.Hex("#4cc9f0"));
        // The box is as wide as the circle and starts at its centre, so the dome gets a round top
        // and straight sides.
        p.Shaded(new Union(new Circle(50, 50, 20), new Box(30, 50, 70, 70, 0)), Rgba.Hex("#4361ee"), 30, 70);
        // The red half is the same dome shape cut at x = 50. The union is written out again here,
        // so a change to the dome above has to be repeated or the colours will no longer share an
        // outline.
        p.Fill(new Intersect(new Union(new Circle(50, 50, 20), new Box(30, 50, 70, 70, 0)), new Box(0, 0, 50, 100, 0)), Rgba.Hex("#e63946").WithAlpha(0.9f));
        p.Ellipse(42, 44, 5, 8, Rgba.White.WithAlpha(0.6f));
        // The base comes last and overlaps the bottom 2 units of the dome, hiding its lower edge.
        p.Box(22, 68, 78, 80, 4, Rgba.Hex("#343a40"));
    }

    /// <summary>Rocket with three crew portholes, its flame and a few stars.</summary>
    public static void CrewRocket(Painter p)
    {
        var hull = Rgba.Hex("#f1f3f5");
        var trim = Rgba.Hex("#ff7b00");
        // Flames and fins are painted before the hull, so the hull covers the parts that reach
        // behind it and they seem to come out from under it.
        p.Poly(Rgba.Hex("#ffb703"), 41, 76, 59, 76, 50, 97);
        p.Poly(Rgba.Hex("#fff3b0"), 45, 76, 55, 76, 50, 89);
        p.Shaded(new Polygon(37, 54, 22, 76, 22, 84, 39, 76), trim, 54, 84);
        p.Shaded(new Polygon(63, 54, 78, 76, 78, 84, 61, 76), trim, 54, 84);
        // The ellipse would reach down to y 80; the box cuts it at 78 to give the hull a flat
        // tail.
        var body = new Intersect(new Ellipse(50, 46, 16, 34), new Box(0, 0, 100, 78, 0));
        p.Shaded(body, hull, 12, 78);
        // Nose and tail bands reuse the body shape and cut it by height, above 24 and below 71, so
        // their sides follow the hull's curve.
        p.Fill(new Intersect(body, new Box(0, 0, 100, 24, 0)), trim);
        p.Fill(new Intersect(body, new Box(0, 71, 100, 100, 0)), trim.Darker(0.1f));
        foreach (float y in new[] { 33f, 46f, 59f })
        {
            p.Circle(50, y, 5.5f, Rgba.Hex("#495057"));
            p.Circle(50, y, 4, Rgba.Hex("#8ecae6"));
            // The glint is shifted 1.4 up and to the left of each porthole's centre, so the light
            // seems to come from one direction on all three.
            p.Circle(48.6f, y - 1.4f, 1.3f, Rgba.White.WithAlpha(0.85f));
        }
        Glyphs.Sparkle(p, 20, 24, 6, Rgba.White);
        Glyphs.Sparkle(p, 81, 18, 4.5f, Rgba.White);
        Glyphs.Sparkle(p, 84, 50, 3.5f, Rgba.White);
    }

    /// <summary>Stop-and-go signal, red lit, beside a chequered finish flag.</summary>
    public static void GameSignal(Painter p)
    {
        var steel = Rgba.Hex("#6c757d");
        // Post and foot precede the housing, which covers the top 4 units of the post, 72 to 76.
        p.Box(44, 72, 52, 90, 2, steel);
        p.Box(34, 88, 62, 94, 3, steel.Darker(0.2f));
        p.Shaded(new Box(28, 10, 68, 76, 14), Rgba.Hex("#343a40"), 10, 76);
        // The translucent disc goes under the red lamp and extends 4 units beyond it as a glow.
        // The green lamp below has no such disc and uses dark colours, so it looks unlit.
        p.Circle(48, 29, 15, Rgba.Hex("#ff4d4d").WithAlpha(0.35f));
        p.Shaded(new Circle(48, 29, 11), Rgba.Hex("#ff3b3b"), 18, 40);
        p.Ellipse(44, 25, 4, 3, Rgba.White.WithAlpha(0.6f));
        p.Circle(48, 57, 11, Rgba.Hex("#1b4332"));
        p.Circle(48, 57, 6, Rgba.Hex("#2d6a4f"));
        p.Line(76, 34, 76, 90, 3, Rgba.Hex("#adb5bd"));
        // The parity of row plus column alternates the colours, so the corners and the centre are
        // dark. Three squares of 6 make a flag 18 units across, starting at x 77 beside the pole.
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
            p.Box(77 + col * 6, 34 + row * 6, 83 + col * 6, 40 + row * 6, 0, (row + col) % 2 == 0 ? Rgba.Ink : Rgba.White);
    }

    /// <summary>Outdoor warning siren high on a lattice tower, sounding.</summary>
    public static void SirenTower(Painter p)
    {
        var steel = Rgba.Hex("#495057");
        p.Line(38, 92, 46, 44, 3.5f, steel);
        p.Line(62, 92, 54, 44, 3.5f, steel);
        foreach (float y in new[] { 84f, 68f, 54f })
        {
            // The legs lean in by 8 units over a height of 48, and this gives the lean at height
            // y. At y 68 it is 24 / 48 * 8 = 4, so the braces run between x 43 and 57, just inside
            // the legs. Since y is a float, the division keeps its fraction.
            float inset = (92 - y) / 48 * 8;
            p.Line(39 + inset, y, 61 - inset, y - 10, 2, steel);
            p.Line(61 - inset, y, 39 + inset, y - 10, 2, steel);
        }
        var housing = Rgba.Hex("#3d5a80");
        p.Shaded(new Box(28, 24, 72, 44, 7), housing, 24, 44);
        // Five slots, 6 wide at a pitch of 8, fill x 32 to 70, inside the housing's 28 to 72.
        for (int i = 0; i < 5; i++) p.Box(32 + i * 8, 28, 38 + i * 8, 40, 2, housing.Darker(0.4f));
        p.Shaded(new Ellipse(50, 23, 24, 6), Rgba.Hex("#adb5bd"), 17, 29);
        p.Circle(50, 14, 4, Rgba.Hex("#ffd166"));
        p.Arc(50, 34, 30, 150, 210, 3, Rgba.White);
        p.Arc(50, 34, 30, -30, 30, 3, Rgba.White);
        // The outer waves share the inner ones' centre but are fainter and span 50 degrees instead
        // of 60, so the sound seems to fade with distance.
        p.Arc(50, 34, 39, 155, 205, 3, Rgba.White.WithAlpha(0.7f));
        p.Arc(50, 34, 39, -25, 25, 3, Rgba.White.WithAlpha(0.7f));
    }

    /// <summary>Toilet rocking to the beat, with notes and motion marks.</summary>
    public static void DancingToilet(Painter p)
    {
        var porcelain = Rgba.Hex("#f8f9fa");
        // One pivot and one angle serve every part of the toilet, so changing tilt alone leans the
        // whole object. The negative angle tips the top to the left.
        const float cx = 50, cy = 60, tilt = -12;
        // The shadow is not rotated, so it stays flat on the ground, and it is painted first to
        // lie beneath the toilet.
        p.Fill(new Ellipse(50, 90, 22, 4), Rgba.Ink.WithAlpha(0.18f));
        p.Fill(new Rotate(new Box(31, 18, 69, 46, 5), cx, cy, tilt), LinearGradient.Vertical(16, porcelain, 46, porcelain.Darker(0.1f)));
        p.Fill(new Rotate(new Box(57, 23, 65, 27, 2), cx, cy, tilt), Rgba.Hex("#adb5bd"));
        var bowl = new Union(new Ellipse(50, 50, 27, 8), new Polygon(23, 50, 77, 50, 64, 76, 36, 76));
        // The gradient is given directly to Fill with its own end colours and runs from 42 to 80,
        // close to the upright bowl's extent of 42 to 76.
        p.Fill(new Rotate(bowl, cx, cy, tilt), LinearGradient.Vertical(42, porcelain, 80, porcelain.Darker(0.12f)));
        p.Fill(new Rotate(new Box(38, 74, 62, 86, 3), cx, cy, tilt), porcelain.Darker(0.1f));
        // The water has to follow the bowl, which would otherwise cover it.
        p.Fill(new Rotate(new Ellipse(50, 50, 21, 5), cx, cy, tilt), Rgba.Hex("#48cae4"));
        // The motion marks stay unrotated and mirror each other about x = 50, since 165 and 200
        // become 15 and -20 on the other side.
        p.Arc(50, 56, 40, 165, 200, 3, Rgba.White.WithAlpha(0.85f));
        p.Arc(50, 56, 40, -20, 15, 3, Rgba.White.WithAlpha(0.85f));
        Glyphs.Note(p, 16, 34, 13, Rgba.Hex("#7209b7"));
        Glyphs.Note(p, 80, 22, 11, Rgba.Hex("#f72585"));
    }
}
