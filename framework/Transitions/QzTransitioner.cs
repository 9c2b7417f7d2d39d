using Framework.Pools;
using Framework.Timing;
using Framework.Utilities;
using Platform;
using Platform.Scenes;

namespace Framework.Transitions;

/// <summary>
/// Switches scenes behind a cover: fades to covered, resets the pools, drops game and interface timers, loads the scene,
/// waits for the registered frame loaders, then fades back to clear. Draws nothing itself; see <see cref="ApplyFade"/>.
/// </summary>
/// <remarks>
/// Fades count frames on the system time space, so pausing game or interface time does not hold a switch, and the purge
/// before a load leaves the transitioner's own timers alone. Its object has to survive scene loads.
/// </remarks>
public partial class QzTransitioner : Platform.Objects.Behaviour
{
    /// <summary>The name the transitioner's template is registered under.</summary>
    public const string ResourceName = "QzTransitioner";

    private const float FadeFactor = 0.15f;
    private const float FadeSnap = 0.01f;

    /// <summary>Where the running fade heads: <see cref="FadeState.In"/> (0) or <see cref="FadeState.Out"/> (1).</summary>
    protected FadeState targetState = FadeState.In;

    /// <summary>The transitioner's state.</summary>
    public FadeState fadeState = FadeState.In;

    /// <summary>0 = clear, 1 = fully covered.</summary>
    protected float fadeValue;

    /// <summary>Loaders to wait for after the next load; made by <see cref="AddLoader"/> when missing.</summary>
    protected List<FrameLoader>? loaders;

    /// <summary>The requested scene by build index; -1 when the request is by name.</summary>
    protected int sceneIndex = -1;

    /// <summary>The requested scene by name.</summary>
    protected string sceneName = "";

    /// <summary>Registers the cover template as the resource <see cref="ResourceName"/>.</summary>
    public static void RegisterResource(Engine engine) => engine.Resources.Register(TransitionerTemplate.Create());

    /// <summary>The mean progress of the registered loaders; 1 when there are none.</summary>
    protected float LoaderProgress
    {
        get
        {
            if (loaders == null || loaders.Count == 0) return 1f;
            float sum = 0f;
            foreach (var loader in loaders) sum += loader.Progress;
            return sum / loaders.Count;
        }
    }

    /// <summary>Called on every tick of the loader wait; draws nothing here.</summary>
    protected virtual void ShowProgress()
    {
    }

    /// <summary>Called after every fade step and by <see cref="SetToIn"/> and <see cref="SetToOut"/>; a derived cover draws itself at <see cref="fadeValue"/> here.</summary>
    protected virtual void ApplyFade()
    {
    }

    /// <summary>Every loader has finished; starts clearing.</summary>
    protected virtual void LoadersDone() => FadeInHook();

    /// <summary>The cover is clear: hides the object.</summary>
    protected virtual void OnFadedIn()
    {
        GameObject.SetActive(false);
        fadeState = FadeState.In;
    }

    /// <summary>Polls the loaders on every frame until they are done.</summary>
    protected virtual void StartLoaderWait() => Register(LoaderWaitTick);

    /// <summary>Clears at once.</summary>
    public virtual void SetToIn()
    {
        fadeValue = 0f;
        ApplyFade();
        GameObject.SetActive(false);
        fadeState = FadeState.In;
    }

    /// <summary>Loads the requested scene, dropping the loaders registered so far.</summary>
    protected virtual void SwitchScene()
    {
        loaders = new List<FrameLoader>();
        Engine.Log.Info("Scene Switch: " + sceneName);
        if (sceneIndex == -1) Engine.Scenes.LoadScene(sceneName);
        else Engine.Scenes.LoadScene(sceneIndex);
        sceneIndex = -1;
        sceneName = "";
    }

    /// <summary>Starts the fade toward clear from the current value.</summary>
    public virtual void FadeIn()
    {
        targetState = FadeState.In;
        fadeState = FadeState.Transition;
        Register(FadeTick);
    }

    /// <summary>Shows the object and starts the fade toward covered, which ends in the requested scene switch.</summary>
    public virtual void FadeOut()
    {
        targetState = FadeState.Out;
        fadeState = FadeState.Transition;
        Register(FadeTick);
        GameObject.SetActive(true);
    }

    /// <summary>Requests the scene of that name and fades out.</summary>
    public virtual void FadeToScene(string name)
    {
        Engine.Log.Info("Fade Order " + name);
        sceneIndex = -1;
        sceneName = name;
        FadeOut();
    }

    /// <summary>Checks the loaders on the next time step; also run when the engine reports a loaded scene.</summary>
    public virtual void OnSceneSwitched() => Register(AfterLoadTick);

    /// <summary>The screen is covered: resets the pools, drops game and interface timers and switches the scene.</summary>
    protected virtual void OnFadedOut()
    {
        PoolHub.Shared.ResetPools();
        QzTime.RemoveGameAndUITimers();
        SwitchScene();
        fadeState = FadeState.Out;
    }

    /// <summary>Waits for the loaders that are not done yet.</summary>
    protected virtual void WaitLoaders() => StartLoaderWait();

    /// <summary>Requests the scene at that build index and fades out.</summary>
    public virtual void FadeToScene(int index)
    {
        sceneIndex = index;
        FadeOut();
    }

    /// <summary>Where the loader wait hands over to the fade toward clear.</summary>
    protected virtual void FadeInHook() => FadeIn();

    /// <summary>Covers at once.</summary>
    public virtual void SetToOut()
    {
        fadeValue = 1f;
        ApplyFade();
        GameObject.SetActive(true);
        fadeState = FadeState.Out;
    }

    /// <summary>Adds a loader to wait for after the next load; the transitioner only reads its progress.</summary>
    public void AddLoader(FrameLoader loader)
    {
        loaders ??= new List<FrameLoader>();
        loaders.Add(loader);
    }

    /// <inheritdoc />
    protected override void Awake() => Engine.Scenes.SceneLoaded += OnSceneLoaded;

    /// <inheritdoc />
    protected override void OnDestroy() => Engine.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => OnSceneSwitched();

    private void FadeTick()
    {
        float target = targetState == FadeState.In ? 0f : 1f;
        MathUtil.Approach(ref fadeValue, target, FadeFactor, FadeSnap);
        if (fadeValue == 0f || fadeValue == 1f)
        {
            bool refused = false;
            // Removed even when a step throws, so the failure is reported once, not on every frame.
            try
            {
                if (targetState == FadeState.In) OnFadedIn();
                else if (RequestIsLoadable()) OnFadedOut();
                else refused = RefuseRequest();
            }
            finally
            {
                QzTime.Remove(FadeTick);
            }
            // Registered after the removal above, so the way back to clear is a fresh fade.
            if (refused) FadeIn();
        }
        ApplyFade();
    }

    private bool RequestIsLoadable()
    {
        var scenes = Engine.Scenes;
        if (sceneIndex == -1) return scenes.Has(sceneName);
        var build = scenes.BuildScenes();
        return sceneIndex >= 0 && sceneIndex < build.Count && scenes.Has(build[sceneIndex]);
    }

    // Before the pools and timers are dropped: the scene that stays keeps them, and the cover clears over it again.
    private bool RefuseRequest()
    {
        string what = sceneIndex == -1 ? $"no scene \"{sceneName}\"" : $"no scene at build index {sceneIndex}";
        Engine.Log.Error($"Scene Switch refused: {what}; staying on \"{Engine.Scenes.ActiveScene.Name}\".");
        sceneIndex = -1;
        sceneName = "";
        return true;
    }

    private void AfterLoadTick()
    {
        QzTime.Remove(AfterLoadTick);
        if (LoaderProgress == 1f) FadeIn();
        else WaitLoaders();
    }

    private void LoaderWaitTick()
    {
        if (LoaderProgress == 1f)
        {
            QzTime.Remove(LoaderWaitTick);
            LoadersDone();
        }
        ShowProgress();
    }

    private static void Register(Framework.Core.VoidCallback callback) => QzTime.Add(TimeSpaceKind.System, callback, 0f, 0);
}
