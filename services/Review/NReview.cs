using System.Globalization;
using Desktop.Android;
using Desktop.Links;
using Framework.Settings;
using Platform;
using Platform.Objects;
using Platform.UI;
using Services.Analytics;

namespace Services.Review;

/// <summary>The rate-the-app prompt: paced by counted requests and a minimum time between appearances, silenced for good by a real rating.</summary>
public sealed class NReview : Behaviour
{
    /// <summary>The stored count of requests since the prompt last appeared.</summary>
    public const string CounterKey = "counterShow";
    /// <summary>The stored earliest time of the next appearance, in UTC ticks.</summary>
    public const string TimerKey = "timerShow";
    /// <summary>The stored flag set once the user has rated outside test mode.</summary>
    public const string ReviewedKey = "isReview";
    /// <summary>The analytics event sent with the chosen number of stars.</summary>
    public const string RateStarEvent = "RateStar";

    /// <summary>The colour the submit label takes once a star is chosen.</summary>
    public static readonly Color SubmitReadyColor = new(255, 67, 0, 255);

    // A fresh install keeps the prompt away for its first moments.
    private static readonly TimeSpan FirstDelay = TimeSpan.FromSeconds(10);

    /// <summary>The prompt created last; set at creation and never cleared.</summary>
    public static NReview? Instance
    {
        get => InstanceRegistry.CurrentOf<NReview>();
        set => InstanceRegistry.SetCurrent(value);
    }

    /// <summary>A package identifier; nothing here reads it.</summary>
    public string gameId = "";
    // The label, panel, comment field and banker are scene data that is always set; without one, the handler that uses it fails.
    /// <summary>The submit control's label; the same object carries the submit button.</summary>
    public Label t_submit = null!;
    /// <summary>The star images in rating order.</summary>
    public List<Image> startList = new();
    /// <summary>The picture of a lit star.</summary>
    public Sprite? activeStar;
    /// <summary>The picture of an unlit star.</summary>
    public Sprite? disableStar;
    /// <summary>The rating panel.</summary>
    public GameObject mainPanel = null!;
    /// <summary>Counted requests that must be stored before the prompt may appear.</summary>
    public int counterShow;
    /// <summary>Minutes between two appearances.</summary>
    public int timerShow;
    /// <summary>The rating last chosen.</summary>
    public int starCount;
    /// <summary>While true a submit does not silence the prompt, so it keeps coming back.</summary>
    public bool isTest = true;
    /// <summary>The comment field, shown for ratings of three or less.</summary>
    public GameObject inputComment = null!;
    /// <summary>A control that submitting hides; may be empty.</summary>
    public GameObject? button;
    /// <summary>Shown together with the panel and hidden with it.</summary>
    public GameObject banker = null!;

    /// <summary>The wall clock that pacing reads.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The platform's open-link operation.</summary>
    public ILinkOpener Links { get; set; } = new SystemLinkOpener();

    private long NowTicks => Clock.GetUtcNow().UtcTicks;

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        if (PrefsStore.GetLong(TimerKey, 0) == 0) PrefsStore.SetLong(TimerKey, NowTicks + FirstDelay.Ticks);
    }

    /// <inheritdoc />
    protected override void Start() => banker.SetActive(false);

    /// <summary>Counts one request and shows the panel when enough requests and enough time have passed.</summary>
    public void ShowRateUs()
    {
        var prefs = Engine.Prefs;
        Engine.Log.Info(prefs.GetInt(CounterKey, 0).ToString(CultureInfo.InvariantCulture));
        if (PrefsStore.GetBool(ReviewedKey)) return;

        if (prefs.GetInt(CounterKey, 0) >= counterShow && PrefsStore.GetLong(TimerKey, 0) < NowTicks)
        {
            prefs.SetInt(CounterKey, 0);
            mainPanel.SetActive(true);
            banker.SetActive(true);
            StoreNextTime();
        }

        // A count never stored reads as 1 here, so the first request stores 2.
        prefs.SetInt(CounterKey, prefs.GetInt(CounterKey, 1) + 1);
    }

    /// <summary>Takes the star the user touched (1 for the first): lights the stars up to it and submits a rating above three.</summary>
    public void RateStar(int star)
    {
        NFirebaseEvent.SendEventFirebasePara(RateStarEvent, star);
        foreach (var image in startList) image.Sprite = disableStar;
        // A star number beyond the images lights them all rather than failing.
        for (int i = 0; i < Math.Min(star, startList.Count); i++) startList[i].Sprite = activeStar;

        starCount = star;
        SetSubmit();
        if (starCount > 3) Submit();
        else inputComment.SetActive(true);
    }

    /// <summary>Enables the submit control and gives its label the ready colour.</summary>
    public void SetSubmit()
    {
        t_submit.Color = SubmitReadyColor;
        var submit = t_submit.GameObject.GetComponent<Button>();
        if (submit != null) submit.Interactable = true;
    }

    /// <summary>Records the rating, sends a high one to the store page, and closes the panel.</summary>
    public void Submit()
    {
        if (!isTest) PrefsStore.SetBool(ReviewedKey, true);
        if (starCount > 3) Links.Open(StoreLink.For(Engine, AppIdentity.Of(Engine)));
        button?.SetActive(false);
        Hide();
    }

    /// <summary>Closes the panel; the next appearance waits the full interval from now.</summary>
    public void Hide()
    {
        banker.SetActive(false);
        mainPanel.SetActive(false);
        StoreNextTime();
    }

    /// <summary>Shows the panel alone, without pacing.</summary>
    public void ShowRateButton() => mainPanel.SetActive(true);

    private void StoreNextTime() => PrefsStore.SetLong(TimerKey, NowTicks + TimeSpan.FromMinutes(timerShow).Ticks);
}
