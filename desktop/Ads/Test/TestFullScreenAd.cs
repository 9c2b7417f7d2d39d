using Platform;
using Platform.Objects;

namespace Desktop.Ads.Test;

/// <summary>A loaded test interstitial or app-open ad: shown as a full-screen card until its close control is pressed.</summary>
internal sealed class TestFullScreenAd(TestAdsSdk sdk, string kind, string adUnitId) : IInterstitialAd, IAppOpenAd
{
    private GameObject? card;
    private bool destroyed;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action<AdValue>? OnAdPaid;

    public bool CanShowAd() => !destroyed && card == null;

    public void Show()
    {
        if (!CanShowAd())
        {
            var error = new AdError(destroyed ? "The test ad was destroyed." : "The test ad is already showing.");
            TestAdsSdk.OnWorker(() => OnAdFullScreenContentFailed?.Invoke(error));
            return;
        }
        // Drawing belongs to the main thread; a show request arrives there, but a caller on another thread is still served.
        sdk.Queue.Post(Open);
    }

    public void Destroy()
    {
        destroyed = true;
        sdk.Queue.Post(RemoveCard);
    }

    public ResponseInfo? GetResponseInfo() => new($"{TestAdsSdk.Title} ({kind}, unit {adUnitId})");

    private void Open()
    {
        if (card != null) return;
        card = TestAdLayout.FullScreen(sdk.Engine, kind, Close);
        TestAdsSdk.OnWorker(() =>
        {
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
            OnAdPaid?.Invoke(new AdValue(0, "USD", AdValuePrecision.Precise));
        });
    }

    private void Close()
    {
        if (card == null) return;
        RemoveCard();
        TestAdsSdk.OnWorker(() => OnAdFullScreenContentClosed?.Invoke());
    }

    private void RemoveCard()
    {
        if (card != null && !card.IsDestroyed) card.Destroy();
        card = null;
    }
}
