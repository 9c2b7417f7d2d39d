namespace Platform.Timing;

/// <summary>The engine's frame timing: scaled and unscaled deltas, totals, time scale and frame count.</summary>
public sealed class FrameTime
{
    /// <summary>The longest delta a single frame may report, so a stall does not jump the world ahead.</summary>
    public const double MaximumDelta = 1.0 / 3.0;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the previous frame, clamped to <see cref="MaximumDelta"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Factor applied to real time to get scaled time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since start.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun since start.</summary>
    public int FrameCount { get; private set; }

    internal void Advance(double unscaledDelta)
    {
        double d = Math.Clamp(unscaledDelta, 0, MaximumDelta);
        UnscaledDeltaTime = (float)d;
        DeltaTime = (float)(d * TimeScale);
        UnscaledTime += d;
        Time += d * TimeScale;
        FrameCount++;
    }
}
