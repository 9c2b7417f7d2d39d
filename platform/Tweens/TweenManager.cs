using Platform.Logging;

namespace Platform.Tweens;

/// <summary>The value tweens of one engine (volumes, sizes, fades), advanced at the frame loop's tween step.</summary>
public sealed class TweenManager
{
    private readonly TweenSet<Tween> tweens;

    internal TweenManager(Engine engine, TweenClock clock)
    {
        Log = engine.Log;
        tweens = new TweenSet<Tween>(Log, "Tween step");
        clock.Join(tweens);
    }

    internal Log Log { get; }

    /// <summary>How many tweens are running.</summary>
    public int Count => tweens.Count;

    /// <summary>Tweens a float from its current value to <paramref name="end"/>; the start is read now.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null)
    {
        float start = getter();
        return tweens.Add(new Tween(this, target, duration, k => setter(start + (end - start) * k)));
    }

    /// <summary>Tweens a virtual float from <paramref name="from"/> to <paramref name="to"/>, calling <paramref name="onUpdate"/> each step.</summary>
    public Tween Float(float from, float to, float duration, Action<float> onUpdate)
        => tweens.Add(new Tween(this, null, duration, k => onUpdate(from + (to - from) * k)));

    /// <summary>Kills every tween on <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        foreach (var t in tweens.Snapshot())
            if (t.IsActive && Equals(t.Target, target)) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Kills every tween.</summary>
    public void KillAll()
    {
        foreach (var t in tweens.Snapshot()) t.Kill();
        tweens.Prune();
    }
}
