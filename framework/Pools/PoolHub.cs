using Framework.Core;
using Platform.Objects;

namespace Framework.Pools;

/// <summary>One object pool per template, by the template's name, under a "Pool Holder" object that survives scene loads.</summary>
public sealed partial class PoolHub : LazySingleton<PoolHub>
{
    /// <summary>The name of the hub's holder object.</summary>
    public const string HolderName = "Pool Holder";

    private GameObject? holder;
    private Dictionary<string, ObjectPool> pools = null!;

    /// <summary>The "Pool Holder" object; null until the first <see cref="ResetPools"/>.</summary>
    public GameObject? Holder => holder;

    /// <summary>The pools by template name; names compare exactly.</summary>
    public IReadOnlyDictionary<string, ObjectPool> Pools => pools;

    /// <summary>Hands out a copy from the pool of that name on the shared hub; null when there is no such pool.</summary>
    public static GameObject? SpawnByName(string name)
        => Shared.pools.TryGetValue(name, out var pool) ? pool.Spawn() : null;

    /// <summary>Hands out a copy from the pool named after <typeparamref name="T"/> and returns its <typeparamref name="T"/>; null when there is no such pool or component.</summary>
    public static T? SpawnOfType<T>() where T : class => SpawnByName(typeof(T).Name)?.GetComponent<T>();

    /// <summary>Stops the pools' running loaders, takes every copy back to its pool, drops every pool and replaces the holder object.</summary>
    public void ResetPools()
    {
        // A loader left running would tick on for a pool nobody can reach any more.
        foreach (var pool in pools.Values) pool.StopLoading();
        RecycleAllPools();
        pools.Clear();
        // The old holder takes every pool holder and copy still under it along.
        if (holder != null && !holder.IsDestroyed) holder.Destroy();
        holder = new GameObject(HolderName);
        holder.Engine.Scenes.DontDestroyOnLoad(holder);
    }

    /// <summary>Takes back every handed-out copy of every pool.</summary>
    public void RecycleAllPools()
    {
        foreach (var pool in pools.Values.ToArray()) pool.RecycleAll();
    }

    /// <summary>Makes and fills the pool of an entry's template; returns its unstarted loader when the entry fills over frames.</summary>
    /// <exception cref="ArgumentException">A pool of that template name already exists.</exception>
    /// <exception cref="InvalidOperationException"><see cref="ResetPools"/> has not run yet.</exception>
    public FrameLoader? CreatePool(PoolEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.modelPrefab == null) throw new ArgumentException("The pool entry has no template.", nameof(entry));
        if (holder == null) throw new InvalidOperationException("ResetPools must run before the first pool is made.");

        string name = entry.modelPrefab.Name;
        var pool = new ObjectPool(holder);
        pools.Add(name, pool);
        return pool.Init(entry.modelPrefab, entry.maxAmount, entry.isHardCapped, entry.loadPerFrame);
    }

    /// <summary>Takes back every copy of the pool of that name; nothing when there is none.</summary>
    public void RecycleByName(string name)
    {
        if (pools.TryGetValue(name, out var pool)) pool.RecycleAll();
    }

    /// <summary>Takes back every copy of the pool named after <typeparamref name="T"/>.</summary>
    public void RecycleOfType<T>() => RecycleByName(typeof(T).Name);

    /// <inheritdoc />
    protected override void OnInitialize() => pools = new Dictionary<string, ObjectPool>(StringComparer.Ordinal);
}
