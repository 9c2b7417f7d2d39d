using Platform.UI;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Keeps raylib's scissor rectangle in step with what is drawn, changing it only when it must (each change flushes the batch).</summary>
internal sealed class ScissorState
{
    private readonly bool upsideDown;
    private (int X, int Y, int W, int H)? current;
    private RectF? region;

    /// <summary>Clips what is drawn into a target whose rows run bottom first (a window) or, <paramref name="upsideDown"/>, top first.</summary>
    public ScissorState(bool upsideDown) => this.upsideDown = upsideDown;

    /// <summary>Keeps everything drawn from now on within <paramref name="pixels"/> (null: the whole window), and clips to it.</summary>
    public void KeepWithin(PixelBox? pixels)
    {
        region = pixels?.ToRect();
        Clear();
    }

    /// <summary>
    /// Clips what is drawn within <paramref name="bounds"/> to <paramref name="r"/> (window pixels, rounded outward).
    /// Something that lies wholly inside both its clip and the scissor already set needs no change, and so no flush.
    /// </summary>
    public void Set(RectF r, RectF bounds)
    {
        if (region is { } limit) r = r.Intersect(limit);
        if (Contains(r, bounds) && (current == null || Contains(Current, bounds))) return;
        Set(r);
    }

    /// <summary>Clips to a rectangle in window pixels, rounded outward.</summary>
    public void Set(RectF r)
    {
        if (region is { } limit) r = r.Intersect(limit);
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        int w = Math.Max(0, (int)MathF.Ceiling(r.Right) - x), h = Math.Max(0, (int)MathF.Ceiling(r.Bottom) - y);
        var next = (x, y, w, h);
        if (current == next) return;
        // What the batch holds was clipped by the old rectangle.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, upsideDown ? y : Raylib.GetRenderHeight() - (y + h), w, h);
        current = next;
    }

    private RectF Current => new(current!.Value.X, current.Value.Y, current.Value.W, current.Value.H);

    private static bool Contains(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>Clips to the region alone, or stops clipping when there is none.</summary>
    public void Clear()
    {
        if (region is { } limit) { Set(limit); return; }
        if (current == null) return;
        Raylib.EndScissorMode();
        current = null;
    }
}
