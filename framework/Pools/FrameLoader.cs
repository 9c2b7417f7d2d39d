using Framework.Core;
using Framework.Timing;

namespace Framework.Pools;

/// <summary>Makes a fixed number of calls, a few on each tick of a system-time timer, and reports how far it has got.</summary>
public sealed class FrameLoader
{
    private IntCallback? intCallback;
    private VoidCallback? voidCallback;
    private float interval;
    private float perTick;
    private int total;
    private int done;
    private bool cancelled;

    /// <summary>Calls in the batch.</summary>
    public int Total => total;

    /// <summary>Calls made since <see cref="StartLoading"/>.</summary>
    public int Done => done;

    /// <summary>The share of the batch made so far; exactly 1 once it is finished, or cancelled with its pool.</summary>
    public float Progress => total <= 0 || cancelled ? 1f : (float)done / (float)total;

    /// <summary>Sets up a batch of <paramref name="total"/> calls of <paramref name="callback"/>, <paramref name="perTick"/> every <paramref name="interval"/> seconds of system time (every frame when 0).</summary>
    public void Configure(float interval, int perTick, int total, VoidCallback callback)
    {
        Store(interval, perTick, total);
        voidCallback = callback;
        intCallback = null;
    }

    /// <summary>As the other overload, passing each call its index from 0.</summary>
    public void Configure(float interval, int perTick, int total, IntCallback callback)
    {
        Store(interval, perTick, total);
        intCallback = callback;
        voidCallback = null;
    }

    /// <summary>Starts the batch from 0; its timer runs in system time, so pausing game or interface time does not hold it.</summary>
    public void StartLoading()
    {
        done = 0;
        cancelled = false;
        // An empty batch is finished before it starts; ticking it would make calls without end.
        if (total <= 0) return;
        QzTime.Add(TimeSpaceKind.System, LoaderTick, interval, 0);
    }

    private void Store(float interval, int perTick, int total)
    {
        this.interval = interval;
        this.perTick = perTick;
        this.total = total;
    }

    private void LoaderTick()
    {
        for (int made = 0; (float)made < perTick; made++)
        {
            if (intCallback != null) intCallback(done);
            else voidCallback?.Invoke();
            done++;
            if (done >= total)
            {
                StopLoading();
                return;
            }
        }
    }

    /// <summary>Stops the batch where it stands; nothing more is coming, so whoever waits on it waits no longer.</summary>
    internal void Cancel()
    {
        cancelled = true;
        StopLoading();
    }

    private void StopLoading() => QzTime.Remove(LoaderTick);
}
