namespace Platform.Hosting;

/// <summary>
/// When the window host runs its next frame: on a fixed grid of <see cref="Period"/>, or at once when input arrives,
/// so a press need not wait for the grid. A frame run early takes the next slot of the grid, so frames still come
/// at the target rate and never more than one slot ahead of it.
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
    public bool IsDue(double now, bool inputWaiting)
    {
        if (double.IsNaN(nextSlot) || now >= nextSlot) return true;
        // An early frame may take the coming slot, never the one after it.
        return inputWaiting && nextSlot - now <= Period;
    }

    /// <summary>Seconds from <paramref name="now"/> until the next slot (0 when it has come).</summary>
    public double UntilDue(double now) => double.IsNaN(nextSlot) ? 0 : Math.Max(0, nextSlot - now);

    /// <summary>Records that a frame started at <paramref name="now"/>, taking the next slot.</summary>
    public void FrameStarted(double now)
    {
        if (double.IsNaN(nextSlot)) nextSlot = now;
        nextSlot += Period;
        // After a stall, start the grid again rather than running a burst of frames to catch up.
        if (nextSlot < now) nextSlot = now + Period;
    }
}
