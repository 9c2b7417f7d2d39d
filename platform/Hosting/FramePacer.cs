namespace Platform.Hosting;

/// <summary>
/// When the window host runs its next frame: on a fixed grid of <see cref="Period"/>, or at once when input arrives,
/// so a press need not wait for the grid. A frame run early moves the grid to itself, so the next comes a whole period
/// after it: a screen that a tap sets moving keeps an even pace from its first frame, where the slot after the one the
/// early frame took would leave up to two periods between its first two. Frames come no faster than the target rate
/// but for the presses themselves.
/// </summary>
public sealed class FramePacer
{
    private double nextSlot = double.NaN;

    /// <summary>Creates a pacer for a frame rate.</summary>
    public FramePacer(double framesPerSecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        Period = 1.0 / framesPerSecond;
    }

    /// <summary>Seconds between the grid's slots.</summary>
    public double Period { get; }

    /// <summary>Whether a frame should run at <paramref name="now"/> (seconds on the host's clock), given whether input is waiting.</summary>
    public bool IsDue(double now, bool inputWaiting) => double.IsNaN(nextSlot) || now >= nextSlot || inputWaiting;

    /// <summary>Seconds from <paramref name="now"/> until the next slot (0 when it has come).</summary>
    public double UntilDue(double now) => double.IsNaN(nextSlot) ? 0 : Math.Max(0, nextSlot - now);

    /// <summary>Records that a frame started at <paramref name="now"/>: the next is due a period after its slot, or after it when it ran early.</summary>
    public void FrameStarted(double now)
    {
        if (double.IsNaN(nextSlot) || now < nextSlot) nextSlot = now;
        nextSlot += Period;
        // After a stall, start the grid again rather than running a burst of frames to catch up.
        if (nextSlot < now) nextSlot = now + Period;
    }
}
