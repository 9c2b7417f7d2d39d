namespace Platform.Motion;

/// <summary>The curves a motion tween can follow from its start to its end.</summary>
public enum MotionEase { Linear, InQuad, OutQuad, InOutQuad, OutBack, InOutBack, OutBounce, InOutBounce }
