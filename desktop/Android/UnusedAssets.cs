using Platform;

namespace Desktop.Android;

/// <summary>The engine's request to free loaded assets that nothing references.</summary>
/// <remarks>The desktop engine keeps each decoded clip and picture for the whole run, so a request frees nothing; it is counted so callers can be checked.</remarks>
public static class UnusedAssets
{
    private sealed class Requests
    {
        public int Count;
    }

    /// <summary>Asks <paramref name="engine"/> to unload every asset that nothing references.</summary>
    public static void Unload(Engine engine) => engine.Instances.GetOrMake(static () => new Requests()).Count++;

    /// <summary>How many unload requests <paramref name="engine"/> has had.</summary>
    public static int RequestCount(Engine engine) => engine.Instances.Get<Requests>()?.Count ?? 0;
}
