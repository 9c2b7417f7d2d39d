using Platform.Logging;

namespace Platform.Tweens;

/// <summary>What every tween shares: time run after an optional delay, progress to the end of its duration, and one completion run once.</summary>
/// <remarks>The libraries' tweens derive from this and add only what they change and how they may be stopped.</remarks>
public abstract class TweenCore
{
    // Frame deltas are floats; summed (in double) they leave a whole second a hair short without this slack.
    private const double Slack = 1e-6;

    private readonly Log? log;
    private readonly string completionContext;
    private Action? onComplete;
    private double elapsed;
    private bool started;

    private protected TweenCore(float duration, Log? log, string completionContext)
    {
        Duration = Math.Max(0, duration);
        this.log = log;
        this.completionContext = completionContext;
    }

    /// <summary>Seconds from the end of the delay to the end value.</summary>
    public float Duration { get; }

    /// <summary>Seconds run so far, the delay included.</summary>
    private protected double TimeRun => elapsed;

    /// <summary>Seconds to wait before the tween starts.</summary>
    private protected float DelaySeconds { get; set; }

    /// <summary>True until the tween completes or is stopped.</summary>
    internal bool Running { get; set; } = true;

    /// <summary>Whether the tween runs on real time instead of scaled time.</summary>
    private protected virtual bool RealTime => false;

    /// <summary>False once what the tween changes is gone; it then stops without completing.</summary>
    private protected virtual bool CanRun => true;

    /// <summary>Sets the callback run once at the end; a second call replaces the first.</summary>
    private protected void SetCompletion(Action action) => onComplete = action;

    /// <summary>Called once, when the delay is over and before the first value is written.</summary>
    private protected virtual void OnStart() { }

    /// <summary>Writes the value at progress <paramref name="t"/> (0 to 1, not yet eased).</summary>
    private protected abstract void Apply(float t);

    /// <summary>Advances by this frame's scaled or real seconds, whichever the tween runs on.</summary>
    internal void Step(float scaledDelta, float unscaledDelta)
    {
        if (!Running) return;
        if (!CanRun) { Running = false; return; }
        elapsed += RealTime ? unscaledDelta : scaledDelta;
        if (elapsed + Slack < DelaySeconds) return;
        if (!started)
        {
            started = true;
            OnStart();
        }
        double run = elapsed - DelaySeconds;
        float t = Duration <= 0 || run + Slack >= Duration ? 1 : (float)(run / Duration);
        Apply(t);
        if (t >= 1) Finish();
    }

    /// <summary>Stops the tween and runs its completion once; a completion that throws is logged and the rest go on.</summary>
    private protected void Finish()
    {
        Running = false;
        var done = onComplete;
        onComplete = null;
        if (done == null) return;
        try { done(); }
        catch (Exception e) { log?.Exception(e, completionContext); }
    }
}
