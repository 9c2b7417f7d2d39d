using System.Diagnostics;

namespace Bench.Window;

/// <summary>
/// How long each frame a window showed took as its user sees it, sorted by whether it fell in a marked stretch: a
/// frame drawn after a drawn one counts from that one's end, and the first drawn after frames that drew nothing counts
/// from its own start, for nothing was shown in between and a tap or key runs its frame at once. Frames that draw
/// nothing show nothing and are not counted. Each frame, drawn or not, is also kept counted from the end of the one
/// before it.
/// </summary>
public sealed class FrameTimes
{
    private long lastEnd;
    private bool lastDrawn;
    private int lastDrawnCount;

    /// <summary>Starts timing the window's frames.</summary>
    public FrameTimes(Platform.Hosting.Window.WindowHost host)
    {
        lastDrawnCount = host.DrawnFrameCount;
        host.FrameDrawn += _ =>
        {
            long now = Stopwatch.GetTimestamp();
            bool drawn = host.DrawnFrameCount != lastDrawnCount;
            if (lastEnd != 0)
            {
                (Marked ? EndToEndMarked : EndToEndOther).Add(Stopwatch.GetElapsedTime(lastEnd, now).TotalMilliseconds);
                if (drawn) (Marked ? InMarked : Other).Add(Stopwatch.GetElapsedTime(lastDrawn ? lastEnd : host.FrameStartedAt, now).TotalMilliseconds);
            }
            lastEnd = now;
            lastDrawn = drawn;
            lastDrawnCount = host.DrawnFrameCount;
        };
    }

    /// <summary>Whether the frames now running fall in the marked stretch.</summary>
    public bool Marked { get; set; }

    /// <summary>The drawn frames of the marked stretches, in milliseconds, as seen.</summary>
    public List<double> InMarked { get; } = new();

    /// <summary>The other drawn frames, in milliseconds, as seen.</summary>
    public List<double> Other { get; } = new();

    /// <summary>Every frame of the marked stretches, each from the end of the one before.</summary>
    public List<double> EndToEndMarked { get; } = new();

    /// <summary>Every other frame, each from the end of the one before.</summary>
    public List<double> EndToEndOther { get; } = new();
}
