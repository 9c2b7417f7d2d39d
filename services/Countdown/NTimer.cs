using System.Globalization;
using Framework.Core;
using Platform;
using Platform.Objects;
using Platform.UI;

namespace Services.Countdown;

/// <summary>Counts down minutes or seconds on a label, locking a button until the time is out; the end time is stored so a countdown outlives a restart.</summary>
public sealed class NTimer : Behaviour
{
    // Scene data that is always set: a countdown without its text fails in the step that shows it.
    /// <summary>Shows the remaining time; its object is shown while counting and hidden when the time is out.</summary>
    public Label timerText = null!;
    /// <summary>Locked while counting, unlocked when the time is out; may be empty.</summary>
    public Button? button;
    /// <summary>The stored-settings key of the end time.</summary>
    public string keyTimmer = "";
    /// <summary>The pattern passed to <see cref="TimeFormat.FormatTime"/>.</summary>
    public string format = "#00:00:00";
    /// <summary>When the countdown started, or when the app last left the foreground.</summary>
    public DateTimeOffset startTime;
    /// <summary>The end of the countdown.</summary>
    public DateTimeOffset endTime;
    /// <summary>The end time minus the start time when a countdown starts.</summary>
    public TimeSpan remaining;
    /// <summary>The end time read from the stored settings on the first frame.</summary>
    public DateTimeOffset savedEndTime;
    /// <summary>Seconds left; counted down every frame.</summary>
    public double remainingSeconds;
    /// <summary>Invoked when the time is out.</summary>
    public VoidCallback? onTimeOut;
    /// <summary>While true the per-frame step does nothing.</summary>
    public bool isStopped;

    /// <summary>The wall clock and time zone that "now" is read from.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    private DateTimeOffset Now => Clock.GetLocalNow();

    // Set once the time is out, so the callback fires once per countdown rather than on every later frame.
    private bool timedOut;
    // A return may be reported both as a focus gain and as a resume; only the first takes the time away off.
    private bool away;
    private bool missingKeyReported;

    // Without a key every such timer would share the stored key "", so it keeps its end time in memory only.
    private bool HasKey => !string.IsNullOrEmpty(keyTimmer);

    /// <summary>Starts a countdown of <paramref name="minutes"/>, keeping the current pattern and callback.</summary>
    public void StartTimer(int minutes) => Begin(TimeSpan.FromMinutes(minutes));

    /// <summary>Starts a countdown of <paramref name="minutes"/> with a callback and, unless empty, a new pattern.</summary>
    public void StartTimer(int minutes, VoidCallback? callback, string? pattern)
    {
        Configure(callback, pattern);
        Begin(TimeSpan.FromMinutes(minutes));
    }

    /// <summary>Starts a countdown of <paramref name="seconds"/> with a callback and, unless empty, a new pattern.</summary>
    public void StartTimerSeconds(int seconds, VoidCallback? callback, string? pattern)
    {
        Configure(callback, pattern);
        Begin(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Freezes the countdown where it is.</summary>
    public void StopTime() => isStopped = true;

    /// <summary>Lets a frozen countdown go on.</summary>
    public void ResumeTime() => isStopped = false;

    /// <summary>Reads the stored end time and goes on counting to it, or runs out at once when it has passed.</summary>
    public void CheckTimer()
    {
        if (!HasKey) ReportMissingKey();
        savedEndTime = endTime = HasKey ? StoredMoment.Read(Engine, keyTimmer, Clock.LocalTimeZone) : DateTimeOffset.MinValue;
        if (savedEndTime.UtcTicks - Now.UtcTicks >= 1) StartOldTimer();
        else TimeOut();
    }

    /// <summary>Counts down to the stored end time.</summary>
    public void StartOldTimer()
    {
        Lock();
        startTime = Now;
        remaining = savedEndTime - startTime;
        remainingSeconds = remaining.TotalSeconds;
    }

    /// <summary>Invokes the callback, unlocks the button and hides the text.</summary>
    public void TimeOut()
    {
        timedOut = true;
        onTimeOut?.Invoke();
        if (button != null) button.Interactable = true;
        timerText.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Start() => CheckTimer();

    /// <inheritdoc />
    protected override void Update()
    {
        if (isStopped) return;
        if (remainingSeconds > 0)
        {
            remainingSeconds -= Time.DeltaTime;
            // The last frame may overshoot below zero; it shows zero rather than a negative clock.
            timerText.Text = TimeFormat.FormatTime((float)Math.Max(0, remainingSeconds), format);
        }
        else if (!timedOut) TimeOut();
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) SubtractTimeAway(); else Leave();
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Leave(); else SubtractTimeAway();
    }

    // The engine's quit destroys every object, so this is where a running end time is written once more.
    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The earliest moment stands for "never set": no countdown was started or read in this run.
        if (endTime.UtcTicks != 0 && HasKey) StoredMoment.Write(Engine, keyTimmer, endTime);
    }

    private void Leave()
    {
        startTime = Now;
        away = true;
    }

    private void SubtractTimeAway()
    {
        if (!away) return;
        away = false;
        remainingSeconds -= (Now - startTime).TotalSeconds;
    }

    private void ReportMissingKey()
    {
        if (missingKeyReported) return;
        missingKeyReported = true;
        Engine.Log.Error($"\"{GameObject}\" has a countdown with no key; its end time is kept in memory only.");
    }

    private void Configure(VoidCallback? callback, string? pattern)
    {
        if (!string.IsNullOrEmpty(pattern)) format = pattern;
        onTimeOut = callback;
    }

    private void Begin(TimeSpan amount)
    {
        Lock();
        startTime = Now;
        endTime = startTime + amount;
        if (HasKey) StoredMoment.Write(Engine, keyTimmer, endTime);
        else ReportMissingKey();
        Engine.Log.Info("Save time " + endTime.DateTime.ToString(CultureInfo.CurrentCulture));
        remaining = endTime - startTime;
        remainingSeconds = remaining.TotalSeconds;
    }

    private void Lock()
    {
        timedOut = false;
        if (button != null) button.Interactable = false;
        timerText.GameObject.SetActive(true);
    }
}
