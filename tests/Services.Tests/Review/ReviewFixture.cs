using Desktop.Analytics;
using Desktop.Android;
using Framework.Settings;
using Platform.Objects;
using Platform.UI;
using Services.Review;
using Services.Tests.Ads;
using Services.Tests.Countdown;

namespace Services.Tests.Review;

/// <summary>A headless app over a data folder that survives restarts, with a stepped wall clock, recorded analytics and links.</summary>
public sealed class ReviewFixture : HostFixture
{
    public const string AppId = "com.example.board";

    public static readonly Sprite Lit = new("star lit", "star_lit.png", 96, 96);
    public static readonly Sprite Unlit = new("star unlit", "star_unlit.png", 96, 96);

    public ReviewFixture() => Prepare();

    public ManualClock Clock { get; } = new(new DateTimeOffset(2024, 5, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
    public RecordingAnalytics Analytics { get; private set; } = new();
    public RecordingLinks Links { get; } = new();

    public long NowTicks => Clock.GetUtcNow().UtcTicks;

    /// <summary>The stored request count, or null while it was never stored.</summary>
    public int? StoredCount => Engine.Prefs.HasKey(NReview.CounterKey) ? Engine.Prefs.GetInt(NReview.CounterKey) : null;

    public long StoredTimer => PrefsStore.GetLong(NReview.TimerKey, 0);

    public bool StoredReviewed => PrefsStore.GetBool(NReview.ReviewedKey);

    /// <summary>Loads the prompt as the start-up scene does and runs its first frame.</summary>
    public NReview PlacePrompt(int counterShow = 3, int timerShow = 5, bool isTest = true)
    {
        var review = ReviewPromptLayout.Build(null, Lit, Unlit, r =>
        {
            r.counterShow = counterShow;
            r.timerShow = timerShow;
            r.isTest = isTest;
            r.Clock = Clock;
            r.Links = Links;
        });
        Host.Step();
        return review;
    }

    /// <summary>Lets <paramref name="time"/> of wall-clock time pass.</summary>
    public void Wait(TimeSpan time) => Clock.Advance(time);

    /// <summary>Quits the app and starts it again over the same stored settings.</summary>
    public override void Restart()
    {
        Reopen();
        Prepare();
    }

    public static GameObject Star(NReview review, int star) => review.startList[star - 1].GameObject;

    public static Button SubmitButton(NReview review) => review.t_submit.GameObject.GetComponent<Button>()!;

    public static GameObject Close(NReview review) => review.mainPanel.Find("Close")!;

    private void Prepare()
    {
        Analytics = new RecordingAnalytics();
        AnalyticsBridge.SetSdk(Engine, Analytics);
        AppIdentity.Set(Engine, AppId);
    }
}
