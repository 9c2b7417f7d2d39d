using Platform.Hosting;

namespace Platform.Tests.Hosting;

/// <summary>The window's frames keep a 60 a second grid; a press runs a frame at once, and the grid moves to it.</summary>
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

    /// <summary>
    /// A tap that sets a screen sliding runs its first frame early; were the next held to the slot after the one that
    /// frame took, the slide's first two frames would lie up to two periods apart.
    /// </summary>
    [Fact]
    public void AnEarlyFrameMovesTheGridSoTheNextComesAPeriodAfterIt()
    {
        pacer.FrameStarted(0);
        pacer.FrameStarted(0.004);
        Assert.False(pacer.IsDue(P, inputWaiting: false));
        Assert.Equal(0.004 + P - 0.010, pacer.UntilDue(0.010), 9);
        Assert.True(pacer.IsDue(0.004 + P, inputWaiting: false));
        // Frames then keep the moved grid.
        pacer.FrameStarted(0.004 + P);
        Assert.Equal(0.004 + 2 * P - 0.030, pacer.UntilDue(0.030), 9);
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
