using Platform.Tweens;

namespace Platform.Motion;

/// <summary>Evaluates <see cref="MotionEase"/> curves; back curves overshoot past 0 and 1.</summary>
public static class MotionEasing
{
    /// <summary>The curve a tween follows unless told otherwise.</summary>
    public const MotionEase Default = MotionEase.OutQuad;

    /// <summary>The eased progress at <paramref name="t"/> (0 to 1).</summary>
    public static float Evaluate(MotionEase ease, float t) => Curves.Evaluate((Curve)ease, t);
}
