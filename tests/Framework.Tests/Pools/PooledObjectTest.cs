/*
 * Checks how a pooled copy's QzPoolObject drives the framework objects that sit on the same game
 * object. Creating a pool binds such an object to the copy; spawning and deactivating the copy
 * then call back into it, which clears or removes the timers it registered. The tests watch this
 * through a call counter, the object's own timer count and the global timer list in QzTime.
 */
using Framework.Pools;
using Framework.Timing;
using Platform.Objects;

namespace Framework.Tests.Pools;

public sealed class PooledObjectTest : IDisposable
{
    private readonly PoolFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private sealed class Counter
    {
        public int Calls { get; private set; }

        public void Fire() => Calls++;
    }

    [Fact]
    public void RecyclingACopyRemovesTheTimersItsFrameworkObjectRegistered()
    {
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin", new List<string>()), 1));
        var obj = PoolHub.SpawnByName("Coin")!.GetComponent<LoggingObject>()!;
        var counter = new Counter();
        obj.RegisterTimer(counter.Fire);
        fixture.Host.Step(3); // one step to join the pass, two calls

        obj.GetComponent<QzPoolObject>()!.Deactivate();
        // Three more steps would raise the count to 5 if the timer were still registered, so a
        // result of 2 proves its removal.
        fixture.Host.Step(3);

        Assert.Equal(2, counter.Calls);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
        Assert.Equal(0, obj.OwnTimerCount);
    }

    [Fact]
    public void HandingACopyOutForgetsItsListWithoutRemovingTheTimers()
    {
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin", new List<string>()), 1));
        var obj = fixture.Pool("Coin").FreeObjects[0].GetComponent<LoggingObject>()!;
        var counter = new Counter();
        // The timer is registered while the copy is still free, so the spawn that follows is what
        // empties the object's own list.
        obj.RegisterTimer(counter.Fire);

        PoolHub.SpawnByName("Coin");
        // The first step lets the timer join the pass and the second calls it, so one call shows
        // that it outlived the spawn.
        fixture.Host.Step(2);

        Assert.Equal(0, obj.OwnTimerCount);
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void TheLastFrameworkObjectOnTheCopyOwnsTheBinding()
    {
        var template = new Prefab("Twin", parent =>
        {
            var go = new GameObject("Twin", parent);
            // Both components bind to the same copy and the later binding replaces the earlier, so
            // the order of these two lines decides which one hears the spawn.
            go.AddComponent<LoggingObject>();
            go.AddComponent<OtherObject>();
            return go;
        });
        fixture.Hub.CreatePool(PoolFixture.Entry(template, 1));

        var copy = PoolHub.SpawnByName("Twin")!;

        Assert.Empty(copy.GetComponent<LoggingObject>()!.Log);
        Assert.Equal(1, copy.GetComponent<OtherObject>()!.Clears);
    }

    [Fact]
    public void BindingWithoutAPooledCopyDoesNothing()
    {
        var obj = new GameObject("Loose").AddComponent<LoggingObject>();

        obj.InitializeDelegates();

        Assert.Null(obj.GetComponent<QzPoolObject>());
    }

    [Fact]
    public void OnlyFrameworkObjectsOnTheCopyItselfAreBound()
    {
        var log = new List<string>();
        var template = new Prefab("Parent", parent =>
        {
            var go = new GameObject("Parent", parent);
            // The framework object sits on a child, so the copy's own onActivate stays null and
            // spawning logs nothing.
            new GameObject("Child", go).AddComponent<LoggingObject>().Log = log;
            return go;
        });
        fixture.Hub.CreatePool(PoolFixture.Entry(template, 1));

        var copy = PoolHub.SpawnByName("Parent")!;

        Assert.Null(copy.GetComponent<QzPoolObject>()!.onActivate);
        Assert.Empty(log);
    }
}
