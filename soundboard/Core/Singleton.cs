using Platform;
using Platform.Objects;

namespace Soundboard.Core;

/// <summary>Base of single-instance components: a cached instance, else the first active one found.</summary>
/// <remarks>The cache is the current engine's <see cref="InstanceRegistry"/>, so each engine finds its own.</remarks>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The cached instance, or the first active one in the loaded scenes (which may be none).</summary>
    public static T? instance
    {
        get
        {
            var engine = Engine.Current;
            return engine?.Instances.Live(() => engine.FindObjectOfType<T>());
        }
    }

    /// <summary>Caches this component as the instance; a later one replaces it.</summary>
    protected override void Awake() => Engine.Instances.Set(GetComponent<T>());
}
