/*
 * Simulates a banner without a network, drawing a labelled strip at the requested edge. LoadAd
 * waits on a worker thread, then posts Place to the main-thread queue and raises its events from
 * the worker, possibly before the strip exists. Hide, Show and Destroy update flags that Place
 * reads, so calls made before it runs still count.
 */
using Platform;
using Platform.Objects;

namespace Desktop.Ads.Test;

/// <summary>A test banner: a strip at the bottom of the window once its load completes.</summary>
internal sealed class TestBannerView(TestAdsSdk sdk, string adUnitId, AdSize size, AdPosition position) : IBannerView
{
    private GameObject? strip;
    private bool hidden;
    private bool destroyed;
    private bool covering;

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnAdFullScreenContentOpened { add { } remove { } }
    public event Action? OnAdFullScreenContentClosed { add { } remove { } }
    public event Action<AdValue>? OnAdPaid;

    public string AdUnitId => adUnitId;
    public AdSize Size => size;
    public AdPosition Position => position;

    public void LoadAd(AdRequest request) => sdk.Later(() =>
    {
        if (destroyed)
        {
            OnBannerAdLoadFailed?.Invoke(new AdError("The test banner was destroyed."));
            return;
        }
        sdk.Queue.Post(Place);
        OnBannerAdLoaded?.Invoke();
        OnAdPaid?.Invoke(new AdValue(0, "USD", AdValuePrecision.Precise));
    });

    public void Hide()
    {
        hidden = true;
        strip?.SetActive(false);
        Cover(false);
    }

    public void Show()
    {
        hidden = false;
        strip?.SetActive(true);
        Cover(strip != null);
    }

    public void Destroy()
    {
        destroyed = true;
        if (strip != null && !strip.IsDestroyed) strip.Destroy();
        strip = null;
        Cover(false);
    }

    private void Place()
    {
        // Destroy may have run since the post, and a repeated load keeps the existing strip.
        if (destroyed || strip != null) return;
        strip = TestAdLayout.Banner(sdk.Engine, size.Height, position);
        strip.SetActive(!hidden);
        Cover(!hidden);
    }

    // The screens' lists scroll their ends out from under a strip at the bottom, as an app leaves room for its banner.
    private void Cover(bool shown)
    {
        // Acting only on a change stops a banner that covers nothing, such as one hidden before
        // loading, from zeroing the shared CoveredBottom.
        if (position != AdPosition.Bottom || shown == covering) return;
        covering = shown;
        // A shown bottom banner of height 50 reserves 50; hiding it restores 0.
        sdk.Engine.Ui.Layout.CoveredBottom = shown ? size.Height : 0;
    }
}
