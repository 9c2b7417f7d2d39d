/*
 * Checks when coroutines are resumed, what ends them, and that a failure in one stays with that
 * one. The routines write into a shared trace, often with the frame number, so a test can tell on
 * which frame a step ran. StartCoroutine runs a routine up to its first yield at once; after that
 * it moves on only through Host.Step, one frame of 1/60 s at a time.
 */
using System.Collections;
using Platform.Objects;
using Platform.Routines;
using Platform.Tests.Objects;

namespace Platform.Tests.Routines;

public class RoutineTest : HostFixture
{
    private readonly List<string> trace = new();
    private readonly Probe owner;

    /// <summary>
    /// The owner is made in the constructor because a field initializer would run before the base
    /// class has started the engine.
    /// </summary>
    public RoutineTest() => owner = new GameObject("Owner").AddComponent<Probe>();

    /// <summary>
    /// Writes count steps, one a frame, then "end" on the frame after the last: with 2, step0 comes
    /// at the start, step1 one frame later and the end two frames later.
    /// </summary>
    private IEnumerator Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            trace.Add($"step{i}@{Engine.Time.FrameCount}");
            yield return null;
        }
        trace.Add("end");
    }

    private IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        trace.Add($"waited@{Engine.Time.FrameCount}");
    }

    [Fact]
    public void FirstStepRunsAtOnceAndYieldNullResumesNextFrame()
    {
        int frame = Engine.Time.FrameCount;
        var r = owner.StartCoroutine(Frames(2));
        Assert.Equal(new[] { $"step0@{frame}" }, trace);

        Host.Step();
        Assert.Equal($"step1@{frame + 1}", trace[^1]);
        Host.Step();
        Assert.Equal("end", trace[^1]);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void ARoutineStartedDuringAnUpdateResumesOnTheNextFrameNotTheSame()
    {
        // Only the first update starts a routine; without the condition the second frame would
        // start another and add its step0 to the trace.
        owner.OnUpdate = p => { if (p.Updates == 1) p.StartCoroutine(Frames(2)); };
        Host.Step();
        int started = Engine.Time.FrameCount;
        Assert.Equal(new[] { $"step0@{started}" }, trace);
        Host.Step();
        Assert.Equal(new[] { $"step0@{started}", $"step1@{started + 1}" }, trace);
    }

    /// <summary>
    /// Frames are seconds / timeScale * 60: 0.5 s at double speed is 0.5 / 2 * 60 = 15.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.5f, 2f, 15)]
    public void WaitForSecondsCountsScaledTime(float seconds, float timeScale, int frames)
    {
        Engine.Time.TimeScale = timeScale;
        int start = Engine.Time.FrameCount;
        owner.StartCoroutine(Wait(seconds));

        Host.Step(frames - 1);
        Assert.Empty(trace);
        Host.Step();
        Assert.Equal(new[] { $"waited@{start + frames}" }, trace);
    }

    [Fact]
    public void StopAllCoroutinesEndsEveryRoutineOfTheBehaviour()
    {
        var a = owner.StartCoroutine(Frames(10));
        var b = owner.StartCoroutine(Wait(1));
        var otherOwner = new GameObject("Other").AddComponent<Probe>();
        var c = otherOwner.StartCoroutine(Frames(10));

        owner.StopAllCoroutines();
        Host.Step();

        Assert.True(a.IsDone);
        Assert.True(b.IsDone);
        Assert.False(c.IsDone);
        // The two step0 entries are from a and c, as b writes nothing before its wait is over;
        // after the stop only c goes on to step1.
        Assert.Equal(new[] { "step0@0", "step0@0", "step1@1" }, trace);
    }

    // A destroy is carried out at the end of the frame, so the routine still takes that frame's step.
    public static TheoryData<string, bool, int> Endings => new()
    {
        { "deactivate object", true, 1 },
        { "deactivate parent", true, 1 },
        { "destroy object", true, 2 },
        { "disable behaviour", false, 4 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ARoutineEndsWithItsObjectButNotWithItsBehaviour(string how, bool ends, int steps)
    {
        var parent = new GameObject("Parent");
        var o = new GameObject("O", parent);
        var p = o.AddComponent<Probe>();
        var r = p.StartCoroutine(Frames(100));

        switch (how)
        {
            case "deactivate object": o.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": o.Destroy(); break;
            case "disable behaviour": p.Enabled = false; break;
        }
        // Each routine wrote step0 when it started. Three frames add three steps for the disabled
        // behaviour, making 4, and one for the destroyed object, making 2.
        Host.Step(3);

        Assert.Equal(ends, r.IsDone);
        Assert.Equal(steps, trace.Count);
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedAndEndsWhileTheOthersGoOn()
    {
        // The yield comes first so that the throw happens while a frame resumes the routine, and
        // not inside StartCoroutine.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("routine broke"); }
        var bad = owner.StartCoroutine(Bad());
        var good = owner.StartCoroutine(Frames(3));

        Host.Step(4);

        Assert.True(bad.IsDone);
        Assert.Equal("end", trace[^1]);
        Assert.Contains(Errors, e => e.Message.Contains("routine broke") && e.Message.Contains(" at "));
    }

    [Fact]
    public void AWaitConditionThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        IEnumerator Bad() { yield return new WaitUntil(() => throw new InvalidOperationException("condition broke")); }
        var bad = owner.StartCoroutine(Bad());
        var good = owner.StartCoroutine(Frames(2));

        Host.Step(3);

        Assert.True(bad.IsDone);
        Assert.Equal("end", trace[^1]);
        // The owner was updated in all three frames, so the throwing condition cut none of them
        // short.
        Assert.Equal(3, owner.Updates);
        // One error over three frames shows that the condition is not asked again once it has
        // thrown.
        Assert.Single(Errors, e => e.Message.Contains("condition broke"));
    }

    [Fact]
    public void YieldingAnotherRoutineWaitsForIt()
    {
        IEnumerator Outer()
        {
            yield return owner.StartCoroutine(Wait(0.5f));
            trace.Add("outer");
        }
        owner.StartCoroutine(Outer());
        Host.Step(30);
        // Half a second is 30 frames, so the inner routine must be the first to write.
        Assert.Equal("waited@30", trace[0]);
        // One more frame gives the outer routine its turn to resume after the inner one has ended.
        Host.Step();
        Assert.Equal("outer", trace[^1]);
    }
}
