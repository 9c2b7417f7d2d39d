using Services.Ads;

namespace Soundboard.Core;

/// <summary>The board's paced interstitial requests; the ad manager alone decides whether one shows.</summary>
public static class AdRequests
{
    /// <summary>Makes one paced request, or none when there is no ad manager; the answer is not used.</summary>
    public static void Request() => NAdManager.Instance?.ShowAds(false);
}
