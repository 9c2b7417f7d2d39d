using Platform;
using Platform.Objects;

namespace Framework.Core;

/// <summary>Makes a service component on first use, on its own persistent object named after it.</summary>
public static class PersistentInstance
{
    /// <summary>
    /// The component in <paramref name="slot"/>, replaced by a new one on a new holder when it is gone or belongs to another engine;
    /// <paramref name="made"/> runs on each new one before it is handed out.
    /// </summary>
    public static T Ensure<T>(InstanceSlot<T> slot, string holderName, Action<T>? made = null) where T : Behaviour, new()
    {
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        return slot.Get(() => Make(engine, holderName, made), stored => stored.Engine == engine)!;
    }

    private static T Make<T>(Engine engine, string holderName, Action<T>? made) where T : Behaviour, new()
    {
        var holder = new GameObject(holderName, null, engine);
        engine.Scenes.DontDestroyOnLoad(holder);
        var component = holder.AddComponent<T>();
        made?.Invoke(component);
        return component;
    }
}
