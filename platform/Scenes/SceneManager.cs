using Platform.Objects;

namespace Platform.Scenes;

/// <summary>Loads scenes by name, replacing the current one, and keeps objects marked to survive.</summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly Dictionary<string, SceneDefinition> definitions = new();
    private string? pending;

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        ActiveScene = new Scene("(empty)");
        Persistent = new Scene("DontDestroyOnLoad");
    }

    /// <summary>The engine whose scenes these are.</summary>
    internal Engine Engine => engine;

    /// <summary>The scene new root objects go into.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of objects kept across loads.</summary>
    public Scene Persistent { get; }

    /// <summary>The loaded scenes, the active one first.</summary>
    public IEnumerable<Scene> Loaded { get { yield return ActiveScene; yield return Persistent; } }

    /// <summary>Makes a scene loadable by its name.</summary>
    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    /// <summary>Whether a scene of that name is known.</summary>
    public bool Has(string name) => definitions.ContainsKey(name);

    /// <summary>Asks for a scene to replace the current one at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!definitions.ContainsKey(name)) throw new ArgumentException($"Scene \"{name}\" is not known.", nameof(name));
        pending = name;
    }

    /// <summary>Replaces the current scene at once; hosts use it for the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        pending = null;
        var def = definitions.TryGetValue(name, out var d) ? d : throw new ArgumentException($"Scene \"{name}\" is not known.", nameof(name));
        // One line per load, so the log shows the road the app took.
        engine.Log.Info($"Scene \"{name}\" loading.");
        foreach (var root in ActiveScene.Roots.ToList()) engine.Lifecycle.DestroyNow(root);
        ActiveScene = new Scene(name);
        engine.Lifecycle.Suspend();
        try { def.Build(engine); }
        catch (Exception e) { engine.Log.Exception(e, $"Building scene \"{name}\""); }
        finally { engine.Lifecycle.Resume(); }
        // Views start hidden only after every object has woken, so screens hidden at start still have their creation step.
        foreach (var v in engine.Ui.Views.All.ToList())
            if (v.StartsHidden && v.GameObject.Scene == ActiveScene && v.Visibility == Platform.Views.VisibilityState.Visible) v.StartHidden();
        SceneLoaded?.Invoke(ActiveScene);
    }

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject o)
    {
        var root = o;
        while (root.Parent != null) root = root.Parent;
        if (root.Scene != Persistent) root.MoveToScene(Persistent);
    }

    internal void ApplyPending()
    {
        if (pending != null) LoadSceneNow(pending);
    }
}
