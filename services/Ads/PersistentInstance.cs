using Platform;
using Platform.Objects;

namespace Services.Ads;

/// <summary>Makes a service component on first use, on its own persistent object named after it.</summary>
internal static class PersistentInstance
{
    /// <summary>The stored component, replaced by a new one on a new holder when it is gone or belongs to another engine.</summary>
    public static T Ensure<T>(ref T? stored, string holderName) where T : Behaviour, new()
    {
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        if (!Component.Alive(stored) || stored!.Engine != engine)
        {
            var holder = new GameObject(holderName, null, engine);
            engine.Scenes.DontDestroyOnLoad(holder);
            stored = holder.AddComponent<T>();
        }
        return stored;
    }
}
