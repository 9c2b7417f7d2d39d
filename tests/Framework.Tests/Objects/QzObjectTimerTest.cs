/*
 * Covers the timers a QzObject owns: their registration with QzTime, their removal and the time
 * space they run in. The constructor adds a RecordingObject to a fresh object, and tests reach its
 * protected timer methods through that class. A timer registered between steps is not called in
 * the next one, so tests call Settle before counting calls. Two lists must agree after removal:
 * the object's own OwnTimers and the service's TimeInfoList.
 */
using Framework.Timing;
using Platform.Objects;

namespace Framework.Tests.Objects;

public sealed class QzObjectTimerTest : IDisposable
{
    private readonly HostFixture fixture = new();
    private readonly RecordingObject obj;

    public QzObjectTimerTest()
    {
        obj = new GameObject("Thing").AddComponent<RecordingObject>();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>The step after which timers registered between steps are in the pass; it calls none of them.</summary>
    private void Settle() => fixture.Host.Step();

    [Fact]
    public void TerminateRemovesEveryOwnTimerAndTheObjectStaysUsable()
    {
        var timer = new Counter();
        var on = new Counter();
        var off = new Counter();
        // Interval 0 with count 0 fires once per step here and does not run out, so two steps
        // after settling give two calls.
        obj.RegisterTimer(timer.Callback, 0f, 0);
        // The 100-second interval is far longer than the few frames stepped, so the single off
        // call counted below comes from Terminate.
        obj.RegisterFlash(on.Callback, off.Callback, 100f, 0, null);
        Settle();
        fixture.Host.Step(2);
        Assert.Equal(2, timer.Calls);

        obj.Terminate();
        fixture.Host.Step(3);

        Assert.Equal(2, timer.Calls);
        Assert.Equal(1, off.Calls); // the flash's removal switches it off
        Assert.Empty(obj.OwnTimers);
        Assert.Empty(QzTime.Singleton.TimeInfoList);

        // Registering again after Terminate works as on a new object; the count goes on from 2 to
        // 3.
        obj.RegisterTimer(timer.Callback, 0f, 0);
        Settle();
        fixture.Host.Step();
        Assert.Equal(3, timer.Calls);
    }

    [Fact]
    public void AFlashWhoseOffCallbackThrowsDoesNotKeepTheLaterTimersRunning()
    {
        var on = new Counter();
        var later = new Counter();
        var last = new Counter();
        // The throwing flash is registered first so that the removal of the two later timers has
        // to survive its exception.
        obj.RegisterFlash(on.Callback, () => throw new InvalidOperationException("boom"), 100f, 0, null);
        obj.RegisterTimer(later.Callback, 0f, 0);
        obj.RegisterFlash(last.Callback, () => { }, 100f, 0, null);
        Settle();

        // The exception still reaches the caller, but after the remaining timers have been
        // removed: both lists are empty and the later timer is never called.
        var error = Assert.Throws<InvalidOperationException>(obj.Terminate);
        fixture.Host.Step(3);

        Assert.Equal("boom", error.Message);
        Assert.Equal(0, later.Calls);
        Assert.Empty(obj.OwnTimers);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    [Fact]
    public void SameCallbackTwiceIsListedTwiceAndRemovedWithoutFault()
    {
        var timer = new Counter();
        obj.RegisterTimer(timer.Callback, 0f, 0);
        // Callback gives a new delegate on each read, yet the two compare equal because target and
        // method match. The object lists both, while one step makes a single call.
        obj.RegisterTimer(timer.Callback, 0f, 0);
        Assert.Equal(2, obj.OwnTimers.Count);
        Settle();
        fixture.Host.Step();

        obj.Terminate();
        fixture.Host.Step(2);

        Assert.Equal(1, timer.Calls);
        Assert.Empty(obj.OwnTimers);
    }

    [Fact]
    public void RemoveOwnTimerDropsOneTimerAndItsFirstEntry()
    {
        var kept = new Counter();
        var dropped = new Counter();
        obj.RegisterTimer(dropped.Callback, 0f, 0);
        obj.RegisterTimer(kept.Callback, 0f, 0);
        obj.RegisterTimer(dropped.Callback, 0f, 0);

        // The list goes from dropped, kept, dropped to kept, dropped. The remaining entry has no
        // running timer behind it, hence zero calls.
        obj.UnregisterTimer(dropped.Callback);
        Settle();
        fixture.Host.Step();

        Assert.Equal(0, dropped.Calls);
        Assert.Equal(1, kept.Calls);
        Assert.Equal(new[] { kept.Callback, dropped.Callback }, obj.OwnTimers);
    }

    [Fact]
    public void OwnTimersRunInTheObjectsSpaceAndBelongToItsSceneObject()
    {
        obj.Space = TimeSpaceKind.UI;
        var timer = new Counter();
        obj.RegisterTimer(timer.Callback, 0f, 0);
        Settle();

        // Pausing the game space must not hold a timer in the UI space; pausing UI, further down,
        // does.
        QzTime.Pause(TimeSpaceKind.Game);
        fixture.Host.Step();
        Assert.Equal(1, timer.Calls);

        QzTime.Pause(TimeSpaceKind.UI);
        fixture.Host.Step();
        Assert.Equal(1, timer.Calls);

        Assert.Equal("Thing", Assert.Single(QzTime.Singleton.TimeInfoList).objectName);
        // Removal happens while UI is still paused, so resuming would bring another call if the
        // timer were still registered under this scene object.
        QzTime.RemoveFromObject(obj.GameObject);
        QzTime.Resume(TimeSpaceKind.UI);
        fixture.Host.Step();
        Assert.Equal(1, timer.Calls);
    }

    [Fact]
    public void SpaceDeltaTimeFallsBackToTheGameSpace()
    {
        // A blend of 60 per second covers the whole distance in one 1/60 s frame.
        QzTime.SetTimeScale(TimeSpaceKind.Game, 0.5f, 60f);
        // Space is left unset here. At half scale, a 1/60 s frame gives a delta of about 0.0083 s.
        fixture.Host.Step(3);

        Assert.Equal(TimeSpaceKind.Game, obj.Space);
        Assert.Equal(QzTime.GetTimeSpaceOf(TimeSpaceKind.Game).deltaTime, obj.Delta);
        Assert.Equal(0.5f / 60f, obj.Delta, 4);
    }
}
