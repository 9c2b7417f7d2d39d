using Platform.Tweens;

namespace Platform.Motion;

/// <summary>The curves a motion tween can follow from its start to its end.</summary>
public enum MotionEase
{
    /// <inheritdoc cref="Curve.Linear"/>
    Linear = Curve.Linear,
    /// <inheritdoc cref="Curve.InQuad"/>
    InQuad = Curve.InQuad,
    /// <inheritdoc cref="Curve.OutQuad"/>
    OutQuad = Curve.OutQuad,
    /// <inheritdoc cref="Curve.InOutQuad"/>
    InOutQuad = Curve.InOutQuad,
    /// <inheritdoc cref="Curve.OutBack"/>
    OutBack = Curve.OutBack,
    /// <inheritdoc cref="Curve.InOutBack"/>
    InOutBack = Curve.InOutBack,
    /// <inheritdoc cref="Curve.OutBounce"/>
    OutBounce = Curve.OutBounce,
    /// <inheritdoc cref="Curve.InOutBounce"/>
    InOutBounce = Curve.InOutBounce,
}
