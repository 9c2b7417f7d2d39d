/*
 * Checks how a scene's start-up fills its object pools and when it raises the transitioner's cover
 * to hide the filling. A test registers scenes whose start object carries a list of pool entries,
 * then opens one, which also runs the frame in which start-up happens. Results are read from the
 * shared pool hub and the fixture's transitioner. Both outlive a scene, so a second open works on
 * what the first one left.
 */
using Framework.Pools;
using Framework.Transitions;
using Platform.Objects;

namespace Framework.Tests.Startup;

public sealed class PoolStartupTest
{
    /// <summary>
    /// With no entries the holder is still made, but there is nothing to hide, so the transitioner
    /// rests at In with its object inactive.
    /// </summary>
    [Fact]
    public void AnEmptyListOnlyMakesANewEmptyHolder()
    {
        using var f = new StartupFixture();
        f.AddScene("First", _ => { });
        f.Open("First");

        Assert.Single(f.Named(PoolHub.HolderName));
        Assert.Empty(PoolHub.Shared.Pools);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner!.fadeState);
        Assert.False(f.Transitioner.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Entry leaves loadPerFrame at 0, which puts no limit on a frame: both pools are full when
    /// Open returns, so no cover is needed.
    /// </summary>
    [Fact]
    public void PoolsFilledAtOnceLeaveTheTransitionerAlone()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.poolObjects = new[]
        {
            StartupFixture.Entry(StartupFixture.Template("Star"), 3),
            StartupFixture.Entry(StartupFixture.Template("Spark"), 2),
        });
        f.Open("First");

        Assert.Equal(3, PoolHub.Shared.Pools["Star"].FreeObjects.Count);
        Assert.Equal(2, PoolHub.Shared.Pools["Spark"].FreeObjects.Count);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner!.fadeState);
        Assert.False(f.Transitioner.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Twelve objects at two a frame cannot be ready in the start-up frame, so the cover is up when
    /// Open returns. Out is the covered state, Transition the fade that follows, and In the hidden
    /// resting state.
    /// </summary>
    [Fact]
    public void PoolsFilledOverFramesAreCoveredUntilTheyAreFull()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Star"), 12, loadPerFrame: 2) });
        f.Open("First");

        var transitioner = f.Transitioner!;
        var pool = PoolHub.Shared.Pools["Star"];
        Assert.Equal(QzTransitioner.FadeState.Out, transitioner.fadeState);
        Assert.True(transitioner.GameObject.ActiveSelf);

        // Looping on the count instead of a fixed number of frames keeps the test independent of
        // how many objects the start-up frame itself makes.
        while (pool.FreeObjects.Count < 12)
        {
            Assert.Equal(QzTransitioner.FadeState.Out, transitioner.fadeState);
            f.Host.Step();
        }
        f.Host.Step(2);
        Assert.Equal(QzTransitioner.FadeState.Transition, transitioner.fadeState);

        f.Host.Step(30);
        Assert.Equal(QzTransitioner.FadeState.In, transitioner.fadeState);
        Assert.False(transitioner.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A loadPerFrame of -2 acts like 0, not like a rate of two. After forty more frames the pool
    /// still holds exactly its four objects.
    /// </summary>
    [Fact]
    public void ANegativeLoadPerFrameFillsAtOnceAndNeverRaisesTheCover()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Star"), 4, loadPerFrame: -2) });
        f.Open("First");
        f.Host.Step(40);

        Assert.Equal(4, PoolHub.Shared.Pools["Star"].FreeObjects.Count);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner!.fadeState);
        Assert.False(f.Transitioner.GameObject.ActiveSelf);
    }

    [Fact]
    public void ALaterStartUpResetsThePoolsAndPreparesItsOwn()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Star"), 2) });
        f.AddScene("Second", s => s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Coin"), 4) });
        f.Open("First");
        // Taken before the second open, because Shared.Holder refers to a new object afterwards.
        var firstHolder = PoolHub.Shared.Holder;

        f.Open("Second");
        f.Host.Step();

        Assert.True(firstHolder!.IsDestroyed);
        Assert.Equal(new[] { "Coin" }, PoolHub.Shared.Pools.Keys);
        Assert.Equal(4, PoolHub.Shared.Pools["Coin"].FreeObjects.Count);
        Assert.Single(f.Named(PoolHub.HolderName));
    }

    /// <summary>
    /// Pools are keyed by template name, so the second Star entry is refused: its 3 is ignored and
    /// the pool keeps the 2 of the first entry.
    /// </summary>
    [Fact]
    public void ADuplicateTemplateNameIsLoggedAndSkippedAndTheLaterEntriesArePrepared()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.poolObjects = new[]
        {
            StartupFixture.Entry(StartupFixture.Template("Star"), 2),
            StartupFixture.Entry(StartupFixture.Template("Star"), 3),
            StartupFixture.Entry(StartupFixture.Template("Coin"), 2),
        });
        f.Open("First");

        Assert.Equal(new[] { "Star", "Coin" }, PoolHub.Shared.Pools.Keys);
        Assert.Equal(2, PoolHub.Shared.Pools["Star"].FreeObjects.Count);
        Assert.Equal(2, PoolHub.Shared.Pools["Coin"].FreeObjects.Count);
        var error = Assert.Single(f.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error);
        Assert.Contains("\"Star\"", error.Message);
        // The refused pool's empty holder stays until the next reset.
        Assert.Equal(3, PoolHub.Shared.Holder!.Children.Count);
    }
}
