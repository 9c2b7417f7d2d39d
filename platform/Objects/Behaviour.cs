using System.Collections;
using Platform.Routines;
using Platform.Timing;

namespace Platform.Objects;

/// <summary>A component with an enabled flag and lifecycle steps the engine calls.</summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;

    /// <summary>Whether the behaviour is switched on; its object must also be active for it to run.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Engine.Lifecycle.BehaviourEnabledChanged(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The engine's frame time.</summary>
    protected FrameTime Time => Engine.Time;

    /// <summary>The creation step: once, when the component first comes to life on an active object.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Runs each time the behaviour becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs each time the behaviour stops being active and enabled.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>The first-frame step: once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    /// <summary>The per-frame step.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs after every behaviour's <see cref="Update"/> and the routines of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs once when the behaviour or its object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs when the application is paused (minimised) or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs when the application window gains or loses focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>Starts a waiting routine owned by this behaviour; its first step runs at once.</summary>
    public Routine StartCoroutine(IEnumerator body) => Engine.Routines.Start(this, body);

    /// <summary>Stops one routine of this behaviour.</summary>
    public void StopCoroutine(Routine? routine) { if (routine != null) Engine.Routines.Stop(routine); }

    /// <summary>Stops every routine this behaviour owns.</summary>
    public void StopAllCoroutines() => Engine.Routines.StopAll(this);
}
