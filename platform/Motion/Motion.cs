using System.Numerics;
using Platform.Objects;

namespace Platform.Motion;

/// <summary>Moves, scales and rotates objects over time, waits to call back, and cancels it all; one set of tweens per engine.</summary>
public static class Motion
{
    /// <summary>The tweens of <paramref name="engine"/>, made on first use and advanced at its frame loop's tween step.</summary>
    public static MotionSystem Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.Instances.GetOrMake(() =>
        {
            var system = new MotionSystem(engine.Log);
            system.JoinFrameLoop(engine);
            return system;
        });
    }

    /// <summary>Tweens the local scale of <paramref name="target"/> to <paramref name="to"/>.</summary>
    public static MotionTween Scale(GameObject target, Vector3 to, float duration) => Of(target.Engine).Scale(target, to, duration);

    /// <summary>Tweens the local position of <paramref name="target"/> to <paramref name="to"/>.</summary>
    public static MotionTween Move(GameObject target, Vector3 to, float duration) => Of(target.Engine).Move(target, to, duration);

    /// <summary>Tweens the local rotation of <paramref name="target"/> to <paramref name="to"/> degrees.</summary>
    public static MotionTween Rotate(GameObject target, Vector3 to, float duration) => Of(target.Engine).Rotate(target, to, duration);

    /// <summary>Runs <paramref name="call"/> on <paramref name="engine"/>'s main loop after <paramref name="delay"/> seconds.</summary>
    public static MotionTween DelayedCall(Engine engine, float delay, Action call) => Of(engine).DelayedCall(delay, call);

    /// <summary>Cancels the running tweens of <paramref name="target"/> alone; no completion runs.</summary>
    public static void Cancel(GameObject target) => Of(target.Engine).Cancel(target);

    /// <summary>Cancels every running tween and delayed call of <paramref name="engine"/>; no completion runs.</summary>
    public static void CancelAll(Engine engine) => Of(engine).CancelAll();
}
