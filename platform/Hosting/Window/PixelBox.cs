using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>A rectangle of whole window pixels, from its top-left corner to just past its bottom-right.</summary>
internal readonly record struct PixelBox(int X, int Y, int Right, int Bottom)
{
    /// <summary>Nothing at all.</summary>
    public static readonly PixelBox Empty = new(0, 0, 0, 0);

    /// <summary>The pixels a rectangle touches at all; none for an empty one.</summary>
    public static PixelBox Outward(RectF r) =>
        IsNumber(r) && r.Width > 0 && r.Height > 0 ? new(Whole(MathF.Floor(r.X)), Whole(MathF.Floor(r.Y)), Whole(MathF.Ceiling(r.Right)), Whole(MathF.Ceiling(r.Bottom))) : Empty;

    /// <summary>The pixels a rectangle covers whole.</summary>
    public static PixelBox Inward(RectF r) =>
        IsNumber(r) ? new(Whole(MathF.Ceiling(r.X)), Whole(MathF.Ceiling(r.Y)), Whole(MathF.Floor(r.Right)), Whole(MathF.Floor(r.Bottom))) : Empty;

    /// <summary>The number of pixels, 0 for an empty box.</summary>
    public long Area => (long)Math.Max(0, Right - X) * Math.Max(0, Bottom - Y);

    /// <summary>Whether <paramref name="o"/> lies wholly within.</summary>
    public bool Contains(PixelBox o) => o.X >= X && o.Y >= Y && o.Right <= Right && o.Bottom <= Bottom;

    /// <summary>The pixels in both boxes.</summary>
    public PixelBox Intersect(PixelBox o)
    {
        var r = new PixelBox(Math.Max(X, o.X), Math.Max(Y, o.Y), Math.Min(Right, o.Right), Math.Min(Bottom, o.Bottom));
        return r.Area > 0 ? r : Empty;
    }

    /// <summary>The smallest box holding both; an empty box adds nothing.</summary>
    public PixelBox Union(PixelBox o) =>
        Area == 0 ? o : o.Area == 0 ? this : new(Math.Min(X, o.X), Math.Min(Y, o.Y), Math.Max(Right, o.Right), Math.Max(Bottom, o.Bottom));

    /// <summary>The box as a rectangle in window pixels.</summary>
    public RectF ToRect() => new(X, Y, Right - X, Bottom - Y);

    private static bool IsNumber(RectF r) => !float.IsNaN(r.X) && !float.IsNaN(r.Y) && !float.IsNaN(r.Right) && !float.IsNaN(r.Bottom);

    // A huge or endless edge is cut to what whole pixels can hold.
    private static int Whole(float v) => (int)Math.Clamp(v, -1e8f, 1e8f);
}
