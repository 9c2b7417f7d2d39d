using Platform.Objects;
using Platform.Spatial;

namespace Framework.Pools;

/// <summary>Ready-made copies of one template, handed out and taken back instead of being made and destroyed.</summary>
/// <remarks>Each copy is in exactly one list: free ones are switched off under the pool's holder, handed-out ones are switched on.</remarks>
public sealed class ObjectPool
{
    private List<QzPoolObject> freeObjects = new();
    private List<QzPoolObject> activeObjects = new();
    private Prefab? templateObject;
    private readonly GameObject poolHolder;
    private bool hardCapped;
    private int serial;
    private string poolName;
    private FrameLoader? loader;

    /// <summary>Makes the pool's holder object under <paramref name="parent"/>.</summary>
    public ObjectPool(GameObject parent)
    {
        poolName = "Unnamed";
        poolHolder = new GameObject("New Game Object", parent);
    }

    /// <summary>Copies ready to hand out, in the order they became free.</summary>
    public IReadOnlyList<QzPoolObject> FreeObjects => freeObjects;

    /// <summary>Copies handed out, in the order they were handed out.</summary>
    public IReadOnlyList<QzPoolObject> ActiveObjects => activeObjects;

    /// <summary>The parent of the pool's copies.</summary>
    public GameObject PoolHolder => poolHolder;

    /// <summary>The template's name, prefix of every copy's name.</summary>
    public string PoolName => poolName;

    /// <summary>Whether an exhausted pool reuses its oldest handed-out copy instead of growing.</summary>
    public bool HardCapped => hardCapped;

    /// <summary>
    /// Sets the pool up for <paramref name="template"/> and fills it with <paramref name="maxAmount"/> copies: at once when
    /// <paramref name="loadPerFrame"/> is 0 (returning null), otherwise through the returned, unstarted loader, that many per frame.
    /// </summary>
    public FrameLoader? Init(Prefab template, int maxAmount, bool hardCapped, int loadPerFrame)
    {
        ArgumentNullException.ThrowIfNull(template);
        templateObject = template;
        this.hardCapped = hardCapped;
        poolName = template.Name;
        poolHolder.Name = poolName + " Pool";
        freeObjects = new List<QzPoolObject>();
        activeObjects = new List<QzPoolObject>();

        if (loadPerFrame < 0)
        {
            // A loader making a negative number per frame would never finish, and whoever waits on it would wait for ever.
            poolHolder.Engine.Log.Warning($"Pool \"{poolName}\": loadPerFrame {loadPerFrame} is below 0; filling it at once.");
            loadPerFrame = 0;
        }

        if (loadPerFrame == 0)
        {
            for (int i = 0; i < maxAmount; i++) CreateInstance();
            return null;
        }

        loader = new FrameLoader();
        loader.Configure(0f, loadPerFrame, maxAmount, CreateOne);
        return loader;
    }

    /// <summary>Hands out the copy free the longest; when none is free, the oldest handed-out copy if hard-capped, else a new one.</summary>
    /// <returns>The copy; none when the pool is hard-capped and holds no copy at all.</returns>
    public GameObject? Spawn()
    {
        QzPoolObject copy;
        if (freeObjects.Count > 0)
        {
            copy = freeObjects[0];
            freeObjects.RemoveAt(0);
        }
        else if (hardCapped)
        {
            // A cap below one copy, or a loader that has made none yet, leaves nothing to reuse.
            if (activeObjects.Count == 0) return null;
            copy = RecycleOldest();
        }
        else
        {
            copy = CreateInstance();
            freeObjects.Remove(copy);
        }

        activeObjects.Add(copy);
        copy.Activate();
        return copy.GameObject;
    }

    /// <summary>Takes every handed-out copy back, the newest first.</summary>
    public void RecycleAll()
    {
        for (int i = activeObjects.Count - 1; i >= 0; i--)
        {
            // A recycle callback may itself have taken copies back.
            if (i >= activeObjects.Count) continue;
            activeObjects[i].Deactivate();
        }
        activeObjects.Clear();
    }

    /// <summary>Moves a copy from the handed-out list to the free list, back under the pool's holder.</summary>
    public void Return(QzPoolObject copy)
    {
        activeObjects.Remove(copy);
        freeObjects.Add(copy);
        if (copy.GameObject.Parent != poolHolder) ParentKeepingPosition(copy.GameObject, poolHolder);
    }

    /// <summary>Stops the pool's frame loader, if one is still making copies; the pool is being dropped.</summary>
    internal void StopLoading() => loader?.Cancel();

    private QzPoolObject CreateInstance()
    {
        var engine = poolHolder.Engine;
        var copy = engine.Instantiate(templateObject!, null);
        string name = poolName + " " + serial;
        serial++;

        copy.Name = name;
        var pooled = copy.AddComponent<QzPoolObject>();
        pooled.SetPoolInfo(this, name);

        foreach (var component in copy.Components.ToArray())
            if (component is IPoolBinding binding && !component.IsDestroyed) binding.InitializeDelegates();

        freeObjects.Add(pooled);
        ParentKeepingPosition(copy, poolHolder);
        return pooled;
    }

    private void CreateOne()
    {
        // A loader started again after its pool was dropped counts on without making copies nobody can reach.
        if (IsDropped()) return;
        CreateInstance();
    }

    private QzPoolObject RecycleOldest()
    {
        var oldest = activeObjects[0];
        activeObjects.RemoveAt(0);
        oldest.Recycle();
        return oldest;
    }

    private bool IsDropped()
    {
        for (var o = poolHolder; o != null; o = o.Parent)
            if (o.IsDestroyed || o.IsDestroying) return true;
        return false;
    }

    private static void ParentKeepingPosition(GameObject child, GameObject parent)
    {
        var world = child.Transform.ChainPosition();
        child.SetParent(parent);
        child.Transform.SetChainPosition(world);
    }
}
