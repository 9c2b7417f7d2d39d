namespace Platform.Routines;

/// <summary>Waits a number of seconds of scaled time.</summary>
public sealed class WaitForSeconds : IYieldInstruction
{
    /// <summary>Creates a wait of <paramref name="seconds"/>.</summary>
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>The length of the wait.</summary>
    public float Seconds { get; }

    IWait IYieldInstruction.Begin(Engine engine) => new Until(engine.Time.Time + Seconds, false);

    internal sealed class Until(double end, bool unscaled) : IWait
    {
        // A hair of tolerance so 60 steps of 1/60 s count as one second.
        public bool Ready(Engine e) => (unscaled ? e.Time.UnscaledTime : e.Time.Time) >= end - 1e-6;
    }
}

/// <summary>Waits a number of seconds of real time.</summary>
public sealed class WaitForSecondsRealtime : IYieldInstruction
{
    /// <summary>Creates a wait of <paramref name="seconds"/>.</summary>
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    /// <summary>The length of the wait.</summary>
    public float Seconds { get; }

    IWait IYieldInstruction.Begin(Engine engine) => new WaitForSeconds.Until(engine.Time.UnscaledTime + Seconds, true);
}

/// <summary>Waits until a condition holds, checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IYieldInstruction, IWait
{
    IWait IYieldInstruction.Begin(Engine engine) => this;

    /// <inheritdoc />
    public bool Ready(Engine engine) => condition();
}

/// <summary>A value a routine yields to say what to wait for.</summary>
public interface IYieldInstruction
{
    /// <summary>Starts the wait at the current time.</summary>
    IWait Begin(Engine engine);
}
