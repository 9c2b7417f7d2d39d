/*
 * Tests NTimer, a countdown that survives a restart by storing its end time under a key. Two
 * sources of time are kept apart: host frames lower remainingSeconds, while the manual clock
 * supplies the stored end time and measures time spent away. Stepping the host does not move the
 * clock, and advancing the clock runs no frame, so a test can move either one alone. Restart ends
 * the session with the prefs kept, after which a test calls Build again for a new timer.
 */
using System.Globalization;
using Platform.Objects;
using Platform.UI;
using Services.Countdown;

namespace Services.Tests.Countdown;

public sealed class NTimerTest : IDisposable
{
    private const string Key = "dailyGift";
    private readonly HostFixture scope = new();
    private readonly ManualClock clock = ManualClock.Bangkok();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Sets the label, button, key and clock before any frame runs. Tests that need other start
    /// values change them between this call and the first Step.
    /// </summary>
    private (NTimer Timer, Label Text, Button Button) Build()
    {
        var root = new GameObject("gift");
        var text = new GameObject("time", root).AddComponent<Label>();
        var button = new GameObject("claim", root).AddComponent<Button>();
        var timer = root.AddComponent<NTimer>();
        timer.timerText = text;
        timer.button = button;
        timer.keyTimmer = Key;
        timer.Clock = clock;
        return (timer, text, button);
    }

    private string Stored => scope.Engine.Prefs.GetString(Key, "0");

    [Fact]
    public void AFreshKeyRunsOutOnTheFirstFrameHidingTheTextAndUnlockingTheButton()
    {
        var (timer, text, button) = Build();
        // Locked by hand, so the check below proves that running out unlocks it.
        button.Interactable = false;

        scope.Host.Step();

        Assert.False(text.GameObject.ActiveSelf);
        Assert.True(button.Interactable);
        Assert.True(timer.remainingSeconds <= 0);
        Assert.False(scope.Engine.Prefs.HasKey(Key));
    }

    [Fact]
    public void TwoMinutesCountDownFrom000159AndTheEndTimeIsStoredAndLoggedAtOnce()
    {
        var (timer, text, button) = Build();
        scope.Host.Step();

        timer.StartTimer(2);
        // The clock has not moved since StartTimer, so this is the same end time to the tick.
        var end = clock.GetLocalNow() + TimeSpan.FromMinutes(2);

        Assert.Equal(PackedDateTime.Pack(end).ToString(CultureInfo.InvariantCulture), Stored);
        Assert.True(scope.Logged("Save time " + end.DateTime.ToString(CultureInfo.CurrentCulture)));
        Assert.True(text.GameObject.ActiveSelf);
        Assert.False(button.Interactable);

        // One frame takes a little off the 120 seconds and fractions are cut, so the text already
        // reads 1:59 and not 2:00.
        scope.Host.Step();
        Assert.Equal("00:01:59", text.Text);
        scope.Host.StepSeconds(60);
        Assert.Equal("00:00:59", text.Text);
    }

    [Fact]
    public void TheStoredFormIsTheRuntimesBinaryLocalDateTime()
    {
        // Local kind matters here: ToBinary marks it in the stored number, and Pack has to give
        // the same one.
        var now = DateTime.Now;
        Assert.Equal(now.ToBinary(), PackedDateTime.Pack(new DateTimeOffset(now)));
        Assert.Equal(new DateTimeOffset(now).UtcTicks, PackedDateTime.Unpack(now.ToBinary(), TimeZoneInfo.Local).UtcTicks);
        // Zero becomes the earliest moment, which as an end time is long past.
        Assert.Equal(DateTimeOffset.MinValue, PackedDateTime.Unpack(0, TimeZoneInfo.Local));
    }

    [Theory]
    [InlineData(10, 20)]
    [InlineData(29, 1)]
    public void ACountdownGoesOnAfterARestartWithTheTimeAwayTakenOff(int secondsAway, int secondsLeft)
    {
        var (timer, _, _) = Build();
        scope.Host.Step();
        timer.StartTimerSeconds(30, null, "#0:00");
        // These frames leave no trace after the restart, since the remaining time comes from the
        // stored end time and the clock.
        scope.Host.Step(3);

        scope.Restart();
        clock.Advance(TimeSpan.FromSeconds(secondsAway));
        var (again, text, button) = Build();
        scope.Host.Step();

        // 30 seconds less 10 away leaves 20, and less 29 leaves 1. The 0.05 below allows for the
        // frame just run.
        Assert.InRange(again.remainingSeconds, secondsLeft - 0.05, secondsLeft);
        Assert.True(text.GameObject.ActiveSelf);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void ACountdownThatEndedWhileTheAppWasClosedRunsOutOnTheFirstFrame()
    {
        var (timer, _, _) = Build();
        scope.Host.Step();
        timer.StartTimerSeconds(30, null, "");

        scope.Restart();
        clock.Advance(TimeSpan.FromMinutes(1));
        var (again, text, button) = Build();
        int timeOuts = 0;
        // A callback is not stored with the end time, so the new timer needs its own before the
        // first frame.
        again.onTimeOut = () => timeOuts++;
        scope.Host.Step();

        // Further frames after running out must not call it again.
        scope.Host.Step(10);

        Assert.Equal(1, timeOuts);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void StoppingFreezesTheTextAndTheTimeOutAndResumingGoesOnFromTheSameCount()
    {
        var (timer, text, _) = Build();
        scope.Host.Step();
        int timeOuts = 0;
        timer.StartTimerSeconds(2, () => timeOuts++, "#0:00.0");
        scope.Host.StepSeconds(1);
        string shown = text.Text;
        double left = timer.remainingSeconds;

        timer.StopTime();
        // Longer than the time left, so a timer that was still counting would have run out.
        scope.Host.StepSeconds(5);
        Assert.Equal(shown, text.Text);
        Assert.Equal(left, timer.remainingSeconds);
        Assert.Equal(0, timeOuts);

        timer.ResumeTime();
        scope.Host.StepSeconds(0.5);
        // Half a second of frames, with 0.01 either way for the frame length.
        Assert.InRange(timer.remainingSeconds, left - 0.51, left - 0.49);
    }

    [Fact]
    public void TheCallbackRunsOnceWhenTheTimeIsOutAndOnceMoreForTheNextCountdown()
    {
        var (timer, text, _) = Build();
        scope.Host.Step();
        int timeOuts = 0;
        timer.StartTimerSeconds(1, () => timeOuts++, "");
        scope.Host.StepSeconds(1);
        Assert.Equal("00:00:00", text.Text);

        scope.Host.Step(60);
        Assert.Equal(1, timeOuts);

        // No callback is passed here, and the one from the first countdown stays in place, as the
        // second run below shows.
        timer.StartTimer(1);
        scope.Host.Step(5);
        Assert.Equal(1, timeOuts);
        Assert.True(text.GameObject.ActiveSelf);

        scope.Host.StepSeconds(61);
        Assert.Equal(2, timeOuts);
        Assert.False(text.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLastFrameShowsZeroRatherThanANegativeClock()
    {
        var (timer, text, _) = Build();
        scope.Host.Step();
        timer.StartTimerSeconds(1, null, "");
        // Less than a frame is left, so the next step passes zero and the text must not follow it
        // below.
        timer.remainingSeconds = 0.001;

        scope.Host.Step();

        Assert.Equal("00:00:00", text.Text);
    }

    /// <summary>
    /// The cases are focus only, pause only, and both with either one returning first. When both
    /// report the same absence, 25 seconds must come off and not 50.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, true, false)]
    public void TimeSpentInTheBackgroundIsTakenOffTheCountOnceHoweverTheReturnIsReported(bool byFocus, bool byPause, bool focusBackFirst)
    {
        var (timer, _, _) = Build();
        scope.Host.Step();
        timer.StartTimer(1);
        scope.Host.Step();
        double before = timer.remainingSeconds;

        if (byFocus) scope.Engine.SetFocused(false);
        if (byPause) scope.Engine.SetPaused(true);
        // No frame runs while away, so the loss below comes from the clock alone.
        clock.Advance(TimeSpan.FromSeconds(25));
        if (byFocus && focusBackFirst) scope.Engine.SetFocused(true);
        if (byPause) scope.Engine.SetPaused(false);
        if (byFocus && !focusBackFirst) scope.Engine.SetFocused(true);

        Assert.Equal(before - 25, timer.remainingSeconds, 6);
    }

    [Fact]
    public void ADamagedStoredEndTimeReadsAsTheEarliestMomentAndIsLoggedWithItsKey()
    {
        scope.Engine.Prefs.SetString(Key, "not a number");
        var (_, text, button) = Build();
        button.Interactable = false;

        scope.Host.Step();

        Assert.False(text.GameObject.ActiveSelf);
        Assert.True(button.Interactable);
        // The damaged value acts like an end time long past, and a single warning names the key
        // and the text found.
        var warning = Assert.Single(scope.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning);
        Assert.Contains("\"dailyGift\"", warning.Message);
        Assert.Contains("\"not a number\"", warning.Message);
    }

    [Fact]
    public void ATimerWithoutAKeySaysSoAndCountsInMemoryOnly()
    {
        var (timer, text, _) = Build();
        // Replaces the key from Build before the first frame.
        timer.keyTimmer = "";
        int timeOuts = 0;
        scope.Host.Step();

        timer.StartTimerSeconds(1, () => timeOuts++, "");
        scope.Host.StepSeconds(1.5);

        Assert.Equal(1, timeOuts);
        Assert.False(text.GameObject.ActiveSelf);
        var error = Assert.Single(scope.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error);
        Assert.Contains("no key", error.Message);
        // Quitting can also write the end time, so the prefs are checked only after a restart.
        scope.Restart();
        Assert.False(scope.Engine.Prefs.HasKey(""));
    }

    [Fact]
    public void QuittingWritesAReadEndTimeBackButLeavesANeverSetKeyAlone()
    {
        var (timer, _, _) = Build();
        scope.Host.Step();
        timer.StartTimer(5);
        string stored = Stored;

        // The new timer reads the stored end time on its first frame. The key is then deleted, so
        // the value found after the next restart can only have been written on quitting.
        scope.Restart();
        var (_, _, _) = Build();
        scope.Host.Step();
        scope.Engine.Prefs.DeleteKey(Key);
        scope.Restart();
        Assert.Equal(stored, Stored);

        // Now the timer finds no key on its first frame, and quitting must not create one.
        scope.Engine.Prefs.DeleteKey(Key);
        Build();
        scope.Host.Step();
        scope.Restart();
        Assert.False(scope.Engine.Prefs.HasKey(Key));
    }
}
