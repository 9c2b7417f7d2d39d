using Framework.Pools;
using Framework.Transitions;
using Platform.Objects;

namespace Framework.Startup;

/// <summary>Brings the framework up on its first frame: the transitioner and debug services once per run, the scene's pools every time.</summary>
public sealed class QzAppStart : Behaviour
{
    /// <summary>Whether the first start-up of the run makes the debug canvas.</summary>
    public bool debugMode;

    /// <summary>The debug profile the first start-up of the run stores.</summary>
    public DebugHub.DebugProfile debugProfile = DebugHub.DebugProfile.None;

    /// <summary>The transitioner's template; when none, the resource <see cref="QzTransitioner.ResourceName"/>.</summary>
    public Prefab? transitionerPrefab;

    /// <summary>Kept for the scene data; nothing uses it.</summary>
    public GameObject? uiParticleParent;

    /// <summary>The pools to prepare, in order.</summary>
    public PoolHub.PoolEntry[] poolObjects = Array.Empty<PoolHub.PoolEntry>();

    /// <inheritdoc />
    protected override void Start()
    {
        if (!TransitionHub.IsInitialized)
        {
            TransitionHub.InitializeShared();
            MakeTransitioner();
            DebugHub.debugMode = debugMode;
            var debug = DebugHub.Shared;
            // Set after the hook, which therefore never sees the profile.
            debug.debugProfile = debugProfile;
        }
        PreparePools();
    }

    // One transitioner for the run, kept across scene loads so it gets the after-load notice.
    private void MakeTransitioner()
    {
        var template = transitionerPrefab ?? Engine.Resources.LoadPrefab(QzTransitioner.ResourceName);
        if (template == null) return;
        var copy = Engine.Instantiate(template, null);
        var transitioner = copy.GetComponent<QzTransitioner>();
        if (transitioner == null)
        {
            Engine.Log.Warning($"Transitioner template \"{template.Name}\" has no QzTransitioner.");
            copy.Destroy();
            return;
        }
        Engine.Scenes.DontDestroyOnLoad(copy);
        transitioner.SetToIn();
        TransitionHub.Shared.transitioner = transitioner;
    }

    private void PreparePools()
    {
        var hub = PoolHub.Shared;
        hub.ResetPools();

        var transitioner = TransitionHub.Shared.transitioner;
        if (!Component.Alive(transitioner)) transitioner = null;

        int loaderCount = 0;
        foreach (var entry in poolObjects ?? Array.Empty<PoolHub.PoolEntry>())
        {
            FrameLoader? loader;
            try
            {
                loader = hub.CreatePool(entry);
            }
            catch (ArgumentException e)
            {
                // One bad entry (a repeated template name, or none) must not keep the entries after it from being prepared.
                Engine.Log.Error($"Pool entry \"{entry?.modelPrefab?.Name}\" skipped: {e.Message}");
                continue;
            }
            if (loader == null) continue;
            // Without a transitioner the pool still fills, only uncovered.
            transitioner?.AddLoader(loader);
            loader.StartLoading();
            loaderCount++;
        }

        // Already covered means a scene switch is under way; its own after-load step waits for these loaders.
        if (loaderCount > 0 && transitioner != null && transitioner.fadeState != QzTransitioner.FadeState.Out)
        {
            transitioner.SetToOut();
            transitioner.OnSceneSwitched();
        }
    }
}
