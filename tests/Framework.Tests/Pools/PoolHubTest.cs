/*
 * Exercises the pool hub through its static spawn calls and its instance calls for creating,
 * recycling and resetting pools. xUnit builds a new instance of the class per test case, so pools
 * never carry over through the fixture field, and Dispose tears the fixture down. The static calls
 * find pools made through fixture.Hub, so a pool has to be created there before a spawn can return
 * a copy.
 */
using Framework.Pools;
using Platform.Objects;

namespace Framework.Tests.Pools;

public sealed class PoolHubTest : IDisposable
{
    private readonly PoolFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("Coin", true)]
    [InlineData("coin", false)]
    [InlineData("COIN", false)]
    [InlineData("Coin ", false)]
    public void PoolsAreFoundByTheirExactName(string name, bool found)
    {
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 1));

        // A copy is named after its template plus an index from 0, hence "Coin 0"; a name that
        // differs in case or by a trailing space gives null.
        var copy = PoolHub.SpawnByName(name);

        Assert.Equal(found, copy != null);
        if (found) Assert.Equal("Coin 0", copy!.Name);
    }

    [Fact]
    public void ResetRecyclesDropsThePoolsAndReplacesTheHolder()
    {
        var log = new List<string>();
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin", log), 2));
        var copy = PoolHub.SpawnByName("Coin")!;
        var oldHolder = fixture.Hub.Holder!;
        // Dropping what creation and spawning logged lets the single entry below prove that the
        // spawned copy is recycled and the second, still free one is not.
        log.Clear();

        fixture.Hub.ResetPools();

        Assert.Equal(new[] { "recycle Coin 0" }, log);
        Assert.Null(PoolHub.SpawnByName("Coin"));
        Assert.Empty(fixture.Hub.Pools);
        Assert.NotSame(oldHolder, fixture.Hub.Holder);
        Assert.Equal("Pool Holder", fixture.Hub.Holder!.Name);

        // Destruction is checked after a step, and the holders are counted then too, so the old
        // one no longer stands beside its replacement.
        fixture.Host.Step();
        Assert.True(oldHolder.IsDestroyed);
        Assert.True(copy.IsDestroyed);
        Assert.Same(fixture.Hub.Holder, Assert.Single(fixture.Engine.Scenes.Persistent.Roots, o => o.Name == "Pool Holder"));
    }

    [Fact]
    public void HolderAndCopiesSurviveASceneLoad()
    {
        fixture.Engine.Scenes.Register(new Platform.Scenes.SceneDefinition("Next", _ => { }));
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 1));

        fixture.Engine.Scenes.LoadSceneNow("Next");

        Assert.False(fixture.Hub.Holder!.IsDestroyed);
        Assert.Equal("Coin 0", PoolHub.SpawnByName("Coin")!.Name);
    }

    [Fact]
    public void RecyclingByNameTakesBackOnlyThatPool()
    {
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 1));
        fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Gem"), 1));
        PoolHub.SpawnByName("Coin");
        PoolHub.SpawnByName("Gem");

        fixture.Hub.RecycleByName("Coin");
        // A name without a pool must be passed over without throwing.
        fixture.Hub.RecycleByName("Nothing");

        Assert.Empty(fixture.Pool("Coin").ActiveObjects);
        Assert.Single(fixture.Pool("Gem").ActiveObjects);

        fixture.Hub.RecycleAllPools();
        Assert.Empty(fixture.Pool("Gem").ActiveObjects);
    }

    [Fact]
    public void TypedCallsUseTheSimpleTypeName()
    {
        // The typed calls look for the bare type name, "Marker" even though the type is nested, so
        // the template must carry exactly that name.
        var template = new Prefab(nameof(Marker), parent =>
        {
            var go = new GameObject("Marker", parent);
            go.AddComponent<Marker>();
            return go;
        });
        fixture.Hub.CreatePool(PoolFixture.Entry(template, 1));

        var marker = PoolHub.SpawnOfType<Marker>();
        Assert.NotNull(marker);
        Assert.True(marker!.GameObject.ActiveSelf);

        fixture.Hub.RecycleOfType<Marker>();
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.Null(PoolHub.SpawnOfType<PoolHubTest>());
    }

    [Fact]
    public void CreatingAPoolBeforeTheFirstResetIsRefused()
    {
        var hub = new PoolHub();

        Assert.Throws<InvalidOperationException>(() => hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 1)));
    }

    private sealed class Marker : Behaviour
    {
    }
}
