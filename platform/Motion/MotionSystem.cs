using System.Numerics;
using Platform.Logging;
using Platform.Objects;
using Platform.Spatial;
using Platform.Tweens;

namespace Platform.Motion;

/// <summary>The running motion tweens of one engine, advanced by whoever owns the clock.</summary>
public sealed class MotionSystem
{
    private readonly TweenSet<MotionTween> tweens;
    private readonly Log? log;

    /// <summary>Creates an empty set; completions that throw are written to <paramref name="log"/>.</summary>
    public MotionSystem(Log? log = null)
    {
        this.log = log;
        tweens = new TweenSet<MotionTween>(log, "Motion step");
    }

    /// <summary>How many tweens are running, delayed calls included.</summary>
    public int Count => tweens.Count;

    /// <summary>Tweens the local scale of <paramref name="target"/> to <paramref name="to"/>.</summary>
    public MotionTween Scale(GameObject target, Vector3 to, float duration)
    {
        var transform = Transform.Of(target);
        return Add(MotionKind.Scale, target, to, duration, () => transform.LocalScale, v => transform.LocalScale = v);
    }

    /// <summary>Tweens the local position of <paramref name="target"/> to <paramref name="to"/>.</summary>
    public MotionTween Move(GameObject target, Vector3 to, float duration)
    {
        var transform = Transform.Of(target);
        return Add(MotionKind.Move, target, to, duration, () => transform.LocalPosition, v => transform.LocalPosition = v);
    }

    /// <summary>Tweens the local rotation of <paramref name="target"/> to <paramref name="to"/> degrees about x, y and z.</summary>
    public MotionTween Rotate(GameObject target, Vector3 to, float duration)
    {
        var transform = Transform.Of(target);
        return Add(MotionKind.Rotate, target, to, duration, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v);
    }

    /// <summary>Runs <paramref name="call"/> once <paramref name="delay"/> seconds have passed; it is the tween's completion.</summary>
    public MotionTween DelayedCall(float delay, Action call)
        => Add(MotionKind.DelayedCall, null, Vector3.Zero, delay, null, null).SetOnComplete(call);

    /// <summary>Cancels every running tween and delayed call, on every object; no completion runs.</summary>
    public void CancelAll()
    {
        foreach (var t in tweens.Snapshot()) t.Cancel();
        tweens.Prune();
    }

    /// <summary>Cancels the running tweens of <paramref name="target"/> alone; no completion runs, and other objects' tweens go on.</summary>
    public void Cancel(GameObject target)
    {
        foreach (var t in tweens.Snapshot())
            if (t.Target == target) t.Cancel();
        tweens.Prune();
    }

    /// <summary>Advances every tween that exists now by <paramref name="delta"/> seconds, in the order they were made.</summary>
    /// <remarks>Tweens made by a completion during this call start on the next one, so they gain no time from before they existed.</remarks>
    public void Advance(float delta) => tweens.Advance(delta, delta);

    /// <summary>Has the engine's tween step advance this set on its scaled clock.</summary>
    internal void JoinFrameLoop(Engine engine) => engine.Tweening.Join(tweens);

    private MotionTween Add(MotionKind kind, GameObject? target, Vector3 to, float duration, Func<Vector3>? read, Action<Vector3>? write)
        => tweens.Add(new MotionTween(kind, target, to, duration, read, write, log));
}
