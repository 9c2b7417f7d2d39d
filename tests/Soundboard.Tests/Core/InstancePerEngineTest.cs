/*
 * Checks that objects reached through static properties belong to one engine and don't leak into
 * another engine in the same process. Each entry in the table pairs a function that makes the
 * first engine hold an instance with one that asks for it once a second engine exists. The test
 * runs the first function, creates the second engine while the first is still alive, then runs the
 * second function and compares the two objects. Some entries need preparation, such as a placed
 * NAdManager in both engines before NAppOpenAds is read.
 */
using Desktop.Ads;
using Framework.Debugging;
using Framework.Music;
using Framework.Pools;
using Framework.Startup;
using Framework.Timing;
using Framework.Transitions;
using Platform;
using Platform.Hosting;
using Platform.Objects;
using Services.Ads;
using Services.Diagnostics;
using Services.Review;
using Services.Ui;
using Soundboard.Audio;
using Soundboard.Core;
using Soundboard.Navigation;
using Soundboard.Studio;

namespace Soundboard.Tests.Core;

/// <summary>A second engine in the same process, while the first still runs, sees none of the first one's single instances.</summary>
public sealed class InstancePerEngineTest
{
    /// <summary>
    /// The engine is passed explicitly, so the component lands in the intended one even while two
    /// are alive.
    /// </summary>
    private static T Placed<T>(Engine engine) where T : Component, new()
        => new GameObject(typeof(T).Name, null, engine).AddComponent<T>();

    // Each one: how the first engine comes to hold it, and how the second one is asked for it.
    private static readonly Dictionary<string, (Func<HeadlessHost, object> MakeInFirst, Func<Engine, object?> ReadInSecond)> cases = new()
    {
        // Found in the scenes: the second engine has none to find.
        ["GameManager"] = (_ => GameManager.instance!, _ => GameManager.instance),
        ["AudioManager"] = (_ => AudioManager.instance!, _ => AudioManager.instance),
        ["UI_StudioMenuManager"] = (_ => UI_StudioMenuManager.instance!, _ => UI_StudioMenuManager.instance),
        ["UI_ActivatorManager"] = (_ => UI_ActivatorManager.instance!, _ => UI_ActivatorManager.instance),
        // Set at creation: the second engine has made none.
        ["NAdManager"] = (h => Placed<NAdManager>(h.Engine), _ => NAdManager.Instance),
        ["NReview"] = (h => Placed<NReview>(h.Engine), _ => NReview.Instance),
        ["Leaderboard"] = (h => Placed<Leaderboard>(h.Engine), _ => Leaderboard.instance),
        ["NWord"] = (h => { var w = Placed<NWord>(h.Engine); h.Step(); return w; }, _ => NWord.Instance),
        ["NNewGame"] = (h => { var n = Placed<NNewGame>(h.Engine); h.Step(); return n; }, _ => NNewGame.Instance),
        ["debugCanvas"] = (h => { QzDebugCanvas.RegisterResource(h.Engine); _ = DebugHub.Shared; return DebugHub.debugCanvas!; }, _ => DebugHub.debugCanvas),
        // Made when first asked: the second engine makes its own.
        ["QzTime"] = (_ => QzTime.Singleton, _ => QzTime.Singleton),
        ["QzCanary"] = (_ => QzCanary.Singleton, _ => QzCanary.Singleton),
        ["NGoogleAds"] = (_ => NGoogleAds.Instance, _ => NGoogleAds.Instance),
        ["NWaiting"] = (_ => NWaiting.Instance, _ => NWaiting.Instance),
        ["AdSettings"] = (_ => AdSettings.Instance, _ => AdSettings.Instance),
        ["NAppOpenAds"] = (h => { Placed<NAdManager>(h.Engine); return NAppOpenAds.Instance; }, e => { Placed<NAdManager>(e); return NAppOpenAds.Instance; }),
        ["PoolHub"] = (_ => PoolHub.Shared, _ => PoolHub.Shared),
        ["TransitionHub"] = (_ => TransitionHub.Shared, _ => TransitionHub.Shared),
        ["DebugHub"] = (_ => DebugHub.Shared, _ => DebugHub.Shared),
        ["ads SDK"] = (h => { var sdk = new DesktopAdsSdk(); AdsBridge.SetSdk(h.Engine, sdk); return sdk; }, e => AdsBridge.Sdk(e)),
    };

    /// <summary>
    /// Only the names are handed to the theory, and the functions are looked up again in the test.
    /// A new table entry therefore becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Instances => new(cases.Keys);

    [Theory]
    [MemberData(nameof(Instances))]
    public void ASecondEngineStartsWithNoInstanceOfTheFirst(string name)
    {
        var (makeInFirst, readInSecond) = cases[name];
        using var first = new BoardFixture(BoardFixture.SmallCatalogue(2, 2));
        var old = makeInFirst(first.Host);
        // Without this check a null from the first engine would let the comparison below pass
        // without proving anything.
        Assert.NotNull(old);

        // It must be created after the first engine's instance exists, and both stay alive until
        // the end of the test.
        using var second = new HostFixture();
        var seen = readInSecond(second.Engine);

        // A null is a pass here, since it is what an engine without such an object should give. A
        // new object passes too.
        Assert.False(ReferenceEquals(old, seen), $"{name} of the first engine was handed to the second.");
        // Being a different object isn't enough for a component: it must also live in the second
        // engine.
        if (seen is Component component) Assert.Same(second.Engine, component.Engine);
    }
}
