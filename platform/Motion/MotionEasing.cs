using Platform.Tweens;

namespace Platform.Motion;

/// <summary>Evaluates <see cref="MotionEase"/> curves; back curves overshoot past 0 and 1.</summary>
public static class MotionEasing
{
    /// <summary>The curve a tween follows unless told otherwise.</summary>
    public const MotionEase Default = MotionEase.OutQuad;

    /// <summary>The eased progress at <paramref name="t"/> (0 to 1).</summary>
    public static float Evaluate(MotionEase ease, float t) => Curves.Evaluate(ToCurve(ease), t);

    /// <summary>The shared curve that <paramref name="ease"/> names.</summary>
    public static Curve ToCurve(MotionEase ease) => ease switch
    {
        MotionEase.InQuad => Curve.InQuad,
        MotionEase.OutQuad => Curve.OutQuad,
        MotionEase.InOutQuad => Curve.InOutQuad,
        MotionEase.OutBack => Curve.OutBack,
        MotionEase.InOutBack => Curve.InOutBack,
        MotionEase.OutBounce => Curve.OutBounce,
        MotionEase.InOutBounce => Curve.InOutBounce,
        _ => Curve.Linear,
    };
}
