using System.Numerics;
using Platform.Logging;
using Platform.Objects;
using Platform.Tweens;

namespace Platform.Motion;

/// <summary>One running motion: a property of an object towards an end value, after an optional delay, with one completion.</summary>
/// <remarks>The start value is read when the delay is over, so a tween queued behind another starts from where that one left the object.</remarks>
public sealed class MotionTween : TweenCore
{
    private readonly Func<Vector3>? read;
    private readonly Action<Vector3>? write;
    private Vector3 from;

    internal MotionTween(MotionKind kind, GameObject? target, Vector3 to, float duration, Func<Vector3>? read, Action<Vector3>? write, Log? log)
        : base(duration, log, "Motion completion")
    {
        Kind = kind;
        Target = target;
        To = to;
        this.read = read;
        this.write = write;
    }

    /// <summary>What the tween changes.</summary>
    public MotionKind Kind { get; }

    /// <summary>The object moved, or null for a delayed call.</summary>
    public GameObject? Target { get; }

    /// <summary>The end value.</summary>
    public Vector3 To { get; }

    /// <summary>Seconds to wait before the tween starts.</summary>
    public float Delay => DelaySeconds;

    /// <summary>The curve followed.</summary>
    public MotionEase Ease { get; private set; } = MotionEasing.Default;

    /// <summary>True until the tween completes or is cancelled.</summary>
    public bool IsRunning => Running;

    /// <summary>Sets the curve.</summary>
    public MotionTween SetEase(MotionEase ease) { Ease = ease; return this; }

    /// <summary>Sets the wait before the tween starts.</summary>
    public MotionTween SetDelay(float seconds) { DelaySeconds = Math.Max(0, seconds); return this; }

    /// <summary>Sets the callback run once at the end; a second call replaces the first.</summary>
    public MotionTween SetOnComplete(Action action) { SetCompletion(action); return this; }

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Cancel() => Running = false;

    private protected override bool CanRun => Target == null || !Target.IsDestroyed;

    private protected override void OnStart()
    {
        if (read != null) from = read();
    }

    private protected override void Apply(float t) => write?.Invoke(Vector3.Lerp(from, To, MotionEasing.Evaluate(Ease, t)));
}
