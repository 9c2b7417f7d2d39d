using Framework.Pools;
using Framework.Timing;
using Framework.Transitions;
using Platform.Objects;
using Platform.Scenes;

namespace Framework.Tests.Transitions;

/// <summary>A headless engine with scenes "Menu" (build index 0) and "Board" (1) and a persistent probing transitioner.</summary>
internal sealed class TransitionFixture : HostFixture
{
    public TransitionFixture()
    {
        foreach (var name in new[] { "Menu", "Board" })
            Engine.Scenes.Register(new SceneDefinition(name, scene => _ = new GameObject(name + " Root")));
        Engine.Scenes.SetBuildScenes("Menu", "Board");
        Engine.Scenes.LoadSceneNow("Menu");
        PoolHub.Shared.ResetPools();

        var go = new GameObject("Transitioner");
        Engine.Scenes.DontDestroyOnLoad(go);
        Transitioner = go.AddComponent<ProbeTransitioner>();
        Transitioner.SetToIn();
        Transitioner.ApplyCount = 0;
        Transitioner.Values.Clear();
        // Lets the time service settle, so timers registered between frames run on the next one.
        Host.Step();
    }

    public ProbeTransitioner Transitioner { get; }

    public string SceneName => Engine.Scenes.ActiveScene.Name;

    public bool Shown => Transitioner.GameObject.ActiveSelf;

    public IEnumerable<string> Lines => Engine.Log.Recent.Select(e => e.Message);

    /// <summary>Runs frames until the transitioner has taken <paramref name="ticks"/> more fade steps.</summary>
    public void FadeSteps(int ticks)
    {
        int goal = Transitioner.ApplyCount + ticks;
        for (int frame = 0; Transitioner.ApplyCount < goal; frame++)
        {
            Assert.True(frame < ticks + 10, "The fade stopped stepping.");
            Host.Step();
        }
    }

    /// <summary>A loader of <paramref name="total"/> calls, one every <paramref name="interval"/> seconds of system time.</summary>
    public static FrameLoader Loader(int total, float interval = 0f)
    {
        var loader = new FrameLoader();
        loader.Configure(interval, 1, total, () => { });
        return loader;
    }
}

/// <summary>A transitioner that records its fade steps and progress calls and shows its inner state.</summary>
internal sealed class ProbeTransitioner : QzTransitioner
{
    public int ApplyCount;
    public int ProgressCount;
    public readonly List<float> Values = new();

    public float FadeValue => fadeValue;

    public FadeState Target => targetState;

    public float Progress => LoaderProgress;

    public int LoaderCount => loaders?.Count ?? 0;

    protected override void ApplyFade()
    {
        ApplyCount++;
        Values.Add(fadeValue);
    }

    protected override void ShowProgress() => ProgressCount++;
}
