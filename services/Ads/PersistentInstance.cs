using Framework.Core;
using Platform;
using Platform.Objects;

namespace Services.Ads;

/// <summary>Makes a service component on first use, on its own persistent object named after it.</summary>
internal static class PersistentInstance
{
    /// <summary>The component in <paramref name="slot"/>, replaced by a new one on a new holder when it is gone or belongs to another engine.</summary>
    public static T Ensure<T>(InstanceSlot<T> slot, string holderName) where T : Behaviour, new()
    {
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        return slot.Get(() => Make<T>(engine, holderName), stored => stored.Engine == engine)!;
    }

    private static T Make<T>(Engine engine, string holderName) where T : Behaviour, new()
    {
        var holder = new GameObject(holderName, null, engine);
        engine.Scenes.DontDestroyOnLoad(holder);
        return holder.AddComponent<T>();
    }
}
