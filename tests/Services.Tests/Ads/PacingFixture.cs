using Framework.Settings;
using Services.Ads;
using Services.Review;
using Services.Tests.Countdown;

namespace Services.Tests.Ads;

/// <summary>The start-up scene's ad manager and review prompt on a fake ads SDK, with one stepped wall clock for both.</summary>
public sealed class PacingFixture : IDisposable
{
    public PacingFixture(int? removeAds = null, bool withReview = true)
    {
        if (removeAds != null) Ads.Host.Engine.Prefs.SetInt(NAppOpenAds.RemoveAdsKey, removeAds.Value);
        if (withReview)
        {
            // Far from appearing: the prompt only counts the requests here.
            Review = ReviewPromptLayout.Build(null, null, null, r =>
            {
                r.counterShow = 1000;
                r.Clock = Clock;
            });
        }
        Manager = Ads.PlaceAdManagerWithInterstitial(Interstitial);
        Manager.Clock = Clock;
        Ads.ClearLog();
    }

    public AdsFixture Ads { get; } = new();
    public ManualClock Clock { get; } = new(new DateTimeOffset(2024, 5, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
    public FakeAd Interstitial { get; } = new("inter");
    public NAdManager Manager { get; }
    public NReview? Review { get; }

    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The review prompt's stored request count.</summary>
    public int ReviewCount => Ads.Host.Engine.Prefs.GetInt(NReview.CounterKey, 0);

    /// <summary>The log lines of the paced requests, in order.</summary>
    public List<string> ShowAdsLines => Ads.Lines.Where(l => l.StartsWith("ShowAds", StringComparison.Ordinal)).ToList();

    public void Wait(TimeSpan time) => Clock.Advance(time);

    /// <summary>Makes <paramref name="count"/> counted requests and returns their answers.</summary>
    public bool[] Requests(int count) => Enumerable.Range(0, count).Select(_ => Manager.ShowAds(false)).ToArray();

    public bool RemoveAdsStored => PrefsStore.GetBool(NAppOpenAds.RemoveAdsKey);

    public void Dispose() => Ads.Dispose();
}
