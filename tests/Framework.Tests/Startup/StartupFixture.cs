using Framework.Debugging;
using Framework.Pools;
using Framework.Startup;
using Framework.Transitions;
using Platform.Objects;
using Platform.Scenes;

namespace Framework.Tests.Startup;

/// <summary>
/// A fresh run: a headless engine with the debug canvas and transitioner resources; its hubs start unmade, as each engine's do.
/// Scenes hold one "App Start" object whose <see cref="QzAppStart"/> the test sets up.
/// </summary>
internal sealed class StartupFixture : HostFixture
{
    public StartupFixture(bool registerTransitioner = true, bool registerDebugCanvas = true)
    {
        if (registerDebugCanvas) QzDebugCanvas.RegisterResource(Engine);
        if (registerTransitioner) QzTransitioner.RegisterResource(Engine);
    }

    public QzTransitioner? Transitioner => TransitionHub.Shared.transitioner;

    /// <summary>Registers a scene holding a start object set up by <paramref name="setUp"/>.</summary>
    public void AddScene(string name, Action<QzAppStart> setUp)
        => Engine.Scenes.Register(new SceneDefinition(name, _ => setUp(new GameObject("App Start").AddComponent<QzAppStart>())));

    /// <summary>Loads the scene and runs its first frame, in which start-up runs.</summary>
    public void Open(string name)
    {
        Engine.Scenes.LoadSceneNow(name);
        Host.Step();
    }

    public List<GameObject> Named(string name)
        => Engine.Scenes.Loaded.SelectMany(s => s.Roots).Where(r => r.Name == name && !r.IsDestroyed && !r.IsDestroying).ToList();

    public static Prefab Template(string name) => new(name, parent => new GameObject(name, parent));

    public static PoolHub.PoolEntry Entry(Prefab template, int maxAmount, int loadPerFrame = 0) => new()
    {
        modelPrefab = template,
        maxAmount = maxAmount,
        loadPerFrame = loadPerFrame,
    };
}
