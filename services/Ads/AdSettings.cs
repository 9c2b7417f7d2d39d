using Platform;
using Platform.Objects;

namespace Services.Ads;

/// <summary>An ads settings holder with nothing to hold; made on first use on a persistent object.</summary>
public sealed class AdSettings : Behaviour
{
    /// <summary>The holder, made on first use on a persistent object named "AdSettings".</summary>
    public static AdSettings Instance => InstanceRegistry.OfCurrent.Persistent<AdSettings>(nameof(AdSettings));
}
