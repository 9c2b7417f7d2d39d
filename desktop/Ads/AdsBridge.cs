using Platform;

namespace Desktop.Ads;

/// <summary>The engine's ads SDK; on the desktop one that has no ads, unless another was set.</summary>
public static class AdsBridge
{
    /// <summary>The ads SDK of <paramref name="engine"/>; a <see cref="DesktopAdsSdk"/> unless one was set.</summary>
    public static IMobileAdsSdk Sdk(Engine engine) => engine.Instances.GetOrMake<IMobileAdsSdk>(static () => new DesktopAdsSdk());

    /// <summary>Replaces the ads SDK of <paramref name="engine"/>.</summary>
    public static void SetSdk(Engine engine, IMobileAdsSdk sdk) => engine.Instances.Set(sdk);
}
