using Platform.Hosting.Window;

namespace Platform.Tests.Hosting.Window;

/// <summary>Memory is given back once per quiet spell, only after the window has been still for the whole wait.</summary>
public sealed class IdleTrimTest
{
    private readonly IdleTrim trim = new() { QuietSeconds = 2 };

    private int TrimsOver(double from, double to, Func<double, bool> drawnAt)
    {
        int count = 0;
        for (double now = from; now < to - 1e-9; now += 1.0 / 60)
            if (trim.Due(now, drawnAt(now))) count++;
        return count;
    }

    [Fact]
    public void AWindowThatNeverChangedHasNothingToGiveBack()
    {
        Assert.Equal(0, TrimsOver(0, 10, _ => false));
    }

    [Fact]
    public void AfterAChangeItGivesBackOnceWhenStillForTheWait()
    {
        Assert.Equal(0, TrimsOver(0, 1, _ => true));
        Assert.Equal(0, TrimsOver(1, 2.9, _ => false));
        Assert.Equal(1, TrimsOver(2.9, 10, _ => false));
    }

    [Fact]
    public void WhileSomethingMovesItNeverGivesBack()
    {
        // Drawn every half second: never two still seconds in a row.
        Assert.Equal(0, TrimsOver(0, 20, now => now % 0.5 < 1.0 / 60));
    }

    [Fact]
    public void EachQuietSpellAfterAChangeGivesBackOnce()
    {
        TrimsOver(0, 0.1, _ => true);
        TrimsOver(0.1, 5, _ => false);
        TrimsOver(5, 5.1, _ => true);
        Assert.Equal(1, TrimsOver(5.1, 10, _ => false));
        Assert.Equal(2, trim.Count);
    }
}
