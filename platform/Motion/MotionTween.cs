using System.Numerics;
using Platform.Logging;
using Platform.Objects;

namespace Platform.Motion;

/// <summary>One running motion: a property of an object towards an end value, after an optional delay, with one completion.</summary>
/// <remarks>The start value is read when the delay is over, so a tween queued behind another starts from where that one left the object.</remarks>
public sealed class MotionTween
{
    // Frame deltas are floats; summing them leaves a whole second a hair short without this slack.
    private const double Slack = 1e-6;

    private readonly Func<Vector3>? read;
    private readonly Action<Vector3>? write;
    private Action? onComplete;
    private Vector3 from;
    private bool started;
    private double elapsed;

    internal MotionTween(MotionKind kind, GameObject? target, Vector3 to, float duration, Func<Vector3>? read, Action<Vector3>? write)
    {
        Kind = kind;
        Target = target;
        To = to;
        Duration = Math.Max(0, duration);
        this.read = read;
        this.write = write;
    }

    /// <summary>What the tween changes.</summary>
    public MotionKind Kind { get; }

    /// <summary>The object moved, or null for a delayed call.</summary>
    public GameObject? Target { get; }

    /// <summary>The end value.</summary>
    public Vector3 To { get; }

    /// <summary>Seconds from the end of the delay to the end value.</summary>
    public float Duration { get; }

    /// <summary>Seconds to wait before the tween starts.</summary>
    public float Delay { get; private set; }

    /// <summary>The curve followed.</summary>
    public MotionEase Ease { get; private set; } = MotionEasing.Default;

    /// <summary>True until the tween completes or is cancelled.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Sets the curve.</summary>
    public MotionTween SetEase(MotionEase ease) { Ease = ease; return this; }

    /// <summary>Sets the wait before the tween starts.</summary>
    public MotionTween SetDelay(float seconds) { Delay = Math.Max(0, seconds); return this; }

    /// <summary>Sets the callback run once at the end; a second call replaces the first.</summary>
    public MotionTween SetOnComplete(Action action) { onComplete = action; return this; }

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance(float delta, Log? log)
    {
        if (!IsRunning) return;
        if (Target != null && Target.IsDestroyed) { IsRunning = false; return; }
        elapsed += delta;
        if (elapsed + Slack < Delay) return;
        if (!started)
        {
            started = true;
            if (read != null) from = read();
        }
        double run = elapsed - Delay;
        float t = Duration <= 0 || run + Slack >= Duration ? 1 : (float)(run / Duration);
        write?.Invoke(Vector3.Lerp(from, To, MotionEasing.Evaluate(Ease, t)));
        if (t < 1) return;
        IsRunning = false;
        var done = onComplete;
        onComplete = null;
        if (done == null) return;
        try { done(); }
        catch (Exception e) { log?.Exception(e, "Motion completion"); }
    }
}
