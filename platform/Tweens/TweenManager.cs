using Platform.Logging;

namespace Platform.Tweens;

/// <summary>Advances every running tween once a frame on the main loop.</summary>
public sealed class TweenManager
{
    private readonly Engine engine;
    private readonly List<Tween> tweens = new();

    internal TweenManager(Engine engine) => this.engine = engine;

    internal Log Log => engine.Log;

    /// <summary>How many tweens are running.</summary>
    public int Count => tweens.Count(t => t.IsActive);

    /// <summary>Tweens a float from its current value to <paramref name="end"/>; the start is read now.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null)
    {
        float start = getter();
        return Add(new Tween(this, target, duration, k => setter(start + (end - start) * k)));
    }

    /// <summary>Tweens a virtual float from <paramref name="from"/> to <paramref name="to"/>, calling <paramref name="onUpdate"/> each step.</summary>
    public Tween Float(float from, float to, float duration, Action<float> onUpdate)
        => Add(new Tween(this, null, duration, k => onUpdate(from + (to - from) * k)));

    /// <summary>Kills every tween on <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        foreach (var t in tweens.ToList())
            if (t.IsActive && Equals(t.Target, target)) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Kills every tween.</summary>
    public void KillAll()
    {
        foreach (var t in tweens.ToList()) t.Kill();
        tweens.Clear();
    }

    private Tween Add(Tween t)
    {
        tweens.Add(t);
        return t;
    }

    internal void Tick()
    {
        float dt = engine.Time.DeltaTime, udt = engine.Time.UnscaledDeltaTime;
        foreach (var t in tweens.ToList())
        {
            if (!t.IsActive) continue;
            try { t.Step(dt, udt); }
            catch (Exception e) { engine.Log.Exception(e, "Tween step"); t.IsActive = false; }
        }
        tweens.RemoveAll(t => !t.IsActive);
    }
}
