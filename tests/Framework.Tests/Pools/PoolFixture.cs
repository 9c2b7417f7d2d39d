using Framework.Core;
using Framework.Objects;
using Framework.Pools;
using Platform.Objects;

namespace Framework.Tests.Pools;

/// <summary>A headless engine with a freshly reset pool hub, stepped one 1/60 s frame at a time.</summary>
internal sealed class PoolFixture : HostFixture
{
    public PoolFixture()
    {
        // The hub outlives hosts; its own reset drops the pools of the previous one.
        Hub.ResetPools();
    }

    public PoolHub Hub => PoolHub.Shared;

    /// <summary>A template whose copies are plain objects, or carry a <see cref="LoggingObject"/> writing to <paramref name="log"/>.</summary>
    public static Prefab Template(string name, List<string>? log = null) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        if (log != null) go.AddComponent<LoggingObject>().Log = log;
        return go;
    });

    public static PoolHub.PoolEntry Entry(Prefab template, int maxAmount, bool hardCapped = false, int loadPerFrame = 0) => new()
    {
        modelPrefab = template,
        maxAmount = maxAmount,
        isHardCapped = hardCapped,
        loadPerFrame = loadPerFrame,
    };

    public ObjectPool Pool(string name) => Hub.Pools[name];
}

/// <summary>A framework object that writes "activate &lt;name&gt;" and "recycle &lt;name&gt;" when its pooled copy is handed out and taken back.</summary>
internal sealed class LoggingObject : QzObject
{
    public List<string> Log { get; set; } = new();

    public int OwnTimerCount => ownTimers.Count;

    public void RegisterTimer(VoidCallback callback) => AddOwnTimer(callback, 0f, 0);

    protected override void ClearOwnTimers()
    {
        Log.Add("activate " + GameObject.Name);
        base.ClearOwnTimers();
    }

    protected override void RemoveOwnTimers()
    {
        Log.Add("recycle " + GameObject.Name);
        base.RemoveOwnTimers();
    }
}

/// <summary>A second framework object, to see which one's binding wins.</summary>
internal sealed class OtherObject : QzObject
{
    public int Clears { get; private set; }

    protected override void ClearOwnTimers()
    {
        Clears++;
        base.ClearOwnTimers();
    }
}
