using Platform;
using Platform.Objects;

namespace Services.Ads;

/// <summary>A second ad network's manager; it shows nothing.</summary>
public sealed class NAdsNetworkManager : Behaviour
{
    /// <summary>A show interval that nothing reads.</summary>
    public int count = 5;
    /// <summary>A show counter that nothing reads.</summary>
    public int currentcount;

    /// <summary>The manager, made on first use on a persistent object named "NAdsNetworkManager".</summary>
    public static NAdsNetworkManager Instance => InstanceRegistry.OfCurrent.Persistent<NAdsNetworkManager>(nameof(NAdsNetworkManager));

    /// <summary>Does nothing.</summary>
    public void Initialize()
    {
    }
}
