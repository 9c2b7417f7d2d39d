namespace Platform.Tweens;

/// <summary>A running animation of one value toward an end over a duration.</summary>
public sealed class Tween : TweenCore
{
    private readonly Action<float> apply;

    internal Tween(TweenManager manager, object? target, float duration, Action<float> apply)
        : base(duration, manager.Log, "Tween completion")
    {
        Target = target;
        this.apply = apply;
    }

    /// <summary>What the tween animates, for killing every tween of a target.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds run so far.</summary>
    public float Elapsed => (float)TimeRun;

    /// <summary>The curve applied.</summary>
    public Ease Ease { get; private set; } = Easing.Default;

    /// <summary>Whether it runs on real time instead of scaled time.</summary>
    public bool IgnoreTimeScale { get; private set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsActive => Running;

    /// <summary>Sets the callback run once at the end; a second call replaces the first.</summary>
    public Tween OnComplete(Action action) { SetCompletion(action); return this; }

    /// <summary>Sets the curve.</summary>
    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>Sets the target.</summary>
    public Tween SetTarget(object target) { Target = target; return this; }

    /// <summary>Makes the tween run on real time.</summary>
    public Tween SetUpdate(bool ignoreTimeScale) { IgnoreTimeScale = ignoreTimeScale; return this; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to the end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!Running) return;
        if (complete) { apply(1); Finish(); }
        else Running = false;
    }

    private protected override bool RealTime => IgnoreTimeScale;

    private protected override void Apply(float t) => apply(Easing.Evaluate(Ease, t));
}
