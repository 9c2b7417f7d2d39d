namespace Platform.Objects;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component
{
    /// <summary>The object this component is on.</summary>
    public GameObject GameObject { get; private set; } = null!;

    /// <summary>The engine that runs this component.</summary>
    public Engine Engine => GameObject.Engine;

    /// <summary>Set once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    internal void Attach(GameObject owner) => GameObject = owner;

    /// <summary>Runs when the component is added, even to an inactive object; for registrations that must not wait for activity.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Asks the engine to destroy this component at the end of the frame.</summary>
    public void DestroyComponent() => Engine.Lifecycle.Destroy(this);

    /// <summary>Whether this component still exists: not destroyed, and attached.</summary>
    public static bool Alive(Component? c) => c != null && !c.IsDestroyed && !c.GameObject.IsDestroyed;

    /// <summary>The first component of <typeparamref name="T"/> on this component's object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
}
