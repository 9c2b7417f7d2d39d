using Platform;

namespace Desktop.Analytics;

/// <summary>The engine's analytics SDK; on the desktop one that writes to the engine log, unless another was set.</summary>
public static class AnalyticsBridge
{
    /// <summary>The analytics SDK of <paramref name="engine"/>; a <see cref="LogAnalyticsSdk"/> over its log unless one was set.</summary>
    public static IAnalyticsSdk Sdk(Engine engine) => engine.Instances.GetOrMake<IAnalyticsSdk>(() => new LogAnalyticsSdk(engine.Log));

    /// <summary>Replaces the analytics SDK of <paramref name="engine"/>.</summary>
    public static void SetSdk(Engine engine, IAnalyticsSdk sdk) => engine.Instances.Set(sdk);
}
