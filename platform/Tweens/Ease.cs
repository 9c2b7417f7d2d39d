namespace Platform.Tweens;

/// <summary>Easing curves from 0..1 to 0..1.</summary>
public enum Ease { Linear, OutQuad, InQuad, InOutQuad, OutCubic, OutBack }

/// <summary>Evaluates <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>The curve every tween uses unless told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>The eased value of <paramref name="t"/>.</summary>
    public static float Evaluate(Ease ease, float t) => Curves.Evaluate(ToCurve(ease), t);

    /// <summary>The shared curve that <paramref name="ease"/> names.</summary>
    public static Curve ToCurve(Ease ease) => ease switch
    {
        Ease.OutQuad => Curve.OutQuad,
        Ease.InQuad => Curve.InQuad,
        Ease.InOutQuad => Curve.InOutQuad,
        Ease.OutCubic => Curve.OutCubic,
        Ease.OutBack => Curve.OutBack,
        _ => Curve.Linear,
    };
}
