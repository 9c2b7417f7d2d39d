namespace Platform.Tweens;

/// <summary>Easing curves from 0..1 to 0..1.</summary>
public enum Ease { Linear, OutQuad, InQuad, InOutQuad, OutCubic, OutBack }

/// <summary>Evaluates <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>The curve every tween uses unless told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>The eased value of <paramref name="t"/>.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Linear => t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
            _ => t,
        };
    }
}
