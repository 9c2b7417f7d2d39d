using System.Runtime.CompilerServices;
using Platform;

namespace Desktop.Ads;

/// <summary>The engine's ads SDK; on the desktop one that has no ads, unless another was set.</summary>
public static class AdsBridge
{
    // Kept per engine so a replaced SDK never outlives the engine it was set for.
    private static readonly ConditionalWeakTable<Engine, IMobileAdsSdk> sdks = new();

    /// <summary>The ads SDK of <paramref name="engine"/>; a <see cref="DesktopAdsSdk"/> unless one was set.</summary>
    public static IMobileAdsSdk Sdk(Engine engine) => sdks.GetValue(engine, static _ => new DesktopAdsSdk());

    /// <summary>Replaces the ads SDK of <paramref name="engine"/>.</summary>
    public static void SetSdk(Engine engine, IMobileAdsSdk sdk) => sdks.AddOrUpdate(engine, sdk);
}
