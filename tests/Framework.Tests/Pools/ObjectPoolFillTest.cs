/*
 * Covers how PoolHub.CreatePool fills a pool, at once or over frames. With loadPerFrame at zero or
 * below, the copies exist when the call returns and the result is null; with a positive value it
 * returns a loader that makes nothing until StartLoading is called. Copies are inactive, numbered
 * from 0 and parented to the pool's own holder, which sits under the hub's holder. Pools are keyed
 * by template name, so a name can be used once until the hub is reset.
 */
using Framework.Pools;
using Platform.Objects;

namespace Framework.Tests.Pools;

public sealed class ObjectPoolFillTest : IDisposable
{
    private readonly PoolFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void FillingAtOnceLeavesNumberedInactiveCopiesUnderThePoolsHolder()
    {
        // Entry defaults loadPerFrame to 0, which selects the immediate fill and so the null
        // loader.
        var loader = fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 3));

        Assert.Null(loader);
        var holder = Assert.Single(fixture.Engine.Scenes.Persistent.Roots, o => o.Name == "Pool Holder");
        Assert.Same(fixture.Hub.Holder, holder);
        var poolHolder = Assert.Single(holder.Children);
        Assert.Equal("Coin Pool", poolHolder.Name);
        Assert.Equal(new[] { "Coin 0", "Coin 1", "Coin 2" }, poolHolder.Children.Select(c => c.Name));
        Assert.All(poolHolder.Children, c => Assert.False(c.ActiveSelf));

        var pool = fixture.Pool("Coin");
        // The free list has the same order as the holder's children; spawning relies on it to hand
        // out Coin 0 first.
        Assert.Equal(poolHolder.Children, pool.FreeObjects.Select(p => p.GameObject));
        Assert.Empty(pool.ActiveObjects);
        Assert.All(pool.FreeObjects, p => Assert.Same(pool, p.pool));
        Assert.Equal("Coin 1", pool.FreeObjects[1].poolName);
    }

    [Fact]
    public void FillingOverFramesMakesTheGivenNumberPerFrameOnceStarted()
    {
        var loader = fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Gem"), 5, loadPerFrame: 2));
        var pool = fixture.Pool("Gem");

        Assert.NotNull(loader);
        // These steps pass before StartLoading, so the pool is registered in the hub but stays
        // empty.
        fixture.Host.Step(3);
        Assert.Empty(pool.FreeObjects);

        loader!.StartLoading();
        fixture.Host.Step(); // the timer joins the time service's pass
        var made = new List<int>();
        var progress = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            fixture.Host.Step();
            made.Add(pool.FreeObjects.Count);
            progress.Add(loader.Progress);
        }

        // Five copies at two per frame take three ticks: 2, 4, then a last one of 1. Progress is
        // made over total, so 2/5 gives 0.4 and 4/5 gives 0.8, and the fourth step changes
        // nothing.
        Assert.Equal(new[] { 2, 4, 5, 5 }, made);
        Assert.Equal(new[] { 0.4f, 0.8f, 1f, 1f }, progress);
        Assert.Equal("Gem 4", pool.FreeObjects[4].poolName);
        Assert.DoesNotContain(Framework.Timing.QzTime.Singleton.TimeInfoList, t => t.methodName == "LoaderTick");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-3)]
    public void ANegativeLoadPerFrameFillsThePoolAtOnceWithAWarning(int loadPerFrame)
    {
        // A negative value is treated like 0 but logs a warning naming both the template and the
        // setting, so a wrong entry can be traced.
        var loader = fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 3, loadPerFrame: loadPerFrame));

        Assert.Null(loader);
        Assert.Equal(3, fixture.Pool("Coin").FreeObjects.Count);
        Assert.Contains(fixture.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning
            && e.Message.Contains("\"Coin\"") && e.Message.Contains("loadPerFrame"));
    }

    [Fact]
    public void ADuplicateTemplateNameIsRefusedAndTheFirstPoolIsKept()
    {
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 2));
        var first = fixture.Pool("Coin");

        // The second entry asks for 4 copies instead of 2, so the counts below show which pool
        // survived. The refusal must leave the first pool and its copies untouched.
        Assert.Throws<ArgumentException>(() => fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 4)));

        Assert.Same(first, fixture.Pool("Coin"));
        Assert.Equal(2, first.FreeObjects.Count);
        Assert.Single(fixture.Hub.Pools);
    }

    [Fact]
    public void CopiesKeepTheirPlaceWhenMovedUnderThePool()
    {
        var template = new Prefab("Marker", parent =>
        {
            var go = new GameObject("Marker", parent);
            // The position is set while the copy is being built, before it is moved under the
            // pool's holder.
            go.Rect.AnchoredPosition = new System.Numerics.Vector2(12, 34);
            return go;
        });
        // Moving the hub's holder makes the two possible outcomes differ. Keeping its place on
        // screen, the copy at (12, 34) gets the local position (12 - 2, 34 - 4) = (10, 30);
        // keeping its local values, it would still read (12, 34).
        fixture.Hub.Holder!.Rect.AnchoredPosition = new System.Numerics.Vector2(2, 4);

        fixture.Hub.CreatePool(PoolFixture.Entry(template, 1));

        var copy = fixture.Pool("Marker").FreeObjects[0].GameObject;
        Assert.Equal(new System.Numerics.Vector2(10, 30), copy.Rect.AnchoredPosition);
    }
}
