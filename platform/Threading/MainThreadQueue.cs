using System.Collections.Concurrent;

namespace Platform.Threading;

/// <summary>Work posted from any thread, run on the engine's main thread once a frame.</summary>
/// <remarks>
/// SDK callbacks may arrive on their own threads; posting them here makes each one run whole,
/// between the frame's other per-frame steps, so it never interleaves with main-thread work on shared fields.
/// </remarks>
public sealed class MainThreadQueue
{
    /// <summary>The name of the persistent object whose component drains the queue.</summary>
    public const string HolderName = "Main Thread Queue";

    private readonly Engine engine;
    private readonly ConcurrentQueue<Action> pending = new();

    private MainThreadQueue(Engine engine) => this.engine = engine;

    /// <summary>The queue of <paramref name="engine"/>, making sure its draining component exists; call on the main thread.</summary>
    public static MainThreadQueue Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var queue = engine.Instances.GetOrMake(() => new MainThreadQueue(engine));
        queue.EnsureRunner();
        return queue;
    }

    /// <summary>How many posted actions wait for the next drain.</summary>
    public int Count => pending.Count;

    /// <summary>Queues <paramref name="action"/> to run on the main thread at the next drain; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    /// <summary>Wraps <paramref name="handler"/> so that calling it, from any thread, posts it here instead.</summary>
    public Action Marshal(Action handler) => () => Post(handler);

    /// <summary>Wraps a one-argument <paramref name="handler"/> so that calling it posts it here with its argument.</summary>
    public Action<T> Marshal<T>(Action<T> handler) => arg => Post(() => handler(arg));

    /// <summary>Wraps a two-argument <paramref name="handler"/> so that calling it posts it here with its arguments.</summary>
    public Action<T1, T2> Marshal<T1, T2>(Action<T1, T2> handler) => (a, b) => Post(() => handler(a, b));

    /// <summary>Runs the actions posted before this call, in order; returns how many ran.</summary>
    /// <remarks>Actions posted while draining wait for the next drain, so a handler that posts again cannot stall the frame.</remarks>
    public int Drain()
    {
        int due = pending.Count;
        int ran = 0;
        while (ran < due && pending.TryDequeue(out var action))
        {
            ran++;
            try { action(); }
            catch (Exception e) { engine.Log.Exception(e, "Main thread queue"); }
        }
        return ran;
    }

    private void EnsureRunner() => engine.Instances.Persistent<MainThreadQueueRunner>(HolderName, runner => runner.Queue = this);
}
