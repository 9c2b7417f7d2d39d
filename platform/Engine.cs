using Platform.Audio;
using Platform.Logging;
using Platform.Objects;
using Platform.Resources;
using Platform.Input;
using Platform.Routines;
using Platform.Scenes;
using Platform.Storage;
using Platform.Timing;
using Platform.Tweens;
using Platform.UI;

namespace Platform;

/// <summary>The runtime: owns the scene graph, time, input, audio, storage and runs one frame at a time.</summary>
public sealed class Engine : IDisposable
{
    private readonly bool ownsLog;

    /// <summary>The engine of this process, for the few lookups that are global by nature (single instances, static helpers).</summary>
    public static Engine? Current { get; private set; }

    /// <summary>Creates an engine over a host's services and makes it the current one.</summary>
    public Engine(EngineOptions options)
    {
        Options = options;
        Current = this;
        Instances = new InstanceRegistry(this);
        // A log handed in belongs to whoever made it; one made here is closed with the engine.
        ownsLog = options.Log == null;
        Log = options.Log ?? new Log(Path.Combine(options.DataFolder, "log.txt"));
        Time = new FrameTime();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        Tweening = new TweenClock(this);
        Tweens = new TweenManager(this, Tweening);
        Resources = new ResourceStore(this, options.ContentFolder);
        Pictures = new PictureLoader();
        Audio = new AudioSystem(this, options.Audio);
        SaveStore = new SaveStore(Path.Combine(options.DataFolder, "save.json"), Log, options.Files);
        Prefs = new PlayerPrefs(Path.Combine(options.DataFolder, "settings.json"), Log, options.Files);
        Ui = new UiSystem(this, options.CanvasSize);
    }

    /// <summary>How the engine was set up.</summary>
    public EngineOptions Options { get; }
    /// <summary>The single instances of this engine; a new engine starts with none.</summary>
    public InstanceRegistry Instances { get; }
    /// <summary>The engine log.</summary>
    public Log Log { get; }
    /// <summary>Frame timing.</summary>
    public FrameTime Time { get; }
    /// <summary>Lifecycle steps of behaviours.</summary>
    public Lifecycle Lifecycle { get; }
    /// <summary>Waiting routines.</summary>
    public RoutineRunner Routines { get; }
    /// <summary>Scenes by name.</summary>
    public SceneManager Scenes { get; }
    /// <summary>Pointer and keys of this frame.</summary>
    public InputState Input { get; }
    /// <summary>Running value tweens.</summary>
    public TweenManager Tweens { get; }
    /// <summary>The tween step: advances the value tweens, then the motion tweens.</summary>
    internal TweenClock Tweening { get; }
    /// <summary>Resources by name.</summary>
    public ResourceStore Resources { get; }
    /// <summary>Pictures decoded ahead of the frame that first draws them.</summary>
    public PictureLoader Pictures { get; }
    /// <summary>Audio playback.</summary>
    public AudioSystem Audio { get; }
    /// <summary>The save-game store.</summary>
    public SaveStore SaveStore { get; }
    /// <summary>Stored key-value settings.</summary>
    public PlayerPrefs Prefs { get; }
    /// <summary>The UI canvas, its events and layouts.</summary>
    public UiSystem Ui { get; }

    /// <summary>Raised at the end of each frame, after layout, before the host draws.</summary>
    public event Action? FrameEnded;

    /// <summary>Runs one frame: time, input, first-frame and per-frame steps, routines, tweens, late steps, audio, destroys, scene loads, layout.</summary>
    public void RunFrame(double unscaledDelta)
    {
        Current = this;
        Time.Advance(unscaledDelta);
        Ui.ProcessInput();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Tick();
        Tweening.Tick();
        Ui.Tick();
        Lifecycle.RunLateUpdates();
        Audio.Tick(Time.UnscaledDeltaTime);
        Lifecycle.FlushDestroys();
        Scenes.ApplyPending();
        Ui.Layout.Update();
        Input.EndFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Tells every running behaviour that the application was paused or resumed.</summary>
    public void SetPaused(bool paused) => Lifecycle.BroadcastPause(paused);

    /// <summary>Tells every running behaviour that the window gained or lost focus.</summary>
    public void SetFocused(bool focused) => Lifecycle.BroadcastFocus(focused);

    /// <summary>The first component of <typeparamref name="T"/> on an active object of a loaded scene.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>();
                if (found != null) return found;
            }
        return null;
    }

    /// <summary>Every component of <typeparamref name="T"/> on active objects of loaded scenes.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
                list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    /// <summary>Builds a copy of a template under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Prefab prefab, GameObject? parent) => prefab.Build(this, parent);

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var scene in Scenes.Loaded.ToList())
            foreach (var root in scene.Roots.ToList()) Lifecycle.DestroyNow(root);
        Audio.Dispose();
        Pictures.Dispose();
        if (ownsLog) Log.Dispose();
        if (Current == this) Current = null;
    }
}
