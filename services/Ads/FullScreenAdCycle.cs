using System.Diagnostics.CodeAnalysis;
using Desktop.Ads;
using Platform.Logging;
using Platform.Threading;

namespace Services.Ads;

/// <summary>
/// What the interstitial and the app-open ad do alike: drop the held ad before a new load, take a finished load,
/// connect the handlers of a loaded ad through the main-thread queue, and reload a bounded number of times after failures to show.
/// </summary>
/// <remarks>Each wrapper keeps its own fields, log texts and handlers; only the steps are shared.</remarks>
internal static class FullScreenAdCycle
{
    // Reloads after failures to show are allowed while the count is at most this, so four between two openings.
    private const int MaxRetryCount = 3;

    /// <summary>Destroys the held ad, if any, and clears the field.</summary>
    public static void Drop<TAd>(ref TAd? held) where TAd : class, IFullScreenAd
    {
        if (held == null) return;
        held.Destroy();
        held = null;
    }

    /// <summary>Whether a finished load brought an ad: a failure is logged as an error after <paramref name="failedText"/>, an ad's response after <paramref name="loadedText"/>.</summary>
    public static bool Took(Log log, [NotNullWhen(true)] IFullScreenAd? ad, AdError? error, string failedText, string loadedText)
    {
        if (ad == null || error != null)
        {
            log.Error(failedText + error);
            return false;
        }
        log.Info(loadedText + ad.GetResponseInfo());
        return true;
    }

    /// <summary>Connects the handlers of a loaded ad, each posted to <paramref name="queue"/> so it runs whole on the main thread.</summary>
    /// <remarks>Each handler listens to an event of its own, so the order they are connected in changes nothing that happens.</remarks>
    public static void Connect(IFullScreenAd ad, MainThreadQueue queue, Action closed, Action<AdError> failedToShow, Action opened, Action<AdValue> paid, Action? impression = null)
    {
        ad.OnAdFullScreenContentClosed += queue.Marshal(closed);
        ad.OnAdFullScreenContentFailed += queue.Marshal(failedToShow);
        ad.OnAdFullScreenContentOpened += queue.Marshal(opened);
        if (impression != null) ad.OnAdImpressionRecorded += queue.Marshal(impression);
        ad.OnAdPaid += queue.Marshal(paid);
    }

    /// <summary>After a failure to show: <paramref name="reload"/>, then one more on the count, while the count allows.</summary>
    public static void RetryAfterFailedShow(ref int retryCount, Action reload)
    {
        if (retryCount > MaxRetryCount) return;
        reload();
        retryCount++;
    }
}
