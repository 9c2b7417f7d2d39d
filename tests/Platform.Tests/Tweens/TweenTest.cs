/*
 * Drives tweens by stepping the host through simulated time and checks easing, killing, completion
 * callbacks and time scale. Most tests use ToTen, which moves the shared value field towards 10
 * through a getter and a setter, so assertions read the field directly after the steps.
 */
using Platform.Tweens;
using Platform.Tests.Objects;

namespace Platform.Tests.Tweens;

public class TweenTest : HostFixture
{
    private float value;

    private Tween ToTen(float seconds = 1f, object? target = null)
        => Engine.Tweens.To(() => value, v => value = v, 10, seconds, target);

    [Fact]
    public void TheDefaultEaseIsOutQuad()
    {
        var t = ToTen();
        Assert.Equal(Ease.OutQuad, t.Ease);
        Host.StepSeconds(0.5);
        // Out-quad gives 1 - (1 - t)², so at half time it is 1 - 0.25 = 0.75 and the value is 7.5.
        // The last argument is the number of decimals compared.
        Assert.Equal(10 * (1 - 0.25f), value, 3);
        Host.StepSeconds(0.5);
        Assert.Equal(10, value);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void ToReadsTheStartValueWhenMade()
    {
        value = 4;
        var t = ToTen().SetEase(Ease.Linear);
        // The start of 4 was already captured, so this write is overwritten: halfway is 4 + (10 -
        // 4) * 0.5 = 7.
        value = 100;
        Host.StepSeconds(0.5);
        Assert.Equal(7, value, 3);
    }

    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 10f, 1)]
    public void KillSkipsOrJumpsToTheEndAndCompletes(bool complete, float end, int completions)
    {
        int done = 0;
        var t = ToTen().SetEase(Ease.Linear).OnComplete(() => done++);
        t.Kill(complete);
        // Steps past the full duration to show that a killed tween neither moves the value nor
        // completes later.
        Host.StepSeconds(2);
        Assert.Equal(end, value);
        Assert.Equal(completions, done);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void KillByTargetKillsEveryTweenOnIt()
    {
        var target = new object();
        var a = ToTen(target: target);
        // Gets its target after creation, where the first tween got it as an argument; Kill must
        // find both and return their count.
        var b = Engine.Tweens.Float(0, 1, 1, _ => { }).SetTarget(target);
        var other = ToTen(target: new object());

        Assert.Equal(2, Engine.Tweens.Kill(target));
        Assert.False(a.IsActive);
        Assert.False(b.IsActive);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void ASecondOnCompleteReplacesTheFirst()
    {
        var calls = new List<string>();
        ToTen(0.1f).OnComplete(() => calls.Add("first")).OnComplete(() => calls.Add("second"));
        Host.StepSeconds(0.2);
        Assert.Equal(new[] { "second" }, calls);
    }

    [Fact]
    public void AThrowingCompletionIsLoggedAndTheFrameGoesOn()
    {
        var probe = new Platform.Objects.GameObject("P").AddComponent<Probe>();
        ToTen(0.05f).OnComplete(() => throw new InvalidOperationException("completion broke"));
        bool otherDone = false;
        ToTen(0.05f).OnComplete(() => otherDone = true);
        Host.Step(5);
        Assert.True(otherDone);
        Assert.Equal(5, probe.Updates);
        Assert.Contains(Errors, e => e.Message.Contains("completion broke") && e.Message.Contains(" at "));
    }

    [Fact]
    public void TweensFollowScaledTimeUnlessToldOtherwise()
    {
        // With time scaled to zero the first tween stays at 0, while SetUpdate(true) puts the
        // second on unscaled time, where half of its one second gives 0.5.
        Engine.Time.TimeScale = 0;
        var scaled = ToTen().SetEase(Ease.Linear);
        float real = 0;
        Engine.Tweens.Float(0, 1, 1, v => real = v).SetEase(Ease.Linear).SetUpdate(true);
        Host.StepSeconds(0.5);
        Assert.Equal(0, value);
        Assert.Equal(0.5f, real, 3);
    }
}
