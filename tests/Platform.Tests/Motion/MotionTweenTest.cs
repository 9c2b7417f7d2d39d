/*
 * Checks tweens and delayed calls on a running engine, whose frames last 1/60 s, so that times
 * turn into whole frame counts: 0.5 s is 30 frames. A test starts tweens through the static Motion
 * methods, moves time on with Frames, then reads the transform, the completion count or the number
 * of tweens left. The checks often stand one frame before and one frame after a deadline, so they
 * pin the frame on which something happens. Each test gets its own fixture, which Dispose shuts
 * down.
 */
using System.Numerics;
using Platform.Motion;
using Platform.Spatial;

namespace Platform.Tests.Motion;

public sealed class MotionTweenTest : IDisposable
{
    private readonly MotionFixture f = new();

    public void Dispose() => f.Dispose();

    public static TheoryData<MotionKind> Kinds => new() { MotionKind.Move, MotionKind.Scale, MotionKind.Rotate };

    /// <summary>
    /// Rotate takes the default arm, here and in Read; a new kind must be added to both, or it
    /// would be tested as a rotation.
    /// </summary>
    private MotionTween Start(MotionKind kind, Vector3 to, float duration) => kind switch
    {
        MotionKind.Move => Platform.Motion.Motion.Move(f.Target, to, duration),
        MotionKind.Scale => Platform.Motion.Motion.Scale(f.Target, to, duration),
        _ => Platform.Motion.Motion.Rotate(f.Target, to, duration),
    };

    private Vector3 Read(MotionKind kind) => kind switch
    {
        MotionKind.Move => f.TargetTransform.LocalPosition,
        MotionKind.Scale => f.TargetTransform.LocalScale,
        _ => f.TargetTransform.LocalEulerAngles,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATweenReachesItsEndExactlyWhenItsDurationIsOverAndThenCompletesOnce(MotionKind kind)
    {
        var end = new Vector3(30, -12, 90);
        int completions = 0;
        Start(kind, end, 0.5f).SetEase(MotionEase.Linear).SetOnComplete(() => completions++);

        // 29 frames are about 0.483 s, just short of the 0.5 s duration, so neither the end value
        // nor the completion may show yet.
        f.Frames(29);
        Assert.NotEqual(end, Read(kind));
        Assert.Equal(0, completions);

        f.Frames(1);
        // The comparison has no tolerance: the last step must land on the end value itself, free
        // of the rounding that adding up frames brings.
        Assert.Equal(end, Read(kind));
        Assert.Equal(1, completions);

        f.Frames(30);
        Assert.Equal(1, completions);
        Assert.Equal(0, f.Tweens.Count);
    }

    [Fact]
    public void ALinearTweenIsHalfWayAtHalfItsDuration()
    {
        f.TargetTransform.LocalPosition = Vector3.Zero;
        Platform.Motion.Motion.Move(f.Target, new Vector3(100, 40, 0), 1).SetEase(MotionEase.Linear);

        f.Frames(30);

        // 30 frames are half of the one second, so 100 and 40 are at 50 and 20.
        VectorAssert.Near(new Vector3(50, 20, 0), f.TargetTransform.LocalPosition);
    }

    [Fact]
    public void ADelayedTweenLeavesTheObjectAloneAndStartsFromWhereItIsWhenTheDelayEnds()
    {
        // The delay and the duration take 30 frames each, so the tween runs from frame 30 to frame
        // 60.
        var tween = Platform.Motion.Motion.Scale(f.Target, new Vector3(2, 2, 2), 0.5f).SetDelay(0.5f).SetEase(MotionEase.Linear);

        f.Frames(20);
        Assert.Equal(Vector3.One, f.TargetTransform.LocalScale);
        // The scale changes at frame 20, within the delay. A tween that had read its start value
        // when it was made would begin from 1 and not from 4.
        f.TargetTransform.LocalScale = new Vector3(4, 4, 4);
        f.Frames(10);
        VectorAssert.Near(new Vector3(4, 4, 4), f.TargetTransform.LocalScale, 1e-3f);

        f.Frames(15);
        // 15 frames are half of the duration: 4 + (2 - 4) * 0.5 = 3.
        VectorAssert.Near(new Vector3(3, 3, 3), f.TargetTransform.LocalScale);
        f.Frames(15);
        Assert.Equal(new Vector3(2, 2, 2), f.TargetTransform.LocalScale);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void ASecondCompletionReplacesTheFirst()
    {
        var calls = new List<string>();
        Platform.Motion.Motion.Scale(f.Target, new Vector3(2, 2, 2), 0.1f)
            .SetOnComplete(() => calls.Add("first"))
            .SetOnComplete(() => calls.Add("second"));

        f.Frames(10);

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void CancellingAllStopsEveryTweenOnEveryObjectAndEveryDelayedCallWithoutCompletions()
    {
        var other = new Platform.Objects.GameObject("Other");
        int completions = 0;
        Platform.Motion.Motion.Move(f.Target, new Vector3(100, 0, 0), 1).SetOnComplete(() => completions++);
        Platform.Motion.Motion.Scale(other, new Vector3(3, 3, 3), 1).SetDelay(0.2f).SetOnComplete(() => completions++);
        Platform.Motion.Motion.DelayedCall(f.Engine, 0.75f, () => completions++);
        // After 0.5 s the move is half through its time, the scale is past its 0.2 s delay, and
        // the call at 0.75 s is still waiting, so the cancel meets each of these states.
        f.Frames(30);
        var stoppedAt = f.TargetTransform.LocalPosition;

        Platform.Motion.Motion.CancelAll(f.Engine);
        // Another 1.5 s goes past the ends at 1 s, 1.2 s and 0.75 s, so anything that survived the
        // cancel would show in the checks.
        f.Frames(90);

        Assert.Equal(0, f.Tweens.Count);
        Assert.Equal(0, completions);
        Assert.Equal(stoppedAt, f.TargetTransform.LocalPosition);
        Assert.NotEqual(new Vector3(3, 3, 3), Transform.Of(other).LocalScale);
    }

    [Fact]
    public void CancellingTheTweensOfOneObjectLeavesTheOthersRunning()
    {
        var other = new Platform.Objects.GameObject("Other");
        int completions = 0;
        Platform.Motion.Motion.Move(f.Target, new Vector3(100, 0, 0), 1).SetOnComplete(() => completions++);
        Platform.Motion.Motion.Scale(f.Target, new Vector3(2, 2, 2), 1);
        Platform.Motion.Motion.Scale(other, new Vector3(3, 3, 3), 0.5f).SetOnComplete(() => completions++);
        f.Frames(10);
        var stoppedAt = f.TargetTransform.LocalPosition;

        Platform.Motion.Motion.Cancel(f.Target);
        // 70 frames in all outlast both durations; the single completion counted below belongs to
        // the other object.
        f.Frames(60);

        Assert.Equal(stoppedAt, f.TargetTransform.LocalPosition);
        Assert.Equal(new Vector3(3, 3, 3), Transform.Of(other).LocalScale);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void CancellingOneTweenLeavesTheOthersRunning()
    {
        var other = new Platform.Objects.GameObject("Other");
        var moving = Platform.Motion.Motion.Move(f.Target, new Vector3(100, 0, 0), 0.5f);
        Platform.Motion.Motion.Move(other, new Vector3(50, 0, 0), 0.5f);

        // Cancelled before its first frame, the tween has not touched the object, which therefore
        // stays at the origin.
        moving.Cancel();
        f.Frames(30);

        Assert.Equal(Vector3.Zero, f.TargetTransform.LocalPosition);
        Assert.Equal(new Vector3(50, 0, 0), Transform.Of(other).LocalPosition);
    }

    [Fact]
    public void ADelayedCallRunsOnceWhenItsTimeIsUp()
    {
        int calls = 0;
        Platform.Motion.Motion.DelayedCall(f.Engine, 0.25f, () => calls++);

        // 14 frames are about 0.233 s; the 15th reaches 0.25 s.
        f.Frames(14);
        Assert.Equal(0, calls);
        f.Frames(1);
        Assert.Equal(1, calls);
        f.Frames(30);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ATweenStartedByACompletionBeginsOnTheNextFrame()
    {
        Platform.Motion.Motion.Move(f.Target, new Vector3(10, 0, 0), 0.1f)
            .SetOnComplete(() => Platform.Motion.Motion.Move(f.Target, new Vector3(20, 0, 0), 0.1f).SetEase(MotionEase.Linear));

        // The first move takes 6 frames, and its completion starts the second one during the
        // sixth.
        f.Frames(6);
        Assert.Equal(new Vector3(10, 0, 0), f.TargetTransform.LocalPosition);
        f.Frames(5);
        // The second move has had 5 of its 6 frames and is near 18.3. Had it also counted the
        // frame in which it was started, it would already be at 20.
        Assert.True(f.TargetTransform.LocalPosition.X < 20);
        f.Frames(1);
        Assert.Equal(new Vector3(20, 0, 0), f.TargetTransform.LocalPosition);
    }

    [Fact]
    public void AThrowingCompletionIsLoggedAndTheOtherTweensGoOn()
    {
        var other = new Platform.Objects.GameObject("Other");
        Platform.Motion.Motion.Move(f.Target, new Vector3(10, 0, 0), 0.1f).SetOnComplete(() => throw new InvalidOperationException("boom"));
        Platform.Motion.Motion.Move(other, new Vector3(10, 0, 0), 0.2f);

        // The throw comes at frame 6, half way through the other tween, which needs all 12 frames
        // to arrive.
        f.Frames(12);

        Assert.Contains(f.Errors, e => e.Message.Contains("boom", StringComparison.Ordinal));
        Assert.Equal(new Vector3(10, 0, 0), Transform.Of(other).LocalPosition);
    }

    [Fact]
    public void ATweenOfADestroyedObjectEndsWithoutItsCompletion()
    {
        int completions = 0;
        Platform.Motion.Motion.Scale(f.Target, new Vector3(2, 2, 2), 0.5f).SetOnComplete(() => completions++);
        f.Frames(5);

        f.Target.Destroy();
        f.Frames(60);

        Assert.Equal(0, completions);
        Assert.Equal(0, f.Tweens.Count);
    }

    [Fact]
    public void KillingTheValueTweensDoesNotReachTheMotionTweens()
    {
        int completions = 0;
        Platform.Motion.Motion.Move(f.Target, new Vector3(10, 0, 0), 0.5f).SetOnComplete(() => completions++);
        f.Frames(5);

        // The engine's own Tweens are a separate set from the motion tweens: Kill finds nothing
        // for this object, and KillAll leaves the move running.
        Assert.Equal(0, f.Engine.Tweens.Kill(f.Target));
        f.Engine.Tweens.KillAll();
        f.Frames(30);

        Assert.Equal(new Vector3(10, 0, 0), f.TargetTransform.LocalPosition);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TweensFollowScaledTime()
    {
        Platform.Motion.Motion.Move(f.Target, new Vector3(10, 0, 0), 0.5f);
        f.Engine.Time.TimeScale = 0;
        // At time scale 0 the frames go by without adding time, so a second's worth of them moves
        // nothing and uses up none of the duration.
        f.Frames(60);
        Assert.Equal(Vector3.Zero, f.TargetTransform.LocalPosition);

        f.Engine.Time.TimeScale = 1;
        f.Frames(30);
        Assert.Equal(new Vector3(10, 0, 0), f.TargetTransform.LocalPosition);
    }

    [Fact]
    public void TweensGoOnAcrossSceneLoadsAdvancedOnceAFrame()
    {
        f.Engine.Scenes.Register(new Platform.Scenes.SceneDefinition("Next", _ => { }));
        var kept = new Platform.Objects.GameObject("Kept");
        // The object has to outlive the scene change, since a tween ends with its object.
        f.Engine.Scenes.DontDestroyOnLoad(kept);
        Platform.Motion.Motion.Move(kept, new Vector3(10, 0, 0), 0.5f).SetEase(MotionEase.Linear);

        f.Engine.Scenes.LoadScene("Next");
        f.Frames(15);
        // 15 frames are half of the duration. If the load made the tween advance twice a frame it
        // would already be at 10, and if the load stopped it, it would lag behind 5.
        VectorAssert.Near(new Vector3(5, 0, 0), Transform.Of(kept).LocalPosition);

        f.Frames(15);
        Assert.Equal(new Vector3(10, 0, 0), Transform.Of(kept).LocalPosition);
    }
}
