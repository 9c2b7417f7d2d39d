using Platform.Objects;

namespace Framework.Timing;

/// <summary>The engine's object equality: a destroyed object equals no live object, and counts as none.</summary>
internal static class SceneObjects
{
    /// <summary>Whether the object exists and has not been destroyed.</summary>
    public static bool Alive(GameObject? o) => o != null && !o.IsDestroyed;

    /// <summary>Whether two references denote the same object, a missing and a destroyed one being alike.</summary>
    public static bool Same(GameObject? a, GameObject? b)
    {
        bool aLive = Alive(a), bLive = Alive(b);
        if (!aLive || !bLive) return aLive == bLive;
        return ReferenceEquals(a, b);
    }
}
