/*
 * Checks the ways timers and flashes are taken away: by callback, by time space, by owner object
 * and all at once. These differ in when they act. Remove leaves the timer list as it was until the
 * next step, while removal by space updates it at once and also takes in records still waiting to
 * be ticked. A closing off call is made for flashes removed by space or owner, but not by
 * RemoveAll.
 */
using Framework.Timing;
using Platform.Objects;

namespace Framework.Tests.Timing;

public sealed class RemovalTest : IDisposable
{
    private readonly TimeFixture time = new();

    public void Dispose() => time.Dispose();

    /// <summary>
    /// The flag chooses between the two removal calls, and the array names the spaces that must
    /// keep running. Game is in neither array because both calls clear it.
    /// </summary>
    public static TheoryData<bool, TimeSpaceKind[]> BySpace => new()
    {
        { false, new[] { TimeSpaceKind.UI, TimeSpaceKind.System, TimeSpaceKind.Net } },
        { true, new[] { TimeSpaceKind.System, TimeSpaceKind.Net } },
    };

    [Theory]
    [MemberData(nameof(BySpace))]
    public void RemovalBySpaceLeavesTheOtherSpacesRunning(bool withUi, TimeSpaceKind[] survivors)
    {
        var timers = new Dictionary<TimeSpaceKind, Probe>();
        var flashes = new Dictionary<TimeSpaceKind, FlashProbe>();
        foreach (var kind in Enum.GetValues<TimeSpaceKind>())
        {
            timers[kind] = new Probe(kind.ToString());
            flashes[kind] = new FlashProbe(time);
            QzTime.Add(kind, timers[kind].Callback, 0f, 0);
            // The 100-second phase keeps ticks from changing the flash, so an off call can only
            // come from the removal.
            QzTime.Flash(kind, flashes[kind].On, flashes[kind].Off, 100f, 0, null);
        }
        time.Settle();

        if (withUi) QzTime.RemoveGameAndUITimers(); else QzTime.RemoveGameTimers();
        // Read before the next frame, to show that the list is already rebuilt. Flashes are not
        // counted in it.
        Assert.Equal(survivors.Length, QzTime.Singleton.TimeInfoList.Count);
        time.Frames(3);

        foreach (var kind in Enum.GetValues<TimeSpaceKind>())
        {
            bool survives = survivors.Contains(kind);
            Assert.Equal(survives ? 3 : 0, timers[kind].Calls);
            Assert.Equal(survives ? new[] { "0:on" } : new[] { "0:on", "1:off" }, flashes[kind].Log);
        }
    }

    /// <summary>
    /// A timer added between steps usually misses the first step and would have one call after two
    /// frames. Two calls show that the removal itself brought the waiting timer into the ticked
    /// set, although it is a Game timer.
    /// </summary>
    [Fact]
    public void GameTimerRegisteredSinceTheLastRebuildSurvivesRemovalBySpace()
    {
        time.Settle();
        var late = new Probe("late");
        QzTime.Add(late.Callback, 0f, 0);

        QzTime.RemoveGameAndUITimers();
        time.Frames(2);

        Assert.Equal(2, late.Calls);
    }

    /// <summary>
    /// Within a step, repeat timers run before flashes. The removal by space makes the new flash
    /// ready between those passes, so its 0 interval already brings the off call in frame 2, the
    /// frame in which it was registered.
    /// </summary>
    [Fact]
    public void FlashRegisteredBeforeARemovalBySpaceInTheTimerPassRunsInThatStepsFlashPass()
    {
        var flash = new FlashProbe(time);
        var starter = new Probe("starter");
        starter.OnCall = () =>
        {
            // Acts on the first call only; registering the flash again would restart it and log
            // another on call.
            if (starter.Calls != 1) return;
            QzTime.Flash(TimeSpaceKind.System, flash.On, flash.Off, 0f, 0, null);
            QzTime.RemoveGameTimers();
        };
        QzTime.Add(TimeSpaceKind.System, starter.Callback, 0f, 0);
        time.Settle();

        time.Frame();

        Assert.Equal(new[] { "2:on", "2:off" }, flash.Log);
    }

    /// <summary>
    /// Passing null selects records with no usable owner: one given as null or since destroyed. The
    /// overload without an owner argument is different, because it makes the service object the
    /// owner, and so serviceOwned survives.
    /// </summary>
    [Fact]
    public void RemoveFromObjectWithNoObjectTakesRecordsWhoseOwnerIsMissingOrDestroyed()
    {
        var live = new GameObject("Live");
        var doomed = new GameObject("Doomed");
        var owned = new Probe("owned");
        var orphan = new Probe("orphan");
        var unowned = new Probe("unowned");
        var serviceOwned = new Probe("service owned");
        var orphanFlash = new FlashProbe(time);
        QzTime.Add(TimeSpaceKind.Game, owned.Callback, live, 0f, 0);
        QzTime.Add(TimeSpaceKind.Game, orphan.Callback, doomed, 0f, 0);
        QzTime.Add(TimeSpaceKind.Game, unowned.Callback, null, 0f, 0);
        QzTime.Add(serviceOwned.Callback, 0f, 0);
        QzTime.Flash(TimeSpaceKind.Game, orphanFlash.On, orphanFlash.Off, doomed, 100f, 0, null);
        doomed.Destroy();
        time.Settle();

        QzTime.RemoveFromObject(null);
        time.Frames(2);

        Assert.Equal(2, owned.Calls);
        Assert.Equal(2, serviceOwned.Calls);
        Assert.Equal(0, orphan.Calls);
        Assert.Equal(0, unowned.Calls);
        Assert.Equal(new[] { "0:on", "1:off" }, orphanFlash.Log);
    }

    [Fact]
    public void TimersWithoutAnOwnerBelongToTheServiceObject()
    {
        var live = new GameObject("Live");
        var owned = new Probe("owned");
        var serviceOwned = new Probe("service owned");
        QzTime.Add(TimeSpaceKind.UI, owned.Callback, live, 0f, 0);
        QzTime.Add(TimeSpaceKind.UI, serviceOwned.Callback, 0f, 0);
        time.Settle();

        // Only the record owned by this object goes. The other one needs the service object itself
        // to be named, as done below.
        QzTime.RemoveFromObject(live);
        time.Frame();
        Assert.Equal((0, 1), (owned.Calls, serviceOwned.Calls));

        QzTime.RemoveFromObject(QzTime.Singleton.GameObject);
        time.Frame();
        Assert.Equal(1, serviceOwned.Calls);
    }

    /// <summary>
    /// Only repeat timers are listed, so the 5-second flash is absent. A destroyed owner does not
    /// take its timer out of the list; the entry stays with an empty owner name. Sorting by
    /// interval avoids relying on the list's own order.
    /// </summary>
    [Fact]
    public void TimerListNamesOwnersMethodsAndIntervals()
    {
        var owner = new GameObject("Owner");
        var doomed = new GameObject("Doomed");
        var flash = new FlashProbe(time);
        QzTime.Add(TimeSpaceKind.Game, new Probe().Callback, owner, 2f, 0);
        QzTime.Add(TimeSpaceKind.System, new Probe().Callback, 3f, 0);
        QzTime.Add(TimeSpaceKind.Net, new Probe().Callback, doomed, 4f, 0);
        QzTime.Flash(flash.On, flash.Off, 5f, 0, null);
        doomed.Destroy();
        time.Settle();

        var infos = QzTime.Singleton.TimeInfoList.OrderBy(i => i.interval).ToList();

        Assert.Equal(new[]
        {
            new QzTime.TimeInfo("Owner", nameof(Probe.Fire), 2f),
            new QzTime.TimeInfo(QzTime.ObjectName, nameof(Probe.Fire), 3f),
            new QzTime.TimeInfo("", nameof(Probe.Fire), 4f),
        }, infos);
    }

    [Fact]
    public void TimerListKeepsARemovedTimerUntilTheNextStepButNotAfterRemovalBySpace()
    {
        var removed = new Probe("removed");
        var game = new Probe("game");
        QzTime.Add(TimeSpaceKind.System, removed.Callback, 1f, 0);
        QzTime.Add(game.Callback, 1f, 0);
        time.Settle();

        QzTime.Remove(removed.Callback);
        Assert.Equal(2, QzTime.Singleton.TimeInfoList.Count);
        time.Frame();
        Assert.Single(QzTime.Singleton.TimeInfoList);

        QzTime.RemoveGameTimers();
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    /// <summary>
    /// Both callbacks clear everything, so the test holds whichever runs first: one log entry, and
    /// no off call from the flash pass that follows.
    /// </summary>
    [Fact]
    public void RemoveAllInsideACallbackStopsEveryOtherCallbackOfThatStep()
    {
        var log = new List<string>();
        var a = new Probe("a", log) { OnCall = QzTime.RemoveAll };
        var b = new Probe("b", log) { OnCall = QzTime.RemoveAll };
        var flash = new FlashProbe(time);
        QzTime.Add(a.Callback, 0f, 0);
        QzTime.Add(b.Callback, 0f, 0);
        QzTime.Flash(flash.On, flash.Off, 0f, 0, null);
        time.Settle();

        time.Frames(3);

        Assert.Single(log);
        Assert.Equal(new[] { "0:on" }, flash.Log);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    /// <summary>
    /// In contrast to removal by space, RemoveAll also discards records that are still waiting for
    /// their first step.
    /// </summary>
    [Fact]
    public void RemoveAllDropsTimersRegisteredSinceTheLastRebuild()
    {
        time.Settle();
        var late = new Probe("late");
        QzTime.Add(late.Callback, 0f, 0);

        QzTime.RemoveAll();
        time.Frames(3);

        Assert.Equal(0, late.Calls);
    }
}
