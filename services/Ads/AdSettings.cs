using Framework.Core;
using Platform.Objects;

namespace Services.Ads;

/// <summary>An ads settings holder with nothing to hold; made on first use on a persistent object.</summary>
public sealed class AdSettings : Behaviour
{
    private static readonly InstanceSlot<AdSettings> instance = new();

    /// <summary>The holder, made on first use on a persistent object named "AdSettings".</summary>
    public static AdSettings Instance => PersistentInstance.Ensure(instance, nameof(AdSettings));
}
