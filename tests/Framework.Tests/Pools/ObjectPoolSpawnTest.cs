/*
 * Covers handing copies out of an ObjectPool and taking them back. Spawn moves the front copy of
 * FreeObjects to the end of ActiveObjects, and Deactivate or RecycleAll puts it at the end of
 * FreeObjects, so both lists run from oldest to newest. When no copy is free, an uncapped pool
 * makes a new one and a hard-capped pool reuses its oldest active copy. The shared log, written by
 * the LoggingObject on each copy, shows the order of activations and recycles.
 */
using Framework.Pools;

namespace Framework.Tests.Pools;

public sealed class ObjectPoolSpawnTest : IDisposable
{
    private readonly PoolFixture fixture = new();
    private readonly List<string> log = new();

    public void Dispose() => fixture.Dispose();

    private ObjectPool Make(string name, int amount, bool hardCapped = false)
    {
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template(name, log), amount, hardCapped));
        // Clears whatever filling the pool wrote, so a test sees entries from its own calls.
        log.Clear();
        return fixture.Pool(name);
    }

    private static string[] Names(IEnumerable<QzPoolObject> copies) => copies.Select(c => c.GameObject.Name).ToArray();

    [Fact]
    public void SpawnHandsOutTheCopyFreeTheLongest()
    {
        var pool = Make("Coin", 3);

        var first = pool.Spawn()!;
        Assert.Equal("Coin 0", first.Name);
        Assert.True(first.ActiveSelf);
        Assert.True(first.GetComponent<QzPoolObject>()!.isActive);
        Assert.Equal(new[] { "activate Coin 0" }, log);

        var second = pool.Spawn()!;
        // Coin 1 goes back before Coin 0, so the free list becomes 2, 1, 0: order of return
        // decides, not the number.
        second.GetComponent<QzPoolObject>()!.Deactivate();
        first.GetComponent<QzPoolObject>()!.Deactivate();

        Assert.Equal(new[] { "Coin 2", "Coin 1", "Coin 0" }, Names(pool.FreeObjects));
        Assert.Equal("Coin 2", pool.Spawn()!.Name);
    }

    [Fact]
    public void ExhaustedUncappedPoolMakesTheNextNumberedCopy()
    {
        var pool = Make("Coin", 1);
        pool.Spawn();

        // Numbering continues from the copies already made, so a pool of one grows by Coin 1 and
        // then Coin 2, placed under the same holder as the first.
        var grown = pool.Spawn()!;
        Assert.Equal("Coin 1", grown.Name);
        Assert.Equal(new[] { "Coin 0", "Coin 1" }, Names(pool.ActiveObjects));
        Assert.Empty(pool.FreeObjects);
        Assert.Same(pool.PoolHolder, grown.Parent);

        Assert.Equal("Coin 2", pool.Spawn()!.Name);
    }

    [Fact]
    public void ExhaustedHardCappedPoolReusesTheCopyHandedOutLongestAgo()
    {
        var pool = Make("Coin", 2, hardCapped: true);
        pool.Spawn();
        pool.Spawn();
        log.Clear();

        // The oldest active copy is fully recycled before it is activated again, so its old timers
        // are removed first. It also moves to the end of the active list, making Coin 1 the next
        // to be reused.
        var reused = pool.Spawn()!;

        Assert.Equal("Coin 0", reused.Name);
        Assert.True(reused.ActiveSelf);
        Assert.Equal(new[] { "recycle Coin 0", "activate Coin 0" }, log);
        Assert.Equal(new[] { "Coin 1", "Coin 0" }, Names(pool.ActiveObjects));
        Assert.Empty(pool.FreeObjects);
    }

    /// <summary>
    /// Zero and negative amounts both give an empty pool. With the cap there is nothing to reuse
    /// and no growth, so Spawn returns null.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void AHardCappedPoolWithNoCopyHandsOutNone(int amount)
    {
        var pool = Make("Coin", amount, hardCapped: true);

        Assert.Null(pool.Spawn());
        Assert.Empty(pool.ActiveObjects);
        Assert.Empty(pool.FreeObjects);
        Assert.Null(PoolHub.SpawnByName("Coin"));
    }

    [Fact]
    public void DeactivatingACopyThatIsNotHandedOutDoesNothing()
    {
        var pool = Make("Coin", 2);
        var copy = pool.FreeObjects[1];

        // Without this guard, a copy already in the free list would be added a second time and
        // could be handed out twice.
        copy.Deactivate();

        Assert.Empty(log);
        Assert.Equal(new[] { "Coin 0", "Coin 1" }, Names(pool.FreeObjects));
    }

    [Fact]
    public void RecycleAllTakesCopiesBackNewestFirstOnceEach()
    {
        var pool = Make("Coin", 3);
        for (int i = 0; i < 3; i++) pool.Spawn();
        log.Clear();

        pool.RecycleAll();

        // Going from the newest back to the oldest also sets the next spawn order: Coin 2 now
        // heads the free list.
        Assert.Equal(new[] { "recycle Coin 2", "recycle Coin 1", "recycle Coin 0" }, log);
        Assert.Empty(pool.ActiveObjects);
        Assert.Equal(new[] { "Coin 2", "Coin 1", "Coin 0" }, Names(pool.FreeObjects));
        Assert.All(pool.FreeObjects, c => Assert.False(c.isActive || c.GameObject.ActiveSelf));
    }

    [Fact]
    public void ReturnPutsAMovedCopyBackUnderThePool()
    {
        var pool = Make("Coin", 1);
        var copy = pool.Spawn()!;
        var elsewhere = new Platform.Objects.GameObject("Elsewhere");
        // A caller may move a copy elsewhere while it is in use; returning it must restore the
        // pool's holder as its parent.
        copy.SetParent(elsewhere);

        copy.GetComponent<QzPoolObject>()!.Deactivate();

        Assert.Same(pool.PoolHolder, copy.Parent);
        Assert.Empty(elsewhere.Children);
    }
}
