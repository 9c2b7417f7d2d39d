using System.Diagnostics;

namespace Bench.Window;

/// <summary>
/// How long each frame of a window took as its user sees it, sorted by whether it fell in a marked stretch. A frame
/// counts from the end of the one before it, except the first drawn after frames that drew nothing: that one counts
/// from its own start, or from the script's step just before it (a tap), for nothing was shown in between and a real
/// tap runs a frame at once rather than at the next slot. Each frame is also kept counted from the end of the one
/// before it, always.
/// </summary>
public sealed class FrameTimes
{
    private long lastEnd;
    private bool lastDrawn;
    private int lastDrawnCount;
    private long? stepBefore;

    /// <summary>Starts timing the board's frames; call it from a script step, after the board's own handler is in place.</summary>
    public FrameTimes(WindowBoard board)
    {
        var host = board.Host;
        lastDrawnCount = host.DrawnFrameCount;
        host.FrameDrawn += frame =>
        {
            long now = Stopwatch.GetTimestamp();
            bool drawn = host.DrawnFrameCount != lastDrawnCount;
            if (lastEnd != 0)
            {
                double endToEnd = Stopwatch.GetElapsedTime(lastEnd, now).TotalMilliseconds;
                double seen = endToEnd;
                if (drawn && !lastDrawn)
                    seen = Stopwatch.GetElapsedTime(Math.Min(host.FrameStartedAt, stepBefore ?? long.MaxValue), now).TotalMilliseconds;
                (Marked ? InMarked : Other).Add(seen);
                (Marked ? EndToEndMarked : EndToEndOther).Add(endToEnd);
            }
            // The board's handler runs first, so a step taken after this frame is known here.
            stepBefore = board.StepFrame == frame ? board.StepStartedAt : null;
            lastEnd = now;
            lastDrawn = drawn;
            lastDrawnCount = host.DrawnFrameCount;
        };
    }

    /// <summary>Whether the frames now running fall in the marked stretch.</summary>
    public bool Marked { get; set; }

    /// <summary>The frames of the marked stretches, in milliseconds, as seen.</summary>
    public List<double> InMarked { get; } = new();

    /// <summary>The other frames, in milliseconds, as seen.</summary>
    public List<double> Other { get; } = new();

    /// <summary>The frames of the marked stretches, each from the end of the one before.</summary>
    public List<double> EndToEndMarked { get; } = new();

    /// <summary>The other frames, each from the end of the one before.</summary>
    public List<double> EndToEndOther { get; } = new();
}
