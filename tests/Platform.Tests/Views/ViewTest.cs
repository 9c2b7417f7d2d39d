/*
 * Tests how views are shown and hidden, how buttons turn presses into signals and view commands,
 * and how the back button is disabled and raised. The constructor creates one view, then connects
 * listeners that collect its state changes and the signals of the engine's view and button
 * streams. Tests issue commands or drive the pointer, let frames pass where a transition or time
 * interval matters, and compare the collected lists as a whole. Extra, missing or reordered events
 * therefore fail a test as much as wrong ones do.
 */
using Platform.Objects;
using Platform.Tests.Objects;
using Platform.Tests.UI;
using Platform.UI;
using Platform.Views;

namespace Platform.Tests.Views;

public class ViewTest : UiFixture
{
    private readonly UIView view;
    private readonly List<VisibilityState> states = new();
    private readonly List<ViewSignalData> viewSignals = new();
    private readonly List<UIButtonSignalData> buttonSignals = new();

    public ViewTest()
    {
        var o = Box("Panel", Root, 0, 300, 540, 300);
        view = Add<UIView>(o);
        view.ViewCategory = "Menu";
        view.ViewName = "Settings";
        view.OnVisibilityChanged.AddListener(states.Add);
        Engine.Ui.ViewStream.Connect(new SignalReceiver(s => { if (s.TryGetValue<ViewSignalData>(out var d)) viewSignals.Add(d); }));
        Engine.Ui.ButtonStream.Connect(new SignalReceiver(s => { if (s.TryGetValue<UIButtonSignalData>(out var d)) buttonSignals.Add(d); }));
        // The listeners are connected before this first frame, so the exact comparisons below also
        // require that a new view reports no state change or signal on starting.
        Host.Step();
    }

    /// <summary>
    /// The extra 0.1 seconds keeps the check clear of the transition's last frame.
    /// </summary>
    private void StepPastTransition() => Host.StepSeconds(view.Duration + 0.1);

    [Fact]
    public void AnimatedHideThenShowGoThroughTheirStatesAndSignals()
    {
        view.Hide();
        Assert.Equal(VisibilityState.Hiding, view.Visibility);
        // The object must stay active while it hides and be switched off only once the state is
        // Hidden.
        Assert.True(view.GameObject.ActiveSelf);
        StepPastTransition();
        Assert.Equal(VisibilityState.Hidden, view.Visibility);
        Assert.False(view.GameObject.ActiveSelf);

        view.Show();
        Assert.True(view.GameObject.ActiveSelf);
        StepPastTransition();

        Assert.Equal(new[] { VisibilityState.Hiding, VisibilityState.Hidden, VisibilityState.Showing, VisibilityState.Visible }, states);
        // Each command sends one signal, while its transition passes through two states.
        Assert.Equal(new[] { new ViewSignalData("Menu", "Settings", ViewCommand.Hide), new ViewSignalData("Menu", "Settings", ViewCommand.Show) }, viewSignals);
    }

    [Fact]
    public void InstantCommandsChangeAtOnceWithTheirOwnSignals()
    {
        view.Hide(instant: true);
        Assert.Equal(VisibilityState.Hidden, view.Visibility);
        Assert.False(view.GameObject.ActiveSelf);
        view.Show(instant: true);
        Assert.Equal(VisibilityState.Visible, view.Visibility);

        // Instant commands skip Hiding and Showing, so nothing but the end states is recorded.
        Assert.Equal(new[] { VisibilityState.Hidden, VisibilityState.Visible }, states);
        Assert.Equal(new[] { ViewCommand.InstantHide, ViewCommand.InstantShow }, viewSignals.Select(s => s.Command));
    }

    [Fact]
    public void ShowDuringAHideReversesItFromWhereItWas()
    {
        view.Hide();
        // Five frames must be shorter than the hide, or the view would reach Hidden and there
        // would be nothing to reverse.
        Host.Step(5);
        view.Show();
        Assert.Equal(VisibilityState.Showing, view.Visibility);
        StepPastTransition();

        Assert.Equal(VisibilityState.Visible, view.Visibility);
        Assert.True(view.GameObject.ActiveSelf);
        Assert.DoesNotContain(VisibilityState.Hidden, states);
        // The hide had already begun when Show came, so the alpha must be brought all the way back
        // to 1.
        Assert.Equal(1f, view.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void DestroyingAViewMidTransitionStopsItsAnimation()
    {
        view.Hide();
        Host.Step(2);
        view.GameObject.Destroy();
        Host.Step();
        // Changes recorded up to the destruction are dropped; only those raised afterwards would
        // show that the animation was still running. The tween count also catches one that runs on
        // without reporting.
        states.Clear();
        StepPastTransition();
        Assert.Empty(states);
        Assert.Equal(0, Engine.Tweens.Count);
    }

    private UIButton MakeButton()
    {
        // The button ends at y 100 and the panel starts at 300, so the view cannot cover the
        // button. The frame below gives the button its rectangle before a test clicks it.
        var o = Box("Button", Root, 0, 0, 200, 100);
        var b = Add<UIButton>(o);
        b.ButtonCategory = "Menu";
        b.ButtonName = "Open";
        Host.Step();
        return b;
    }

    [Fact]
    public void ClickingAButtonHidesAndShowsItsViewsAndSendsAClick()
    {
        var button = MakeButton();
        button.OnClick.HideViews.Add(view.Id);
        // With instant views the result can be checked straight after the click, without waiting
        // for a transition.
        button.OnClick.InstantViews = true;

        Host.Click(button.GameObject);
        Assert.Equal(VisibilityState.Hidden, view.Visibility);

        button.OnClick.HideViews.Clear();
        // This id is built anew from the same category and name, so views must be matched by value
        // and not by the id object.
        button.OnClick.ShowViews.Add(new ViewId("Menu", "Settings"));
        // Thirty frames keep the two clicks from counting as a double click, which would add a
        // third signal to the list below.
        Host.Step(30);
        Host.Click(button.GameObject);
        Assert.Equal(VisibilityState.Visible, view.Visibility);

        Assert.Equal(new[] { UIButtonTrigger.Click, UIButtonTrigger.Click }, buttonSignals.Select(s => s.Trigger));
        Assert.All(buttonSignals, s => Assert.Equal(("Menu", "Open"), (s.ButtonCategory, s.ButtonName)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(20, false)]
    public void TwoClicksWithinTheIntervalAlsoSendADoubleClick(int framesBetween, bool doubled)
    {
        var button = MakeButton();
        Host.Click(button.GameObject);
        Host.Step(framesBetween);
        Host.Click(button.GameObject);

        var expected = new List<UIButtonTrigger> { UIButtonTrigger.Click, UIButtonTrigger.Click };
        // The double click comes in addition to the second Click and after it, so a quick pair
        // gives Click, Click, DoubleClick.
        if (doubled) expected.Add(UIButtonTrigger.DoubleClick);
        Assert.Equal(expected, buttonSignals.Select(s => s.Trigger));
    }

    [Theory]
    [InlineData(true, new[] { UIButtonTrigger.LongClick })]
    [InlineData(false, new[] { UIButtonTrigger.Click })]
    public void ALongPressSendsALongClickAndNoClick(bool allowLongClick, UIButtonTrigger[] expected)
    {
        var button = MakeButton();
        button.AllowLongClick = allowLongClick;
        Host.PointerDown(button.GameObject);
        Host.StepSeconds(UIButton.LongClickDuration + 0.1);
        Host.PointerUp();
        // The comparison is made after the release, so it also proves that letting go adds no
        // Click to a LongClick. With long clicks off, the same long hold gives an ordinary Click.
        Assert.Equal(expected, buttonSignals.Select(s => s.Trigger));
    }

    [Fact]
    public void BackButtonCountsDisablesAndEnableByForceClearsThem()
    {
        var back = Engine.Ui.BackButton;
        int presses = 0;
        back.BackPressed += () => presses++;

        back.Disable();
        back.Disable();
        // Disabling is counted: two disables and one enable leave a count of 1, so the button is
        // still off. EnableByForce later drops a count of 2 straight to 0.
        back.Enable();
        Assert.True(back.IsDisabled);
        Host.PressBack();
        Assert.Equal(0, presses);

        back.Disable();
        back.EnableByForce();
        Assert.True(back.IsEnabled);
        Assert.Equal(0, back.DisableCount);
        Host.PressBack();
        // One press in total shows that the blocked press was not kept and delivered later.
        Assert.Equal(1, presses);
    }

    [Fact]
    public void AThrowingBackHandlerIsLoggedAndTheFrameGoesOn()
    {
        var probe = Add<Probe>(new GameObject("After"));
        int others = 0;
        Engine.Ui.BackButton.BackPressed += () => throw new InvalidOperationException("back broke");
        Engine.Ui.BackButton.BackPressed += () => others++;
        Host.PressBack();
        Host.Step();
        // A plain event invocation stops at the first handler that throws, so the second handler
        // runs only if the failure is caught per handler.
        Assert.Equal(1, others);
        // Only one Step is called here, so the second update must come from the press's own frame,
        // which has to run on past the exception.
        Assert.Equal(2, probe.Updates);
        Assert.Contains(Errors, e => e.Message.Contains("back broke"));
    }
}
