using Platform.Objects;

namespace Platform;

/// <summary>The single instances of one engine, one per type: services, components reached through a static accessor, per-engine settings.</summary>
/// <remarks>
/// Every single instance lives here, so a new engine starts with none left over from another in the same process.
/// The accessors differ only in the rule that fills an empty entry: find an active component, make one on a persistent
/// object named after it, or make a plain one when first asked. A type is its own key, so a value that would share a
/// common type (a text, a number) is kept in a small type of its owner's.
/// </remarks>
public sealed class InstanceRegistry
{
    private readonly Engine engine;
    private readonly Dictionary<Type, object> entries = new();
    // The tables this replaced could be read from any thread; an SDK callback may still reach a bridge off the main thread.
    private readonly Lock gate = new();

    internal InstanceRegistry(Engine engine) => this.engine = engine;

    /// <summary>The registry of the current engine; null when no engine runs.</summary>
    public static InstanceRegistry? Current => Engine.Current?.Instances;

    /// <summary>The registry of the current engine.</summary>
    /// <exception cref="InvalidOperationException">No engine runs.</exception>
    public static InstanceRegistry OfCurrent => Current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The current engine's <typeparamref name="T"/> as it was set; null when there is none or no engine runs.</summary>
    public static T? CurrentOf<T>() where T : class => Current?.Get<T>();

    /// <summary>Stores <paramref name="component"/> as the <typeparamref name="T"/> of its own engine; null forgets the current engine's.</summary>
    public static void SetCurrent<T>(T? component) where T : Component => (component?.Engine.Instances ?? Current)?.Set(component);

    /// <summary>The stored <typeparamref name="T"/>, as it was set (a component may have been destroyed since); null when none.</summary>
    public T? Get<T>() where T : class
    {
        lock (gate) return entries.TryGetValue(typeof(T), out var value) ? (T)value : null;
    }

    /// <summary>Stores <paramref name="value"/> as the <typeparamref name="T"/>, in place of the one held; null forgets it.</summary>
    public void Set<T>(T? value) where T : class
    {
        lock (gate)
        {
            if (value == null) entries.Remove(typeof(T));
            else entries[typeof(T)] = value;
        }
    }

    /// <summary>The stored <typeparamref name="T"/>, made by <paramref name="make"/> and stored when the engine has none yet.</summary>
    public T GetOrMake<T>(Func<T> make) where T : class
    {
        ArgumentNullException.ThrowIfNull(make);
        var held = Get<T>();
        if (held != null) return held;
        var made = make();
        lock (gate)
        {
            // A maker on another thread may have won the race; its value stays, as with any first-made instance.
            if (entries.TryGetValue(typeof(T), out var first)) return (T)first;
            entries.Add(typeof(T), made);
            return made;
        }
    }

    /// <summary>The stored component while it is alive; otherwise what <paramref name="refill"/> gives, stored even when none.</summary>
    public T? Live<T>(Func<T?> refill) where T : Component
    {
        ArgumentNullException.ThrowIfNull(refill);
        var held = Get<T>();
        if (Component.Alive(held)) return held;
        var found = refill();
        Set(found);
        return found;
    }

    /// <summary>
    /// The stored component while it is alive; otherwise a new one on a new object named <paramref name="holderName"/>
    /// that survives scene loads, on which <paramref name="made"/> runs before it is stored and handed out.
    /// </summary>
    public T Persistent<T>(string holderName, Action<T>? made = null) where T : Component, new()
        => Live(() =>
        {
            var holder = new GameObject(holderName, null, engine);
            engine.Scenes.DontDestroyOnLoad(holder);
            var component = holder.AddComponent<T>();
            made?.Invoke(component);
            return component;
        })!;
}
