using Platform;

namespace Desktop.Analytics;

/// <summary>The engine's analytics SDK; on the desktop one that writes to the engine log, unless another was set.</summary>
public static class AnalyticsBridge
{
    private static readonly PerEngine<IAnalyticsSdk> sdks = new(static e => new LogAnalyticsSdk(e.Log));

    /// <summary>The analytics SDK of <paramref name="engine"/>; a <see cref="LogAnalyticsSdk"/> over its log unless one was set.</summary>
    public static IAnalyticsSdk Sdk(Engine engine) => sdks.For(engine);

    /// <summary>Replaces the analytics SDK of <paramref name="engine"/>.</summary>
    public static void SetSdk(Engine engine, IAnalyticsSdk sdk) => sdks.Set(engine, sdk);
}
