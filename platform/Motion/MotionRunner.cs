using Platform.Objects;

namespace Platform.Motion;

/// <summary>Advances one engine's motion tweens once a frame on the scaled clock.</summary>
/// <remarks>It runs in the late step, so tweens made by clicks, first frames, updates, routines and value tweens count the frame they were made in.</remarks>
public sealed class MotionRunner : Behaviour
{
    /// <summary>The tweens this runner advances.</summary>
    public MotionSystem? System { get; internal set; }

    /// <inheritdoc />
    protected internal override void LateUpdate() => System?.Advance(Time.DeltaTime);
}
