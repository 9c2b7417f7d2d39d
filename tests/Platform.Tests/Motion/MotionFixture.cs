using Platform.Motion;
using Platform.Objects;
using Platform.Spatial;

namespace Platform.Tests.Motion;

/// <summary>A headless engine with one object to move.</summary>
public sealed class MotionFixture : HostFixture
{
    // Made once the engine runs: an initializer would run before the base starts the host.
    public MotionFixture() => Target = new GameObject("Target");

    public GameObject Target { get; }
    public MotionSystem Tweens => Platform.Motion.Motion.Of(Engine);

    public Transform TargetTransform => Transform.Of(Target);

    /// <summary>Frames of 1/60 s; a tween made before a frame counts that frame.</summary>
    public void Frames(int n) => Host.Step(n);
}
