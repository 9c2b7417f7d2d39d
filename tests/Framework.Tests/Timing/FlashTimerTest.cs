/*
 * Checks timers that alternate an on and an off callback. The first on call comes from Flash
 * itself, before any frame, and later changes come from ticks. The probe logs each call as
 * frame:phase, so the expected lists fix both order and timing. Settle takes frame 1 and only gets
 * new records ready for ticking, which is why the first frame a test drives is number 2.
 */
using Framework.Timing;

namespace Framework.Tests.Timing;

public sealed class FlashTimerTest : IDisposable
{
    private readonly TimeFixture time = new();

    public void Dispose() => time.Dispose();

    /// <summary>
    /// With 0.25 a frame, a 0.5 phase lasts two frames: on at 0, off at 3, on at 5, off at 7. The
    /// count of 2 limits the on-phases. Ending calls off once more after finished, so an off
    /// callback must bear being called twice in a row.
    /// </summary>
    [Fact]
    public void FlashRunsItsOnPhasesThenCallsOffFinishedAndOffAgain()
    {
        var flash = new FlashProbe(time);

        QzTime.Flash(flash.On, flash.Off, 0.5f, 2, flash.Finished);
        Assert.Equal(new[] { "0:on" }, flash.Log);

        time.Settle();
        time.Frames(10, 0.25);

        Assert.Equal(new[] { "0:on", "3:off", "5:on", "7:off", "7:finished", "7:off" }, flash.Log);
        QzTime.Remove(flash.On);
        Assert.Equal(6, flash.Log.Count);
    }

    /// <summary>
    /// The second 3:off is the closing call, which still comes after the exception. The remaining
    /// frames add nothing, so the flash is really gone.
    /// </summary>
    [Fact]
    public void AFinishedCallbackThatThrowsStillEndsTheFlash()
    {
        var flash = new FlashProbe(time);
        QzTime.Flash(flash.On, flash.Off, 0.5f, 1, () => throw new InvalidOperationException("boom"));
        time.Settle();

        time.Frames(12, 0.25);

        Assert.Equal(new[] { "0:on", "3:off", "3:off" }, flash.Log);
        Assert.Contains(time.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error && e.Message.Contains("boom"));
    }

    /// <summary>
    /// An interval of 0 changes phase in every frame. Three errors in three frames show that a
    /// throwing off callback leaves its flash in the on-phase, to try off again at the next tick.
    /// Had the phase moved on, frame 3 would have called on and logged no error.
    /// </summary>
    [Fact]
    public void AFlashThatThrowsLeavesTheStepsOtherFlashesRunning()
    {
        var failing = new FlashProbe(time);
        var steady = new FlashProbe(time);
        // Registered first, so it is ticked first in every step.
        QzTime.Flash(failing.On, () => throw new InvalidOperationException("boom"), 0f, 0, null);
        QzTime.Flash(steady.On, steady.Off, 0f, 0, null);
        time.Settle();

        time.Frames(3);

        Assert.Equal(new[] { "0:on", "2:off", "3:on", "4:off" }, steady.Log);
        Assert.Equal(3, time.Engine.Log.Recent.Count(e => e.Level == Platform.Logging.LogLevel.Error && e.Message.Contains("boom")));
    }

    /// <summary>
    /// One tick is one full phase, and the on call made by Flash comes first, so even indexes are
    /// on. After 6 ticks the last index is 6, an on-phase; after 5 it is an off-phase. Removal adds
    /// one off call in either case.
    /// </summary>
    [Theory]
    [InlineData(6, "on", "off")]  // removed during an on-phase: one off call
    [InlineData(5, "off", "off")] // removed during an off-phase: off a second time in a row
    public void EndlessFlashAlternatesUntilRemoved(int ticks, string last, string onRemoval)
    {
        var flash = new FlashProbe(time);
        QzTime.Flash(TimeSpaceKind.UI, flash.On, flash.Off, 0.5f, 0, null);
        time.Settle();

        time.Frames(ticks, 0.5);
        var phases = flash.Log.Select(e => e.Split(':')[1]).ToList();
        Assert.Equal(ticks + 1, phases.Count);
        for (int i = 0; i < phases.Count; i++) Assert.Equal(i % 2 == 0 ? "on" : "off", phases[i]);
        Assert.Equal(last, phases[^1]);

        QzTime.Remove(flash.On);
        time.Frames(4, 0.5);

        Assert.Equal(ticks + 2, flash.Log.Count);
        Assert.EndsWith(onRemoval, flash.Log[^1]);
    }

    [Fact]
    public void FlashingAgainMidPhaseStartsAFreshOnPhaseWithoutAnOffCall()
    {
        var flash = new FlashProbe(time);
        QzTime.Flash(flash.On, flash.Off, 1f, 0, null);
        time.Settle();
        time.Frame(0.5); // halfway through the first on-phase

        // The same on callback restarts its record. Had the 0.5 already gathered been kept, off
        // would come in frame 3; from zero it takes frames 3 and 4.
        QzTime.Flash(flash.On, flash.Off, 1f, 0, null);
        time.Frames(3, 0.5);

        Assert.Equal(new[] { "0:on", "2:on", "4:off" }, flash.Log);
    }

    /// <summary>
    /// Unlike Remove, RemoveAll makes no closing off call, so whatever the on callback switched on
    /// stays on. The later Remove finds no record and is silent too.
    /// </summary>
    [Fact]
    public void RemoveAllDuringAnOnPhaseCallsNothing()
    {
        var flash = new FlashProbe(time);
        QzTime.Flash(flash.On, flash.Off, 0.5f, 0, flash.Finished);
        time.Settle();

        QzTime.RemoveAll();
        time.Frames(4, 0.5);
        QzTime.Remove(flash.On);

        Assert.Equal(new[] { "0:on" }, flash.Log);
    }

    /// <summary>
    /// Both records share one callback, and a Remove call takes just one of them. The 100-second
    /// intervals keep ordinary ticks out of the log, so 2:off can only come from the second Remove.
    /// </summary>
    [Fact]
    public void RemoveTakesTheRepeatTimerBeforeAFlashOfTheSameCallback()
    {
        var flash = new FlashProbe(time);
        QzTime.Add(flash.On, 100f, 0);
        QzTime.Flash(flash.On, flash.Off, 100f, 0, null);
        time.Settle();

        QzTime.Remove(flash.On);
        time.Frame();
        Assert.Empty(QzTime.Singleton.TimeInfoList);
        Assert.Equal(new[] { "0:on" }, flash.Log);

        QzTime.Remove(flash.On);
        Assert.Equal(new[] { "0:on", "2:off" }, flash.Log);
    }

    /// <summary>
    /// A flash is looked up by its on callback; the off callback is no key to it.
    /// </summary>
    [Fact]
    public void RemoveGivenTheOffCallbackRemovesNothing()
    {
        var flash = new FlashProbe(time);
        QzTime.Flash(flash.On, flash.Off, 0.5f, 0, null);
        time.Settle();

        QzTime.Remove(flash.Off);
        time.Frames(2, 0.5);

        Assert.Equal(new[] { "0:on", "2:off", "3:on" }, flash.Log);
    }

    /// <summary>
    /// Frame 2 gathers 0.5, the paused frames 3 to 6 gather nothing, and frame 7 completes the
    /// 1-second phase.
    /// </summary>
    [Fact]
    public void PausedSpaceHoldsItsFlashInItsPhase()
    {
        var flash = new FlashProbe(time);
        QzTime.Flash(TimeSpaceKind.Net, flash.On, flash.Off, 1f, 0, null);
        time.Settle();
        time.Frame(0.5);

        QzTime.Pause(TimeSpaceKind.Net);
        time.Frames(4, 0.5);
        QzTime.Resume(TimeSpaceKind.Net);
        time.Frame(0.5);

        Assert.Equal(new[] { "0:on", "7:off" }, flash.Log);
    }

    /// <summary>
    /// The arguments are checked before the immediate on call, so a rejected flash leaves no trace
    /// in the log.
    /// </summary>
    [Fact]
    public void MissingOnOrOffCallbackIsAnArgumentError()
    {
        var flash = new FlashProbe(time);

        Assert.Throws<ArgumentNullException>(() => QzTime.Flash(null!, flash.Off, 1f, 0, null));
        Assert.Throws<ArgumentNullException>(() => QzTime.Flash(flash.On, null!, 1f, 0, null));

        Assert.Empty(flash.Log);
        time.Frames(3, 1);
        Assert.Empty(flash.Log);
    }
}
