/*
 * Checks the lifetime of lazily made shared instances: made on first use, set up once, dropped
 * with their engine. Each nested hub is a separate closed generic type with its own slot, and
 * counters in its constructor or hook show how often making and set-up ran. The tests drive the
 * hubs through Shared, IsInitialized and InitializeShared, and use the inherited host to restart
 * or dispose the engine.
 */
using Framework.Core;

namespace Framework.Tests.Core;

public sealed class LazySingletonTest : HostFixture
{
    // The shared instance lives as long as its engine, as in the app; each hub type still serves one test only.
    private sealed class UntouchedHub : LazySingleton<UntouchedHub>
    {
        /// <summary>
        /// Static, so it outlives engines and test objects. It stays 0 only while no test reads
        /// UntouchedHub.Shared; IsInitialized is the one member they may touch.
        /// </summary>
        public static int Made;
        public UntouchedHub() => Made++;
    }

    private sealed class CountingHub : LazySingleton<CountingHub>
    {
        public int Hooks;
        protected override void OnInitialize() => Hooks++;
    }

    private sealed class ReentrantHub : LazySingleton<ReentrantHub>
    {
        public int Hooks;
        public ReentrantHub? SeenInHook;
        public bool InitializedInHook;

        /// <summary>
        /// Calls back into Shared and InitializeShared from inside the hook. The instance must
        /// already be published by then, or these calls would make a second one or run the hook
        /// again without end.
        /// </summary>
        protected override void OnInitialize()
        {
            Hooks++;
            InitializedInHook = IsInitialized;
            SeenInHook = Shared;
            InitializeShared();
        }
    }

    private sealed class ExplicitHub : LazySingleton<ExplicitHub>
    {
        public int Hooks;
        protected override void OnInitialize() => Hooks++;
    }

    private sealed class PlainHub : LazySingleton<PlainHub>
    {
    }

    [Fact]
    public void ReadingIsInitializedMakesNothing()
    {
        Assert.False(UntouchedHub.IsInitialized);
        Assert.Equal(0, UntouchedHub.Made);
    }

    [Fact]
    public void SharedIsMadeOnceAndInitialisedOnce()
    {
        var first = CountingHub.Shared;
        var second = CountingHub.Shared;

        Assert.Same(first, second);
        Assert.Equal(1, first.Hooks);
        Assert.True(CountingHub.IsInitialized);
    }

    [Fact]
    public void HookSeesTheInstanceBeingSetUpAndDoesNotRecurse()
    {
        var hub = ReentrantHub.Shared;

        Assert.Equal(1, hub.Hooks);
        Assert.Same(hub, hub.SeenInHook);
        Assert.True(hub.InitializedInHook);
    }

    [Fact]
    public void InitializeSharedMakesTheInstanceAndRunsTheHookOnce()
    {
        ExplicitHub.InitializeShared();
        ExplicitHub.InitializeShared();

        Assert.True(ExplicitHub.IsInitialized);
        Assert.Equal(1, ExplicitHub.Shared.Hooks);
    }

    [Fact]
    public void EachServiceTypeHasItsOwnInstance()
    {
        _ = PlainHub.Shared;

        Assert.True(PlainHub.IsInitialized);
        Assert.False(UntouchedHub.IsInitialized);
    }

    [Fact]
    public void ANewEngineMakesItsOwnInstanceAndRunsTheHookAgain()
    {
        var first = CountingHub.Shared;
        Restart();

        Assert.False(CountingHub.IsInitialized);
        var second = CountingHub.Shared;
        Assert.NotSame(first, second);
        // Hooks is an instance field, so 1 here means the new object's own hook ran, not that the
        // count carried over.
        Assert.Equal(1, second.Hooks);
    }

    [Fact]
    public void WithoutAnEngineNothingIsMadeAndNothingIsInitialised()
    {
        Host.Dispose();

        Assert.False(PlainHub.IsInitialized);
        Assert.Throws<InvalidOperationException>(() => PlainHub.Shared);
    }
}
