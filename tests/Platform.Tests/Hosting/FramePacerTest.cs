using Platform.Hosting;

namespace Platform.Tests.Hosting;

/// <summary>The window's frames keep a 60 a second grid, and a press may take the coming slot at once but never the one after.</summary>
public sealed class FramePacerTest
{
    private const double P = 1.0 / 60;
    private readonly FramePacer pacer = new(60);

    [Fact]
    public void WithoutInputFramesComeOnceASlot()
    {
        int frames = 0;
        // Ask every millisecond for two seconds, as the window's polling does.
        for (double now = 0; now < 2.0 - 1e-9; now += 0.001)
            if (pacer.IsDue(now, inputWaiting: false)) { pacer.FrameStarted(now); frames++; }
        Assert.InRange(frames, 119, 121);
    }

    [Fact]
    public void APressBetweenSlotsRunsAFrameAtOnce()
    {
        pacer.FrameStarted(0);
        Assert.False(pacer.IsDue(0.004, inputWaiting: false));
        Assert.True(pacer.IsDue(0.004, inputWaiting: true));
    }

    [Fact]
    public void AnEarlyFrameTakesTheComingSlotSoTheRateStays()
    {
        pacer.FrameStarted(0);
        pacer.FrameStarted(0.004);
        // The slot at P was taken early: nothing is due there, even with input, until the slot after it draws near.
        Assert.False(pacer.IsDue(P, inputWaiting: false));
        Assert.False(pacer.IsDue(P - 0.001, inputWaiting: true));
        Assert.True(pacer.IsDue(2 * P, inputWaiting: false));
        Assert.Equal(2 * P - 0.010, pacer.UntilDue(0.010), 9);
    }

    [Fact]
    public void AfterAStallTheGridStartsAgainInsteadOfCatchingUp()
    {
        pacer.FrameStarted(0);
        pacer.FrameStarted(1.0);
        Assert.False(pacer.IsDue(1.0 + P / 2, inputWaiting: false));
        Assert.True(pacer.IsDue(1.0 + P, inputWaiting: false));
    }
}
