namespace Platform.Tweens;

/// <summary>The frame loop's tween step: advances every tween library's set once a frame, in the order the sets joined.</summary>
/// <remarks>The value tweens join when the engine is made, so a motion tween that a value tween's completion starts counts the same frame.</remarks>
internal sealed class TweenClock(Engine engine)
{
    private readonly List<ITweenSet> sets = new();

    /// <summary>Has <paramref name="set"/> advanced from the next step on.</summary>
    public void Join(ITweenSet set)
    {
        if (!sets.Contains(set)) sets.Add(set);
    }

    /// <summary>Advances every set by this frame's scaled and real seconds.</summary>
    public void Tick()
    {
        float scaled = engine.Time.DeltaTime, real = engine.Time.UnscaledDeltaTime;
        foreach (var set in sets.ToList()) set.Advance(scaled, real);
    }
}
