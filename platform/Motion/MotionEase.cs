using Platform.Tweens;

namespace Platform.Motion;

/// <summary>The curves a motion tween can follow from its start to its end.</summary>
public enum MotionEase { Linear = Curve.Linear, InQuad = Curve.InQuad, OutQuad = Curve.OutQuad, InOutQuad = Curve.InOutQuad, OutBack = Curve.OutBack, InOutBack = Curve.InOutBack, OutBounce = Curve.OutBounce, InOutBounce = Curve.InOutBounce }
