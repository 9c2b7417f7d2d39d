/*
 * Tests the base button: its press animation, its click log, its lock and the slots that
 * subclasses override. A click runs TweenScale and then OnClick, which logs "Click2". TweenScale
 * shrinks the button at once and then queues two tweens, one up to 1.35 and one back to 1. Tests
 * step the host by frames to look at the scale at chosen moments, and count the engine's live
 * tweens to see that none stay behind.
 */
using System.Numerics;
using Platform.Spatial;
using Platform.UI;
using Services.Ui;

namespace Services.Tests.Ui;

public sealed class NButtonTest : IDisposable
{
    private readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The dip multiplies the current scale, so 2 becomes 1.6, and it happens inside the call with
    /// no frame needed.
    /// </summary>
    [Fact]
    public void APressDipsToEightyPercentAtOnce()
    {
        var b = ui.PlaceButton<NButton>();
        Transform.Of(b.GameObject).LocalScale = new Vector3(2, 2, 2);

        b.TweenScale();

        VectorAssert.Near(new Vector3(1.6f, 1.6f, 1.6f), UiFixture.ScaleOf(b));
    }

    [Fact]
    public void AClickOvershootsToOneThirtyFiveInAQuarterSecondThenSettlesAtOneInPointOneFive()
    {
        var b = ui.PlaceButton<NButton>();

        ui.Click(b);
        ui.Host.Step(14);
        VectorAssert.Near(new Vector3(1.35f), UiFixture.ScaleOf(b));

        // The way back takes nine more steps: after eight the scale is still above 1, and after
        // the ninth it is exactly 1.
        ui.Host.Step(8);
        Assert.True(UiFixture.ScaleOf(b).X > 1.001f);
        ui.Host.Step(1);
        Assert.Equal(Vector3.One, UiFixture.ScaleOf(b));
        Assert.Equal(1, ui.TimesLogged("Click2"));
        Assert.Equal(0, Platform.Motion.Motion.Of(ui.Engine).Count);
    }

    /// <summary>
    /// With isTween off the scale is untouched both right after each click and thirty frames later,
    /// yet each click is still logged.
    /// </summary>
    [Fact]
    public void WithoutTheTweenEveryClickOnlyLogs()
    {
        var b = ui.PlaceButton<NButton>();
        b.isTween = false;

        for (int i = 0; i < 3; i++)
        {
            ui.Click(b);
            Assert.Equal(Vector3.One, UiFixture.ScaleOf(b));
        }
        ui.Host.Step(30);

        Assert.Equal(3, ui.TimesLogged("Click2"));
        Assert.Equal(Vector3.One, UiFixture.ScaleOf(b));
    }

    /// <summary>
    /// A second press does not cancel the first. It takes 80 percent of the scale it finds, and
    /// with two tweens per press four are alive together, yet the button still settles at exactly
    /// 1.
    /// </summary>
    [Fact]
    public void ASecondQuickPressDipsFromTheScaleOfThatMomentAndBothEndAtOne()
    {
        var b = ui.PlaceButton<NButton>();
        ui.Click(b);
        ui.Host.Step(4);
        var during = UiFixture.ScaleOf(b);
        Assert.NotEqual(Vector3.One, during);

        b.TweenScale();
        VectorAssert.Near(during * 0.8f, UiFixture.ScaleOf(b));
        Assert.Equal(4, Platform.Motion.Motion.Of(ui.Engine).Count);

        ui.Host.Step(60);
        Assert.Equal(Vector3.One, UiFixture.ScaleOf(b));
        Assert.Equal(0, Platform.Motion.Motion.Of(ui.Engine).Count);
    }

    [Fact]
    public void AClickRunsTheTweenThenTheClickThroughTheirOverridableSlots()
    {
        var b = ui.PlaceButton<RecordingButton>();

        ui.Click(b);

        Assert.Equal(["tween", "click"], b.Calls);
        // The component keeps the button it found on its own object, which Lock and Unlock later
        // act on.
        Assert.Same(b.GetComponent<Button>(), b.button);
    }

    /// <summary>
    /// The result is simply isLock. The callback runs only when locked, and leaving it out is
    /// allowed in either state.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void CheckLockRunsItsCallbackOnlyWhenLocked(bool isLock, bool withCallback, bool expected, bool expectCall)
    {
        var b = ui.PlaceButton<NButton>();
        b.isLock = isLock;
        bool called = false;

        bool result = b.CheckLock(withCallback ? () => called = true : null);

        Assert.Equal(expected, result);
        Assert.Equal(expectCall, called);
    }

    [Fact]
    public void LockAndUnlockSwitchTheCachedButton()
    {
        var b = ui.PlaceButton<NButton>();

        b.Lock();
        Assert.False(b.button!.Interactable);
        // With the button not interactable, the click reaches neither slot: nothing is logged and
        // the scale stays at 1.
        ui.Click(b);
        Assert.Equal(0, ui.TimesLogged("Click2"));
        Assert.Equal(Vector3.One, UiFixture.ScaleOf(b));

        b.Unlock();
        Assert.True(b.button.Interactable);
        ui.Click(b);
        Assert.Equal(1, ui.TimesLogged("Click2"));
    }

    /// <summary>
    /// Overrides both slots without calling the base, so only the order of the calls is seen, with
    /// no scaling and no log line.
    /// </summary>
    private sealed class RecordingButton : NButton
    {
        public List<string> Calls { get; } = new();
        public override void TweenScale() => Calls.Add("tween");
        public override void OnClick() => Calls.Add("click");
    }
}
