/*
 * Checks repeat timers and the time spaces that drive them. A space turns the engine's frame time
 * into its own scaled delta, a timer gathers that delta until its interval is reached, and its
 * callback is then called at most once in the frame. The callback is the key of a record: adding
 * it again changes the one record instead of making a second. Newly added timers join the ticked
 * set late in a step, so tests call Settle first to have their timers ticked from the next frame
 * on.
 */
using Framework.Timing;
using Platform.Logging;

namespace Framework.Tests.Timing;

public sealed class RepeatTimerTest : IDisposable
{
    private readonly TimeFixture time = new();

    public void Dispose() => time.Dispose();

    /// <summary>
    /// Returns the running total after each tick, not the calls made in that tick: 0, 0, 1, 1 means
    /// a single call, in the third tick.
    /// </summary>
    private List<int> CallsPerTick(Probe probe, int ticks, double engineDelta)
    {
        var calls = new List<int>();
        for (int i = 0; i < ticks; i++)
        {
            time.Frame(engineDelta);
            calls.Add(probe.Calls);
        }
        return calls;
    }

    [Fact]
    public void IntervalClockStartsAgainFromZeroAfterEachCall()
    {
        var probe = new Probe();
        QzTime.Add(TimeSpaceKind.Game, probe.Callback, 1f, 0);
        time.Settle();

        // 0.4, 0.8, 1.2 -> call; the 0.2 carried past the interval is dropped, so the next call is three ticks later too.
        Assert.Equal(new[] { 0, 0, 1, 1, 1, 2 }, CallsPerTick(probe, 6, 0.4));
    }

    /// <summary>
    /// A 3.5-second frame covers the 1-second interval three times but gives one call. The surplus
    /// 2.5 is dropped as well; if it were kept, the 0.4 frame would call again.
    /// </summary>
    [Fact]
    public void LongFrameCallsOnceWithoutCatchingUp()
    {
        var probe = new Probe();
        QzTime.Add(TimeSpaceKind.Game, probe.Callback, 1f, 0);
        time.Settle();

        time.Frame(3.5);
        Assert.Equal(1, probe.Calls);

        time.Frame(0.4);
        Assert.Equal(1, probe.Calls);
    }

    /// <summary>
    /// Zero and negative counts both mean endless. Every 0.5 frame reaches the interval, so ten
    /// frames give ten calls unless a positive count ends the timer first and takes it out of the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 10)]
    [InlineData(-1, 10)]
    public void CountEndsTheTimerOnlyWhenPositive(int count, int expectedCalls)
    {
        var probe = new Probe();
        QzTime.Add(TimeSpaceKind.Game, probe.Callback, 0.5f, count);
        time.Settle();

        time.Frames(10, 0.5);

        Assert.Equal(expectedCalls, probe.Calls);
        Assert.Equal(count > 0 ? 0 : 1, QzTime.Singleton.TimeInfoList.Count);
    }

    /// <summary>
    /// An interval of 0 bypasses the clock, so a scale of 0 does not stop it, and the count is
    /// ignored: even a count of 1 gives eight calls in eight steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    [InlineData(0f, 1)]
    [InlineData(0f, 5)]
    public void IntervalZeroCallsEveryStepWhateverTheScaleAndCount(float scale, int count)
    {
        var space = QzTime.GetTimeSpaceOf(TimeSpaceKind.Game);
        // Current and target scale are set together; with different values the scale would start
        // to ease toward the target.
        space.currentScale = scale;
        space.targetScale = scale;
        var probe = new Probe();
        QzTime.Add(probe.Callback, 0f, count);
        time.Settle();

        Assert.Equal(Enumerable.Range(1, 8).ToList(), CallsPerTick(probe, 8, 0.1));
    }

    /// <summary>
    /// Like 0, a negative interval is due in every step, but here the count does apply and ends the
    /// timer after its third call. The two values are therefore not interchangeable.
    /// </summary>
    [Fact]
    public void NegativeIntervalCallsEveryStepAndCountsEachCall()
    {
        var probe = new Probe();
        QzTime.Add(probe.Callback, -1f, 3);
        time.Settle();

        Assert.Equal(new[] { 1, 2, 3, 3, 3 }, CallsPerTick(probe, 5, 0.1));
    }

    /// <summary>
    /// Scale zero makes the space's delta 0, so an interval timer never gathers anything. That is
    /// not the same as a pause, which also holds timers with interval 0.
    /// </summary>
    [Fact]
    public void AtScaleZeroIntervalTimersStopWhileEveryFrameTimersGoOn()
    {
        var space = QzTime.GetTimeSpaceOf(TimeSpaceKind.Game);
        space.currentScale = 0f;
        space.targetScale = 0f;
        var interval = new Probe("interval");
        var everyFrame = new Probe("every frame");
        QzTime.Add(interval.Callback, 0.1f, 0);
        QzTime.Add(everyFrame.Callback, 0f, 0);
        time.Settle();

        time.Frames(10, 0.5);

        Assert.Equal(0, interval.Calls);
        Assert.Equal(10, everyFrame.Calls);
        Assert.Equal(0f, QzTime.DeltaTime);
    }

    /// <summary>
    /// A pause skips the space's timers without clearing what they have gathered: 0.8 is held over
    /// five frames, and the 0.4 after the resume makes 1.2, past the interval.
    /// </summary>
    [Fact]
    public void PausedSpaceHoldsItsTimersAndResumeGoesOnFromTheirElapsed()
    {
        var interval = new Probe("interval");
        var everyFrame = new Probe("every frame");
        var system = new Probe("system");
        QzTime.Add(interval.Callback, 1f, 0);
        QzTime.Add(everyFrame.Callback, 0f, 0);
        QzTime.Add(TimeSpaceKind.System, system.Callback, 0f, 0);
        time.Settle();
        time.Frames(2, 0.4); // the interval timer has gathered 0.8

        QzTime.Pause(TimeSpaceKind.Game);
        time.Frames(5, 0.4);

        Assert.True(QzTime.IsPausedFor(TimeSpaceKind.Game));
        Assert.Equal(0, interval.Calls);
        Assert.Equal(2, everyFrame.Calls);
        Assert.Equal(7, system.Calls);
        // The delta is not zeroed by the pause, so code that reads it has to ask IsPausedFor to
        // learn that the space is stopped.
        Assert.Equal(0.4f, QzTime.DeltaTime);
        Assert.Equal(0.4f, QzTime.GetTimeSpaceOf(TimeSpaceKind.Game).deltaTime);

        QzTime.Resume(TimeSpaceKind.Game);
        time.Frame(0.4);

        Assert.False(QzTime.IsPausedFor(TimeSpaceKind.Game));
        Assert.Equal(1, interval.Calls);
        Assert.Equal(3, everyFrame.Calls);
    }

    [Fact]
    public void PauseAllAndResumeAllReachEverySpace()
    {
        QzTime.PauseAll();
        Assert.All(Enum.GetValues<TimeSpaceKind>(), k => Assert.True(QzTime.IsPausedFor(k)));

        QzTime.ResumeAll();
        Assert.All(Enum.GetValues<TimeSpaceKind>(), k => Assert.False(QzTime.IsPausedFor(k)));
    }

    /// <summary>
    /// A frame closes the fraction speed times engine delta of the remaining distance, here 2 * 0.1
    /// = 0.2. From 1 toward 0.5 the first step is 0.1, giving 0.9, and the frame's delta already
    /// uses that new scale: 0.1 * 0.9 = 0.09.
    /// </summary>
    [Fact]
    public void ScaleEasesTowardItsTargetAndSnapsWithinOneHundredth()
    {
        time.Settle();
        var game = QzTime.GetTimeSpaceOf(TimeSpaceKind.Game);

        QzTime.SetTimeScale(TimeSpaceKind.Game, 0.5f, 2f);
        Assert.Equal(1f, game.currentScale);

        time.Frame(0.1);
        Assert.Equal(0.9f, game.currentScale, 1e-6f);
        Assert.Equal(0.09f, QzTime.DeltaTime, 1e-6f);

        // The distance shrinks by a factor of 0.8 a frame, from 0.5 to about 0.009 after 18
        // frames, so the snap comes in the 19th and the limit of 100 leaves ample room.
        for (int i = 0; i < 100 && game.currentScale != 0.5f; i++)
        {
            float before = game.currentScale;
            time.Frame(0.1);
            // Compares against the scale before the frame: the snap must happen exactly when that
            // distance was already under 0.01, neither sooner nor later.
            Assert.Equal(MathF.Abs(0.5f - before) < 0.01f, game.currentScale == 0.5f);
        }
        Assert.Equal(0.5f, game.currentScale);
    }

    /// <summary>
    /// In all three rows speed times delta is 2, so an uncapped step would go twice the distance:
    /// from 1 to -1, 0 and 5 instead of 0, 0.5 and 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1.0)]
    [InlineData(0.5f, 4f, 0.5)]
    [InlineData(3f, 10f, 0.2)]
    public void AFastBlendLandsOnTheTargetWithoutOvershooting(float target, float blendSpeed, double engineDelta)
    {
        time.Settle();
        var game = QzTime.GetTimeSpaceOf(TimeSpaceKind.Game);
        QzTime.SetTimeScale(TimeSpaceKind.Game, target, blendSpeed);

        time.Frame(engineDelta);

        Assert.Equal(target, game.currentScale);
        Assert.Equal(target * (float)engineDelta, QzTime.DeltaTime, 1e-5f);
        time.Frames(3, engineDelta);
        Assert.Equal(target, game.currentScale);
    }

    /// <summary>
    /// With speed 0 the easing step is nothing, so 0.5 is never approached. A target of 1.005 is
    /// only 0.005 away from the starting scale, and the snap reaches it without any speed.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1.005f, 1.005f)]
    public void ZeroBlendSpeedHoldsTheScaleUnlessAlreadyWithinOneHundredth(float target, float expected)
    {
        time.Settle();
        QzTime.SetTimeScale(TimeSpaceKind.UI, target, 0f);

        time.Frames(5);

        Assert.Equal(expected, QzTime.GetTimeSpaceOf(TimeSpaceKind.UI).currentScale);
    }

    /// <summary>
    /// The second Add replaces space, owner, interval and count, and clears the gathered time. If
    /// the 0.8 were kept, the first 0.4 frame would already make a call.
    /// </summary>
    [Fact]
    public void AddingARegisteredCallbackAgainRestartsItsOneRecordWithTheNewSettings()
    {
        var first = new Platform.Objects.GameObject("First");
        var second = new Platform.Objects.GameObject("Second");
        var probe = new Probe();
        QzTime.Add(TimeSpaceKind.Game, probe.Callback, first, 1f, 0);
        time.Settle();
        time.Frames(2, 0.4); // 0.8 gathered under the old settings

        QzTime.Add(TimeSpaceKind.System, probe.Callback, second, 0.5f, 2);
        // Pausing the old space proves that the record is now driven by System alone.
        QzTime.Pause(TimeSpaceKind.Game);

        // Back from zero in the new space: a call every 0.5 s, twice, then gone.
        Assert.Equal(new[] { 0, 1, 1, 2, 2, 2 }, CallsPerTick(probe, 6, 0.4));
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    [Fact]
    public void ReplacedSettingsShowInTheTimerList()
    {
        var second = new Platform.Objects.GameObject("Second");
        var probe = new Probe();
        QzTime.Add(TimeSpaceKind.Game, probe.Callback, 1f, 0);
        time.Settle();

        QzTime.Add(TimeSpaceKind.System, probe.Callback, second, 0.5f, 2);
        // The list is rebuilt during a step, so the new settings are looked up only after one has
        // run.
        time.Frame();

        var info = Assert.Single(QzTime.Singleton.TimeInfoList);
        Assert.Equal(new QzTime.TimeInfo("Second", nameof(Probe.Fire), 0.5f), info);
    }

    /// <summary>
    /// The second callback adds the first one again in the middle of the pass. Changing an existing
    /// record must not put it back in line, or target would be called twice in a step.
    /// </summary>
    [Fact]
    public void RecordReinitialisedDuringThePassIsTickedOnceInIt()
    {
        var target = new Probe("target");
        var other = new Probe("other") { OnCall = () => QzTime.Add(target.Callback, 0f, 0) };
        QzTime.Add(target.Callback, 0f, 0);
        QzTime.Add(other.Callback, 0f, 0);
        time.Settle();

        time.Frames(5);

        Assert.Equal(5, target.Calls);
    }

    /// <summary>
    /// The new count is stored while the call is still running, and that same call is then counted
    /// against it. So 1 is used up as soon as the callback returns, and no further call follows.
    /// </summary>
    [Fact]
    public void CallbackThatRegistersItselfWithCountOneIsRemovedWhenItReturns()
    {
        var probe = new Probe();
        probe.OnCall = () => QzTime.Add(probe.Callback, 0.5f, 1);
        QzTime.Add(probe.Callback, 0.5f, 0);
        time.Settle();

        time.Frames(6, 0.5);

        Assert.Equal(1, probe.Calls);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    /// <summary>
    /// The first call comes at 0.5 under the old interval. From then on the 1-second interval
    /// holds, so the next calls fall in ticks 3 and 5.
    /// </summary>
    [Fact]
    public void CallbackThatRegistersItselfWithANewIntervalRunsOnItFromThatCall()
    {
        var probe = new Probe();
        probe.OnCall = () => QzTime.Add(TimeSpaceKind.System, probe.Callback, 1f, 0);
        QzTime.Add(TimeSpaceKind.System, probe.Callback, 0.5f, 0);
        time.Settle();

        Assert.Equal(new[] { 1, 1, 2, 2, 3 }, CallsPerTick(probe, 5, 0.5));
    }

    /// <summary>
    /// Removing first breaks the link to the old record, so the running call is not counted against
    /// the new one. That one has its own count of 1 and is due in the next step; compare adding
    /// alone, which ends after a single call.
    /// </summary>
    [Fact]
    public void CallbackThatRemovesAndRegistersItselfMakesANewRecordCalledNextStep()
    {
        var probe = new Probe();
        probe.OnCall = () =>
        {
            // From the second call on nothing is registered again; otherwise the timer would renew
            // itself for ever.
            if (probe.Calls > 1) return;
            QzTime.Remove(probe.Callback);
            QzTime.Add(probe.Callback, 0.5f, 1);
        };
        QzTime.Add(probe.Callback, 0.5f, 0);
        time.Settle();

        Assert.Equal(new[] { 1, 2, 2, 2 }, CallsPerTick(probe, 4, 0.5));
    }

    /// <summary>
    /// The first step only takes the timer into the ticked set, after the timer pass has gone by.
    /// </summary>
    [Fact]
    public void TimerRegisteredBetweenStepsIsFirstCalledInTheSecondStep()
    {
        time.Settle();
        var probe = new Probe();
        QzTime.Add(probe.Callback, 0f, 0);

        Assert.Equal(new[] { 0, 1, 2 }, CallsPerTick(probe, 3, 0.1));
    }

    /// <summary>
    /// A timer added during the pass is taken in before that step ends, so it waits one step less
    /// than a timer added between steps.
    /// </summary>
    [Fact]
    public void TimerRegisteredByACallbackIsFirstCalledInTheNextStep()
    {
        var late = new Probe("late");
        var starter = new Probe("starter");
        starter.OnCall = () => { if (starter.Calls == 1) QzTime.Add(late.Callback, 0f, 0); };
        QzTime.Add(starter.Callback, 0f, 0);
        time.Settle();

        time.Frame();
        Assert.Equal(0, late.Calls);

        time.Frame();
        Assert.Equal(1, late.Calls);
    }

    /// <summary>
    /// A removal takes effect within the running pass even though the timer list still shows the
    /// record. Each callback removes the other, so the test does not depend on the order in which
    /// they are ticked.
    /// </summary>
    [Fact]
    public void TimerRemovedByAnEarlierCallbackOfThePassIsNotCalledInIt()
    {
        var a = new Probe("a");
        var b = new Probe("b");
        a.OnCall = () => QzTime.Remove(b.Callback);
        b.OnCall = () => QzTime.Remove(a.Callback);
        QzTime.Add(a.Callback, 0f, 0);
        QzTime.Add(b.Callback, 0f, 0);
        time.Settle();

        time.Frames(4);

        // Whichever runs first removes the other before its turn, and goes on alone.
        Assert.Equal((0, 4), (Math.Min(a.Calls, b.Calls), Math.Max(a.Calls, b.Calls)));
    }

    [Fact]
    public void CallbackThatRemovesItsOwnTimerFinishesAndIsNotCalledAgain()
    {
        var probe = new Probe();
        bool finished = false;
        probe.OnCall = () => { QzTime.Remove(probe.Callback); finished = true; };
        QzTime.Add(probe.Callback, 0f, 0);
        time.Settle();

        time.Frames(4);

        Assert.True(finished);
        Assert.Equal(1, probe.Calls);
    }

    /// <summary>
    /// The clock is reset only after a callback returns normally. The throw at 1.0 leaves the
    /// gathered time in place, the next frame brings it to 1.5, and the timer is due again. That
    /// call succeeds and resets it, so the last 0.5 is too little.
    /// </summary>
    [Fact]
    public void FailingCallbackIsLoggedWithItsStackAndCalledAgainAtItsNextTick()
    {
        var failing = new Probe("failing");
        failing.OnCall = () => { if (failing.Calls == 1) throw new InvalidOperationException("boom"); };
        QzTime.Add(failing.Callback, 1f, 0);
        time.Settle();

        time.Frame(0.5);
        time.Frame(0.5); // reaches the interval and throws
        Assert.Equal(1, failing.Calls);
        var error = Assert.Single(time.Engine.Log.Recent, e => e.Level == LogLevel.Error);
        Assert.Contains("boom", error.Message);
        Assert.Contains(" at ", error.Message);

        time.Frame(0.5); // kept its elapsed, so it is due at once
        Assert.Equal(2, failing.Calls);

        time.Frame(0.5);
        Assert.Equal(2, failing.Calls);
    }

    /// <summary>
    /// The exception falls in frame 3, where the flash still gets its on call although the flash
    /// pass comes after the timers. The failing timer also keeps its place and is called in all
    /// three frames.
    /// </summary>
    [Fact]
    public void FailingCallbackLeavesThatStepsOtherTimersAndFlashesRunning()
    {
        var flash = new FlashProbe(time);
        bool fail = false;
        var failing = new Probe("failing") { OnCall = () => { if (fail) throw new InvalidOperationException("boom"); } };
        QzTime.Add(failing.Callback, 0f, 0);
        QzTime.Flash(flash.On, flash.Off, 0f, 0, null);
        time.Settle();
        time.Frame();

        fail = true;
        time.Frame();
        fail = false;
        time.Frame();

        Assert.Equal(new[] { "0:on", "2:off", "3:on", "4:off" }, flash.Log);
        Assert.Equal(3, failing.Calls);
    }

    [Fact]
    public void AnEveryFrameTimerThatAlwaysThrowsStopsNoOtherTimer()
    {
        var failing = new Probe("failing") { OnCall = () => throw new InvalidOperationException("boom") };
        var steady = new Probe("steady");
        QzTime.Add(failing.Callback, 0f, 0);
        QzTime.Add(steady.Callback, 0f, 0);
        time.Settle();
        var later = new Probe("later");
        QzTime.Add(later.Callback, 0f, 0);
        // This second Settle also ticks the two timers registered earlier, which is why they reach
        // six calls and the later one five.
        time.Settle();

        time.Frames(5);

        Assert.Equal(6, failing.Calls);
        Assert.Equal(6, steady.Calls);
        Assert.Equal(5, later.Calls);
    }

    /// <summary>
    /// The null owner in the second call is allowed; it is the missing callback that is refused.
    /// The frame gives a wrongly stored record the chance to show up in the list.
    /// </summary>
    [Fact]
    public void MissingCallbackIsAnArgumentErrorAndChangesNothing()
    {
        Assert.Throws<ArgumentNullException>(() => QzTime.Add(null!, 1f, 0));
        Assert.Throws<ArgumentNullException>(() => QzTime.Add(TimeSpaceKind.UI, null!, null, 1f, 0));
        Assert.Throws<ArgumentNullException>(() => QzTime.Remove(null!));
        time.Frame();

        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    /// <summary>
    /// Removing a callback that was never added is a silent no-op, so callers need not check first.
    /// </summary>
    [Fact]
    public void RemovingAnUnknownCallbackLeavesTheOthersRunning()
    {
        var running = new Probe("running");
        var stranger = new Probe("stranger");
        QzTime.Add(running.Callback, 0f, 0);
        time.Settle();

        QzTime.Remove(stranger.Callback);
        time.Frames(3);

        Assert.Equal(3, running.Calls);
        Assert.Equal(0, stranger.Calls);
    }
}
