namespace Platform.Tweens;

/// <summary>Easing curves from 0..1 to 0..1.</summary>
public enum Ease
{
    /// <inheritdoc cref="Curve.Linear"/>
    Linear = Curve.Linear,
    /// <inheritdoc cref="Curve.OutQuad"/>
    OutQuad = Curve.OutQuad,
    /// <inheritdoc cref="Curve.InQuad"/>
    InQuad = Curve.InQuad,
    /// <inheritdoc cref="Curve.InOutQuad"/>
    InOutQuad = Curve.InOutQuad,
    /// <inheritdoc cref="Curve.OutCubic"/>
    OutCubic = Curve.OutCubic,
    /// <inheritdoc cref="Curve.OutBack"/>
    OutBack = Curve.OutBack,
}

/// <summary>Evaluates <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>The curve every tween uses unless told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>The eased value of <paramref name="t"/>.</summary>
    public static float Evaluate(Ease ease, float t) => Curves.Evaluate((Curve)ease, t);
}
