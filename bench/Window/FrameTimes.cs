using System.Diagnostics;
using Platform.Hosting.Window;

namespace Bench.Window;

/// <summary>How long each frame of a window took, from one frame's end to the next, sorted by whether it fell in a marked stretch.</summary>
public sealed class FrameTimes
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last = double.NaN;

    /// <summary>Starts timing the window's frames.</summary>
    public FrameTimes(WindowHost host) => host.FrameDrawn += _ =>
    {
        double now = clock.Elapsed.TotalMilliseconds;
        if (!double.IsNaN(last)) (Marked ? InMarked : Other).Add(now - last);
        last = now;
    };

    /// <summary>Whether the frames now running fall in the marked stretch.</summary>
    public bool Marked { get; set; }

    /// <summary>The frames of the marked stretches, in milliseconds.</summary>
    public List<double> InMarked { get; } = new();

    /// <summary>The other frames, in milliseconds.</summary>
    public List<double> Other { get; } = new();
}
