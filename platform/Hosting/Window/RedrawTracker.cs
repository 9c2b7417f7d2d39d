namespace Platform.Hosting.Window;

/// <summary>
/// Whether a frame needs drawing: the draw list looks different from what was last drawn, or the window itself asked
/// (first frame, resize, focus, restore). Every <see cref="RefreshSeconds"/> it draws anyway, which mends a window
/// whose pixels a desktop without a compositor lost while it was covered.
/// </summary>
internal sealed class RedrawTracker
{
    private long drawnRevision = -1;
    private bool invalidated = true;
    private double lastDrawn = double.NegativeInfinity;

    /// <summary>The longest a window goes without being drawn.</summary>
    public double RefreshSeconds { get; init; } = 1.0;

    /// <summary>Asks for the next frame to be drawn whatever its draw list.</summary>
    public void Invalidate() => invalidated = true;

    /// <summary>Whether the frame that built <paramref name="revision"/> must be drawn at <paramref name="now"/>.</summary>
    public bool NeedsDraw(long revision, double now) =>
        invalidated || revision != drawnRevision || now - lastDrawn >= RefreshSeconds;

    /// <summary>Records that <paramref name="revision"/> was drawn at <paramref name="now"/>.</summary>
    public void Drawn(long revision, double now)
    {
        drawnRevision = revision;
        lastDrawn = now;
        invalidated = false;
    }
}
