/*
 * Drives the test ads through load, show, close and destroy on a headless host. Ad callbacks
 * arrive on worker threads and are recorded with their thread id, while the test thread steps
 * frames until enough have come in. The visible side is checked by finding the ad's root object by
 * name in the persistent scene.
 */
using System.Collections.Concurrent;
using Desktop.Ads;
using Desktop.Ads.Test;
using Platform.Objects;

namespace Desktop.Tests.Ads;

/// <summary>The opt-in test ads: loads that finish on a worker thread, cards drawn over the window, the callbacks a shown ad raises.</summary>
public sealed class TestAdsSdkTest : HostFixture
{
    private readonly TestAdsSdk sdk;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Filled from worker threads while the test thread counts it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(string Event, int Thread)> events = new();

    public TestAdsSdkTest() => sdk = new TestAdsSdk(Engine) { LoadDelay = TimeSpan.FromMilliseconds(20) };

    private void Record(string name) => events.Enqueue((name, Environment.CurrentManagedThreadId));

    /// <summary>
    /// Objects already destroyed or being destroyed are passed over, so null means that the ad has
    /// left the screen.
    /// </summary>
    private GameObject? Root(string name) => Engine.Scenes.Persistent.Roots.FirstOrDefault(r => r.Name == name && !r.IsDestroyed && !r.IsDestroying);

    /// <summary>Steps frames until <paramref name="done"/> holds, giving the worker threads real time to answer.</summary>
    private void StepUntil(Func<bool> done) => Host.StepUntil(done);

    private IInterstitialAd LoadInterstitial()
    {
        IInterstitialAd? loaded = null;
        // The event is recorded before loaded is set, so once the wait below ends "loaded" is
        // already in the queue.
        sdk.LoadInterstitial("unit-1", new AdRequest(), (ad, error) =>
        {
            Assert.Null(error);
            Record("loaded");
            loaded = ad;
        });
        // The call must return before the ad is delivered; LoadDelay is 20 ms.
        Assert.Null(loaded);
        StepUntil(() => loaded != null);
        return loaded!;
    }

    [Fact]
    public void ALoadFinishesAfterItsDelayOnAWorkerThread()
    {
        var ad = LoadInterstitial();
        Assert.True(events.Single().Thread != mainThread);
        Assert.True(ad.CanShowAd());
        Assert.Contains("Test ad", ad.GetResponseInfo()!.ToString());
    }

    [Fact]
    public void AShownAdIsACardOverTheWindowThatRaisesOpenImpressionPaidAndClose()
    {
        var ad = LoadInterstitial();
        ad.OnAdFullScreenContentOpened += () => Record("opened");
        ad.OnAdImpressionRecorded += () => Record("impression");
        ad.OnAdPaid += v => Record($"paid {v.ValueMicros}");
        ad.OnAdFullScreenContentClosed += () => Record("closed");

        ad.Show();
        // Four events are "loaded" from the helper plus opened, impression and paid; the close
        // comes only after the click.
        StepUntil(() => events.Count >= 4);
        var card = Root("Test Ad");
        Assert.NotNull(card);
        Assert.False(ad.CanShowAd());

        Host.Click(card!.Find("Card")!.Find("Close")!);
        StepUntil(() => events.Count >= 5);
        Assert.Null(Root("Test Ad"));
        Assert.Equal(["loaded", "opened", "impression", "paid 0", "closed"], events.Select(e => e.Event));
        // This covers the callbacks raised by showing and closing, not only the load.
        Assert.All(events, e => Assert.NotEqual(mainThread, e.Thread));
    }

    [Fact]
    public void ABannerIsAStripAtTheBottomThatHidesAndGoesAway()
    {
        var banner = sdk.CreateBanner("unit-2", new AdSize(AdSize.FullWidth, TestAdsSdk.BannerHeight), AdPosition.Bottom);
        banner.OnBannerAdLoaded += () => Record("loaded");
        banner.OnAdPaid += v => Record($"paid {v.ValueMicros}");
        banner.LoadAd(new AdRequest());
        StepUntil(() => Root("Test Banner") != null && events.Count >= 2);
        Host.Step();

        var strip = Root("Test Banner")!.Find("Strip")!;
        var canvas = Engine.Ui.Layout.CanvasSize;
        // The strip's lower edge must meet the canvas's, compared to one decimal place.
        Assert.Equal(canvas.Y, strip.Rect.WorldRect.Y + strip.Rect.WorldRect.Height, 1);
        Assert.Equal(canvas.X, strip.Rect.WorldRect.Width, 1);

        banner.Hide();
        // Hiding keeps the object and only deactivates it; Destroy below removes it.
        Assert.False(Root("Test Banner")!.ActiveSelf);
        banner.Destroy();
        Host.Step();
        Assert.Null(Root("Test Banner"));
    }
}
