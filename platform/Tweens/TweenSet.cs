using Platform.Logging;

namespace Platform.Tweens;

/// <summary>One library's running tweens, advanced in the order they were made; stopping them never reaches another library's set.</summary>
internal sealed class TweenSet<T> : ITweenSet where T : TweenCore
{
    private readonly List<T> tweens = new();
    private readonly Log? log;
    private readonly string stepContext;

    /// <summary>Creates an empty set; a tween whose step throws is written to <paramref name="log"/> under <paramref name="stepContext"/> and stopped.</summary>
    public TweenSet(Log? log, string stepContext)
    {
        this.log = log;
        this.stepContext = stepContext;
    }

    /// <summary>How many tweens are running.</summary>
    public int Count => tweens.Count(t => t.Running);

    /// <summary>Adds a tween; it is first advanced by the next step.</summary>
    public T Add(T tween)
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>The running tweens as they are now, safe to stop while walking them.</summary>
    public IReadOnlyList<T> Snapshot() => tweens.Where(t => t.Running).ToList();

    /// <summary>Forgets every tween that has stopped.</summary>
    public void Prune() => tweens.RemoveAll(t => !t.Running);

    /// <inheritdoc />
    /// <remarks>Tweens made by a completion during this call start on the next one, so they gain no time from before they existed.</remarks>
    public void Advance(float scaledDelta, float unscaledDelta)
    {
        foreach (var t in tweens.ToList())
        {
            if (!t.Running) continue;
            try { t.Step(scaledDelta, unscaledDelta); }
            catch (Exception e) { log?.Exception(e, stepContext); t.Running = false; }
        }
        Prune();
    }
}
