namespace Platform.Motion;

/// <summary>What a motion tween changes.</summary>
public enum MotionKind
{
    /// <summary>The object's local position.</summary>
    Move,
    /// <summary>The object's local scale.</summary>
    Scale,
    /// <summary>The object's local rotation in degrees.</summary>
    Rotate,
    /// <summary>Nothing: the tween only waits and then runs its completion.</summary>
    DelayedCall,
}
