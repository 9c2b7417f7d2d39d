namespace Tests.Shared;

/// <summary>Runs work on a thread of its own, as an SDK reports on threads of its own, and waits for it to finish.</summary>
public static class Worker
{
    /// <summary>Runs <paramref name="work"/> on a new thread and waits; what it throws is thrown here, wrapped.</summary>
    public static void Run(Action work)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { work(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure != null) throw new InvalidOperationException("SDK worker failed.", failure);
    }
}
