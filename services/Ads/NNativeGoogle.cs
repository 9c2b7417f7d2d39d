using Platform;
using Platform.Objects;

namespace Services.Ads;

/// <summary>A native ad holder; no native ad is ever requested or shown.</summary>
public sealed class NNativeGoogle : Behaviour
{
    /// <summary>The holder, made on first use on a persistent object named "NNativeGoogle".</summary>
    public static NNativeGoogle Instance => InstanceRegistry.OfCurrent.Persistent<NNativeGoogle>(nameof(NNativeGoogle));

    /// <summary>Does nothing.</summary>
    public void Initialize()
    {
    }

    /// <summary>Needs the ad manager and does nothing more.</summary>
    public void RequestNativeExpressAdView() => _ = NAdManager.Instance ?? throw new InvalidOperationException("No ad manager.");

    /// <summary>Logs a native load failure; no ad is connected to it.</summary>
    public void HandleAdNativeFailedToLoad(object? sender, EventArgs? args) =>
        Engine.Log.Info("HandleFailedToReceiveAd event received with message: " + args);
}
