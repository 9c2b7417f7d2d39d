/*
 * Follows an interstitial through NGoogleAds: load, show, failure, closing and paid events. The ad
 * manager's creation starts the first load, and the test finishes it with a FakeAd it keeps for
 * raising events. Completions and events come from a worker and wait for the main thread, so each
 * is followed by a host step before the wrapper's fields, the log, the SDK's loads or the
 * analytics are checked.
 */
using Desktop.Ads;
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class InterstitialTest : IDisposable
{
    private readonly AdsFixture ads = new();

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// Reads Instance on each use, so after the wrapper's object is destroyed this gives the new
    /// wrapper, not the old one.
    /// </summary>
    private NGoogleAds Wrapper => NGoogleAds.Instance;

    [Fact]
    public void ALoadFinishedOnAWorkerIsTakenOnTheMainThreadAtTheNextFrame()
    {
        ads.PlaceAdManager();
        var ad = new FakeAd("network 7");

        ads.Sdk.InterstitialLoads.Single().SucceedOnWorker(ad);
        // The completion has already run on the worker, yet the field must stay empty until the
        // main thread takes the result.
        Assert.Null(Wrapper.interstitialAd);

        ads.Host.Step();
        Assert.Same(ad, Wrapper.interstitialAd);
        Assert.Contains("Interstitial ad loaded with response : network 7", ads.Lines);
        Assert.True(ads.Sdk.InterstitialLoads.Single().Request.IsEmpty);
    }

    [Fact]
    public void ShowingALoadedInterstitialShowsIt()
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);
        ads.ClearLog();

        Wrapper.ShowInterstitial();

        Assert.Equal(1, ad.ShowCount);
        Assert.Equal(new[] { "Showing interstitial ad." }, ads.Lines);
    }

    [Fact]
    public void AFailedLoadIsNotRetriedAndTheNextShowStartsExactlyOneLoad()
    {
        ads.PlaceAdManager();
        ads.Sdk.InterstitialLoads.Single().FailOnWorker("no fill");
        ads.Host.Step();

        Assert.Contains("interstitial ad failed to load an ad with error : no fill", ads.ErrorLines);
        Assert.Null(Wrapper.interstitialAd);
        // Thirty more frames with still one load show that a failed load starts no retry by
        // itself.
        ads.Host.Step(30);
        Assert.Single(ads.Sdk.InterstitialLoads);

        ads.ClearLog();
        Wrapper.ShowInterstitial();

        // One load from the manager's start and one from the show request.
        Assert.Equal(2, ads.Sdk.InterstitialLoads.Count);
        // Lines holds messages of every level, ErrorLines only errors: starting the load is
        // ordinary, having nothing to show is an error.
        Assert.Equal(new[] { "Loading the interstitial ad.", "Interstitial ad is not ready yet." }, ads.Lines);
        Assert.Equal(new[] { "Interstitial ad is not ready yet." }, ads.ErrorLines);
    }

    [Fact]
    public void ShowingBeforeTheFirstLoadStartsASecondAndEachFinishedLoadKeepsItsOwnHandlers()
    {
        ads.PlaceAdManager();
        Wrapper.ShowInterstitial();
        // A pending load does not count as an ad, so showing starts another beside it.
        Assert.Equal(2, ads.Sdk.InterstitialLoads.Count);

        var first = new FakeAd();
        var second = new FakeAd();
        ads.Sdk.InterstitialLoads[0].SucceedOnWorker(first);
        ads.Sdk.InterstitialLoads[1].SucceedOnWorker(second);
        ads.Host.Step();

        // The result taken last wins, and the ad it replaces is not destroyed.
        Assert.Same(second, Wrapper.interstitialAd);
        Assert.False(first.Destroyed);

        // The replaced ad still has its handlers, so its opening sets the flag although the
        // wrapper now holds the second ad.
        first.Opened();
        ads.Host.Step();
        Assert.True(Wrapper.isInterShow);
    }

    [Fact]
    public void FiveFailuresToShowLogTheCountsAndOnlyTheFirstFourReload()
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);
        ads.ClearLog();

        for (int i = 0; i < 5; i++)
        {
            // The reloads stay pending, so the same ad can fail again and again. Each message ends
            // with the count before it is raised: the first logs busy0 and makes it 1, the fourth
            // logs busy3 and makes it 4, the fifth logs busy4 and changes nothing.
            ad.FailedToShow("busy");
            ads.Host.Step();
        }

        Assert.Equal(
            new[] { "busy0", "busy1", "busy2", "busy3", "busy4" }.Select(s => "HandleInterstitialFailedToLoad event received with message: " + s),
            ads.Lines.Where(l => l.StartsWith("HandleInterstitialFailedToLoad", StringComparison.Ordinal)));
        // The start-up load plus one reload for each of the first four failures.
        Assert.Equal(1 + 4, ads.Sdk.InterstitialLoads.Count);
        Assert.Equal(4, Wrapper.interRetryCount);
    }

    [Fact]
    public void OpeningStartsTheRetriesOver()
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);
        ad.FailedToShow("busy");
        ad.FailedToShow("busy");
        // One step handles both queued failures, and each is counted.
        ads.Host.Step();
        Assert.Equal(2, Wrapper.interRetryCount);

        ad.Opened();
        ads.Host.Step();

        Assert.Equal(0, Wrapper.interRetryCount);
        Assert.Contains("HandleInterstitialOpened event received", ads.Lines);
    }

    [Fact]
    public void TheShowingFlagLastsFromOpeningUntilASecondAfterClosingAndTheNextLoadStartsAtOnce()
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);

        ad.Opened();
        ads.Host.Step();
        Assert.True(Wrapper.isInterShow);

        ad.Closed();
        ads.Host.Step();
        // The frame that handles the closing destroys the ad, clears the field and starts the next
        // load; only the flag waits.
        Assert.True(ad.Destroyed);
        Assert.Null(Wrapper.interstitialAd);
        Assert.Equal(2, ads.Sdk.InterstitialLoads.Count);
        Assert.Contains("HandleInterstitialClosed event received", ads.Lines);

        // The flag still holds 58 frames after the closing was handled and is gone by the 60th,
        // which brackets the delay without fixing its exact frame.
        ads.Host.Step(58);
        Assert.True(Wrapper.isInterShow);
        ads.Host.Step(2);
        Assert.False(Wrapper.isInterShow);
    }

    [Fact]
    public void APaidInterstitialReportsTheClickThenThePaidImpression()
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);

        ad.Paid(new AdValue(250, "THB", AdValuePrecision.Precise));
        // Reporting waits for the main thread too, so nothing is sent before the step.
        Assert.Empty(ads.Analytics.Events);
        ads.Host.Step();

        Assert.Equal(new[] { "tarvel_inter_click", "paid_ad_impression" }, ads.Analytics.Names);
        Assert.Empty(ads.Analytics.Events[0].Parameters);
        // Names and values are flattened into one list, so their order is checked as well. 250
        // goes out unscaled under both valueMicros and value.
        Assert.Equal(
            new object[] { "valueMicros", 250L, "currency", "THB", "precision", "Precise", "value", 250L },
            ads.Analytics.Events[1].Parameters.SelectMany(p => new[] { p.Name, p.Value }));
        Assert.Contains("HandleInterstitialLeftApplication event received", ads.Lines);
    }

    [Theory]
    [InlineData(0, "Unknown")]
    [InlineData(1, "Estimated")]
    [InlineData(2, "PublisherProvided")]
    [InlineData(3, "Precise")]
    public void ThePrecisionIsReportedByItsName(int precision, string name)
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);

        // The cast from the number ties each enum value to the name that is reported, so
        // renumbering or renaming a member fails here.
        ad.Paid(new AdValue(1, "USD", (AdValuePrecision)precision));
        ads.Host.Step();

        // The event at index 0 is the click, which has no parameters; the paid impression follows
        // it.
        Assert.Equal(name, ads.Analytics.Events[1].Parameters.Single(p => p.Name == "precision").Value);
    }

    [Fact]
    public void TheWrapperLivesOnAPersistentObjectAndIsRemadeEmptyWhenThatIsDestroyed()
    {
        var ad = new FakeAd();
        ads.PlaceAdManagerWithInterstitial(ad);
        var first = Wrapper;
        Assert.Same(first, NGoogleAds.Instance);
        Assert.Equal("NGoogleAds", first.GameObject.Name);
        Assert.Same(ads.Host.Engine.Scenes.Persistent, first.GameObject.Scene);

        first.GameObject.Destroy();
        ads.Host.Step();

        var second = NGoogleAds.Instance;
        Assert.NotSame(first, second);
        // The loaded ad is not carried over to the new wrapper.
        Assert.Null(second.interstitialAd);
    }

    [Fact]
    public void ReloadsReadTheCurrentInterstitialUnit()
    {
        var ad = new FakeAd();
        var manager = ads.PlaceAdManagerWithInterstitial(ad);
        // Changed after the first load used the old unit, so only a reload that reads the field
        // afresh can pick it up.
        manager.adMobInterID = "ca-app-pub-9/changed";

        ad.FailedToShow("busy");
        ads.Host.Step();

        Assert.Equal("ca-app-pub-9/changed", ads.Sdk.InterstitialLoads[^1].AdUnitId);
    }
}
