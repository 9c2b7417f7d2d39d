using Platform.Memory;

namespace Platform.Tests.Core;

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
    public void A_window_that_never_changed_has_nothing_to_give_back()
    {
        Assert.Equal(0, TrimsOver(0, 10, _ => false));
    }

    [Fact]
    public void After_a_change_it_gives_back_once_when_still_for_the_wait()
    {
        Assert.Equal(0, TrimsOver(0, 1, _ => true));
        Assert.Equal(0, TrimsOver(1, 2.9, _ => false));
        Assert.Equal(1, TrimsOver(2.9, 10, _ => false));
    }

    [Fact]
    public void While_something_moves_it_never_gives_back()
    {
        // Drawn every half second: never two still seconds in a row.
        Assert.Equal(0, TrimsOver(0, 20, now => now % 0.5 < 1.0 / 60));
    }

    [Fact]
    public void Each_quiet_spell_after_a_change_gives_back_once()
    {
        TrimsOver(0, 0.1, _ => true);
        TrimsOver(0.1, 5, _ => false);
        TrimsOver(5, 5.1, _ => true);
        Assert.Equal(1, TrimsOver(5.1, 10, _ => false));
        Assert.Equal(2, trim.Count);
    }
}
