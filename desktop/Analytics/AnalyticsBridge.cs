using System.Runtime.CompilerServices;
using Platform;

namespace Desktop.Analytics;

/// <summary>The engine's analytics SDK; on the desktop one that writes to the engine log, unless another was set.</summary>
public static class AnalyticsBridge
{
    // Kept per engine so a replaced SDK never outlives the engine it was set for.
    private static readonly ConditionalWeakTable<Engine, IAnalyticsSdk> sdks = new();

    /// <summary>The analytics SDK of <paramref name="engine"/>; a <see cref="LogAnalyticsSdk"/> over its log unless one was set.</summary>
    public static IAnalyticsSdk Sdk(Engine engine) => sdks.GetValue(engine, static e => new LogAnalyticsSdk(e.Log));

    /// <summary>Replaces the analytics SDK of <paramref name="engine"/>.</summary>
    public static void SetSdk(Engine engine, IAnalyticsSdk sdk) => sdks.AddOrUpdate(engine, sdk);
}
