namespace Platform.Hosting.Window;

/// <summary>
/// Whether a frame needs drawing: the draw list looks different from what was last drawn, or the window itself asked
/// (first frame, resize, focus, restore). Every <see cref="RefreshSeconds"/> it draws anyway, which mends a window
/// whose pixels a desktop without a compositor lost while it was covered.
/// </summary>
internal sealed class RedrawTracker
{
    private bool invalidated = true;
    private double lastDrawn = double.NegativeInfinity;

    /// <summary>The longest a window goes without being drawn.</summary>
    public double RefreshSeconds { get; init; } = 1.0;

    /// <summary>Whether the window asked for a whole frame since the last was drawn; its old pixels are not to be trusted.</summary>
    public bool Invalidated => invalidated;

    /// <summary>Asks for the next frame to be drawn whatever its draw list.</summary>
    public void Invalidate() => invalidated = true;

    /// <summary>Whether a frame whose draw list did or did not change must be drawn at <paramref name="now"/>.</summary>
    public bool NeedsDraw(bool listChanged, double now) =>
        invalidated || listChanged || now - lastDrawn >= RefreshSeconds;

    /// <summary>Records that a frame was drawn at <paramref name="now"/>.</summary>
    public void Drawn(double now)
    {
        lastDrawn = now;
        invalidated = false;
    }
}
