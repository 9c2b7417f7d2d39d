using Platform.Objects;

namespace Framework.Core;

/// <summary>The one cached component behind a single-instance accessor: kept while it lives, otherwise refilled by the accessor's own rule.</summary>
/// <remarks>The component singletons differ only in that rule (find one in the scenes, or make one on a persistent holder), so they share this.</remarks>
public sealed class InstanceSlot<T> where T : Component
{
    private T? cached;

    /// <summary>The cached component while it is alive and <paramref name="keep"/> (when given) still accepts it; otherwise what <paramref name="refill"/> gives, cached even when none.</summary>
    public T? Get(Func<T?> refill, Func<T, bool>? keep = null)
    {
        if (!Component.Alive(cached) || (keep != null && !keep(cached!))) cached = refill();
        return cached;
    }

    /// <summary>Caches <paramref name="component"/> in place of the one held.</summary>
    public void Set(T? component) => cached = component;
}
