using Framework.Core;
using Platform;
using Platform.Objects;

namespace Soundboard.Core;

/// <summary>Base of single-instance components: a cached instance, else the first active one found.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly InstanceSlot<T> slot = new();

    /// <summary>The cached instance, or the first active one in the loaded scenes (which may be none).</summary>
    public static T? instance => slot.Get(static () => Engine.Current?.FindObjectOfType<T>());

    /// <summary>Caches this component as the instance; a later one replaces it.</summary>
    protected override void Awake() => slot.Set(GetComponent<T>());
}
