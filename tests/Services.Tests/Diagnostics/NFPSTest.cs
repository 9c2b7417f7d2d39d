/*
 * Feeds an NFPS component frames of known length and reads the texts it writes to its two labels,
 * one for the smoothed rate and one for the average. The constructor wires the labels before any
 * frame runs. Tests then step whole frames, seconds or zero-length frames, and some set the
 * component's fields directly to reach a rare state.
 */
using System.Globalization;
using Platform.Objects;
using Platform.UI;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class NFPSTest : IDisposable
{
    private readonly HostFixture scope = new();
    private readonly NFPS fps;

    public NFPSTest()
    {
        var panel = new GameObject("fps");
        fps = panel.AddComponent<NFPS>();
        fps.t_fps = new GameObject("now", panel).AddComponent<Label>();
        fps.t_avg_fps = new GameObject("avg", panel).AddComponent<Label>();
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void ASteady60FramesPerSecondReads60FromThe46thFrameOn()
    {
        scope.Host.Step(45);
        // Frame 45 must still read something else, which pins the exact frame on which the
        // smoothed rate settles.
        Assert.NotEqual("FPS : 60", fps.t_fps.Text);

        for (int frame = 46; frame <= 300; frame++)
        {
            scope.Host.Step();
            Assert.Equal("FPS : 60", fps.t_fps.Text);
        }
    }

    [Fact]
    public void TheFirstAverageShowsTwentySecondsInAndThenEveryTen()
    {
        scope.Host.StepSeconds(19.9);
        Assert.Equal("", fps.t_avg_fps.Text);

        // 19.9 + 0.2 = 20.1 s, just past the first refresh.
        scope.Host.StepSeconds(0.2);
        Assert.StartsWith("AVG : ", fps.t_avg_fps.Text);
        // The first window includes the start-up frames, whose smoothed rate is far above the real one.
        Assert.True(int.Parse(fps.t_avg_fps.Text["AVG : ".Length..], CultureInfo.InvariantCulture) > 60);

        // Clearing the label makes the next refresh visible: none after 9.9 s more, one after 10.1
        // s.
        fps.t_avg_fps.Text = "";
        scope.Host.StepSeconds(9.9);
        Assert.Equal("", fps.t_avg_fps.Text);
        scope.Host.StepSeconds(0.2);
        Assert.Equal("AVG : 60", fps.t_avg_fps.Text);
    }

    [Fact]
    public void WithTimeStoppedTheAverageNeverRefreshesWhileTheRateKeepsUpdating()
    {
        scope.Engine.Time.TimeScale = 0;

        scope.Host.StepSeconds(60);

        Assert.Equal("", fps.t_avg_fps.Text);
        Assert.Equal("FPS : 60", fps.t_fps.Text);
    }

    [Fact]
    public void ZeroLengthFramesLeaveTheRateAndTheAverageUntouched()
    {
        for (int i = 0; i < 3; i++) scope.Host.Frame(0);
        Assert.Equal("", fps.t_fps.Text);
        Assert.Equal(0, fps.frameCount);

        scope.Host.Step(100);
        float smoothed = fps.smoothDelta;
        // A zero-length frame after real ones must not pull the smoothed value towards zero.
        scope.Host.Frame(0);
        Assert.Equal("FPS : 60", fps.t_fps.Text);
        Assert.Equal(smoothed, fps.smoothDelta);

        scope.Host.StepSeconds(20);
        // An infinite or undefined average would not parse as an integer; the label's text is
        // passed along as the failure message.
        Assert.True(int.TryParse(fps.t_avg_fps.Text["AVG : ".Length..], out _), fps.t_avg_fps.Text);
    }

    [Fact]
    public void ARateNearerToZeroThanOnePrintsNoDigits()
    {
        // 1 / 1000 is a rate of about 0.001, which prints as nothing rather than as 0.
        fps.smoothDelta = 1000;
        fps.avgTimer = 1000;

        scope.Host.Step();

        Assert.Equal("FPS : ", fps.t_fps.Text);
    }
}
