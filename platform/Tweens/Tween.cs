namespace Platform.Tweens;

/// <summary>A running animation of one value toward an end over a duration.</summary>
public sealed class Tween
{
    private readonly TweenManager manager;
    private readonly Action<float> apply;
    private Action? onComplete;

    internal Tween(TweenManager manager, object? target, float duration, Action<float> apply)
    {
        this.manager = manager;
        Target = target;
        Duration = Math.Max(0, duration);
        this.apply = apply;
    }

    /// <summary>What the tween animates, for killing every tween of a target.</summary>
    public object? Target { get; private set; }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    // Summed in double: float deltas summed in float leave 60 frames of 1/60 s short of one second.
    private double elapsed;

    /// <summary>Seconds run so far.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>The curve applied.</summary>
    public Ease Ease { get; private set; } = Easing.Default;

    /// <summary>Whether it runs on real time instead of scaled time.</summary>
    public bool IgnoreTimeScale { get; private set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsActive { get; internal set; } = true;

    /// <summary>Sets the callback run once at the end; a second call replaces the first.</summary>
    public Tween OnComplete(Action action) { onComplete = action; return this; }

    /// <summary>Sets the curve.</summary>
    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>Sets the target.</summary>
    public Tween SetTarget(object target) { Target = target; return this; }

    /// <summary>Makes the tween run on real time.</summary>
    public Tween SetUpdate(bool ignoreTimeScale) { IgnoreTimeScale = ignoreTimeScale; return this; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to the end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) { apply(1); Finish(); }
        else IsActive = false;
    }

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        elapsed += IgnoreTimeScale ? unscaledDelta : scaledDelta;
        float t = Duration <= 0 || elapsed >= Duration - 1e-6 ? 1 : (float)(elapsed / Duration);
        apply(Easing.Evaluate(Ease, t));
        if (t >= 1) Finish();
    }

    private void Finish()
    {
        IsActive = false;
        var done = onComplete;
        onComplete = null;
        if (done == null) return;
        try { done(); }
        catch (Exception e) { manager.Log.Exception(e, "Tween completion"); }
    }
}
