namespace Platform.Tweens;

/// <summary>Easing curves from 0..1 to 0..1.</summary>
public enum Ease { Linear = Curve.Linear, OutQuad = Curve.OutQuad, InQuad = Curve.InQuad, InOutQuad = Curve.InOutQuad, OutCubic = Curve.OutCubic, OutBack = Curve.OutBack }

/// <summary>Evaluates <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>The curve every tween uses unless told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>The eased value of <paramref name="t"/>.</summary>
    public static float Evaluate(Ease ease, float t) => Curves.Evaluate((Curve)ease, t);
}
