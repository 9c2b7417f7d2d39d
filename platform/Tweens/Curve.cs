namespace Platform.Tweens;

/// <summary>Every easing curve the tween libraries offer, from 0..1 to 0..1; back curves overshoot past 0 and 1.</summary>
/// <remarks>The libraries' own ease names take their values from here, so naming a curve needs no table.</remarks>
public enum Curve
{
    /// <summary>Constant speed from start to end.</summary>
    Linear,
    /// <summary>Starts fast and slows into the end.</summary>
    OutQuad,
    /// <summary>Starts slowly and speeds up into the end.</summary>
    InQuad,
    /// <summary>Slow at both ends, fastest halfway.</summary>
    InOutQuad,
    /// <summary>Starts fast and slows into the end, more sharply than <see cref="OutQuad"/>.</summary>
    OutCubic,
    /// <summary>Overshoots the end a little, then settles on it.</summary>
    OutBack,
    /// <summary>Pulls back past the start, then overshoots the end and settles.</summary>
    InOutBack,
    /// <summary>Bounces against the end like a dropped ball.</summary>
    OutBounce,
    /// <summary>Bounces off the start, then against the end.</summary>
    InOutBounce,
}

/// <summary>Evaluates <see cref="Curve"/>s; the one place the curves are written down.</summary>
public static class Curves
{
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;

    /// <summary>The eased progress at <paramref name="t"/>, clamped to 0..1 first.</summary>
    public static float Evaluate(Curve curve, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return curve switch
        {
            Curve.Linear => t,
            Curve.InQuad => t * t,
            Curve.OutQuad => 1 - (1 - t) * (1 - t),
            Curve.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Curve.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Curve.OutBack => 1 + (Back + 1) * MathF.Pow(t - 1, 3) + Back * MathF.Pow(t - 1, 2),
            Curve.InOutBack => t < 0.5f
                ? MathF.Pow(2 * t, 2) * ((BackInOut + 1) * 2 * t - BackInOut) / 2
                : (MathF.Pow(2 * t - 2, 2) * ((BackInOut + 1) * (2 * t - 2) + BackInOut) + 2) / 2,
            Curve.OutBounce => OutBounce(t),
            Curve.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
