/*
 * Checks how FrameLoader spreads a batch of callback calls over frames. Configure takes the
 * interval, the calls per tick, the total and the callback; StartLoading then registers a timer
 * with QzTime, and each tick makes calls until the total is reached and the timer goes away. The
 * Start helper also runs one step, which makes no calls, so the steps counted in a test are ticks
 * when the interval is 0. Two tests take their loader from a pool in the hub instead.
 */
using Framework.Core;
using Framework.Pools;
using Framework.Timing;

namespace Framework.Tests.Pools;

public sealed class FrameLoaderTest : IDisposable
{
    private readonly PoolFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>Starts the loader and runs the step that brings its timer into the time service's pass.</summary>
    private void Start(FrameLoader loader)
    {
        loader.StartLoading();
        fixture.Host.Step();
    }

    /// <summary>
    /// With 2 per tick and a total of 5, the ticks bring the count to 2, 4 and 5: the last one is
    /// cut short, and the extra step adds nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 1, 1, 1 })]
    [InlineData(2, 5, new[] { 2, 4, 5, 5 })]
    [InlineData(1, 2, new[] { 1, 2, 2 })]
    public void EachTickMakesUpToPerTickCallsAndTheLoaderStopsAtTheTotal(int perTick, int total, int[] callsAfterEachTick)
    {
        int calls = 0;
        var loader = new FrameLoader();
        loader.Configure(0f, perTick, total, new VoidCallback(() => calls++));
        Start(loader);

        var seen = new List<int>();
        foreach (var _ in callsAfterEachTick)
        {
            fixture.Host.Step();
            seen.Add(calls);
        }

        Assert.Equal(callsAfterEachTick, seen);
        Assert.Equal(1f, loader.Progress);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    [Fact]
    public void AnEmptyBatchIsFinishedAtOnceAndMakesNoCalls()
    {
        int calls = 0;
        var loader = new FrameLoader();
        // A total of zero must count as complete, giving progress 1 rather than a division by
        // zero, and must leave no timer behind.
        loader.Configure(0f, 3, 0, new VoidCallback(() => calls++));
        Start(loader);
        fixture.Host.Step(3);

        Assert.Equal(0, calls);
        Assert.Equal(1f, loader.Progress);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    [Fact]
    public void IntCallbackReceivesEachCallsIndexInOrder()
    {
        var indices = new List<int>();
        var loader = new FrameLoader();
        // An IntCallback gets the running index, which carries on across ticks: 0 and 1, then 2
        // and 3, then 4.
        loader.Configure(0f, 2, 5, new IntCallback(indices.Add));
        Start(loader);

        fixture.Host.Step(3);

        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, indices);
    }

    [Fact]
    public void AnIntervalSpacesTheTicksInSystemTime()
    {
        int calls = 0;
        var loader = new FrameLoader();
        loader.Configure(0.1f, 1, 3, new VoidCallback(() => calls++));
        Start(loader);

        // 0.1 s is six frames of 1/60 s. Five steps, about 0.083 s, make no call; seven, about
        // 0.117 s, make exactly one.
        fixture.Host.Step(5);
        Assert.Equal(0, calls);
        fixture.Host.Step(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void PausedGameAndInterfaceTimeDoNotHoldTheLoader()
    {
        // Both spaces are paused before loading starts, and two ticks of 2 still fill the pool of
        // 4, so the loader's timer runs in neither of them.
        QzTime.Pause(TimeSpaceKind.Game);
        QzTime.Pause(TimeSpaceKind.UI);
        var loader = fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 4, loadPerFrame: 2))!;
        Start(loader);

        fixture.Host.Step(2);

        Assert.Equal(4, fixture.Pool("Coin").FreeObjects.Count);
        Assert.Equal(1f, loader.Progress);
    }

    [Fact]
    public void StartingAgainRestartsTheBatchFromZero()
    {
        var indices = new List<int>();
        var loader = new FrameLoader();
        loader.Configure(0f, 1, 2, new IntCallback(indices.Add));
        Start(loader);
        fixture.Host.Step(3);

        // The first batch has finished by now. Starting again sets progress back to 0 without
        // another Configure, and the indices begin at 0 again.
        Start(loader);
        Assert.Equal(0f, loader.Progress);
        fixture.Host.Step(2);

        Assert.Equal(new[] { 0, 1, 0, 1 }, indices);
    }

    [Fact]
    public void ResetStopsTheLoaderOfADroppedPoolAndNothingWaitsOnItAnyMore()
    {
        var loader = fixture.Hub.CreatePool(PoolFixture.Entry(PoolFixture.Template("Coin"), 4, loadPerFrame: 1))!;
        var pool = fixture.Pool("Coin");
        Start(loader);
        fixture.Host.Step();
        Assert.Single(pool.FreeObjects);

        // The reset comes after one copy out of four, so an unfinished loader is left without its
        // pool.
        fixture.Hub.ResetPools();
        fixture.Host.Step(3);

        Assert.Equal(1, loader.Done);
        // Done stays at 1 of 4 while progress reports 1, so code polling for completion does not
        // wait forever on a loader that has stopped.
        Assert.Equal(1f, loader.Progress);
        Assert.DoesNotContain(QzTime.Singleton.TimeInfoList, t => t.methodName == "LoaderTick");
        Assert.Single(pool.FreeObjects);
        Assert.Empty(fixture.Hub.Holder!.Children);
    }
}
