using Platform.Objects;

namespace Services.Ads;

/// <summary>A second ad network's show button target; it shows nothing.</summary>
public sealed class NAdsNetworkShow : Behaviour
{
    /// <summary>Does nothing.</summary>
    public void ShowChartboostInter()
    {
    }
}
