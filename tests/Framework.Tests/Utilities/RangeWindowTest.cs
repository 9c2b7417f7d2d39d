/*
 * Checks RangeWindow, which holds two ends and yields either a fixed number or a random one
 * between them. Set widens a value into a window, while SetRange, CopyRange and the Min and Max
 * setters work on the ends directly. The randomize flag follows from those calls and decides
 * whether reading Value takes a draw from the global generator.
 */
using Framework.Utilities;

namespace Framework.Tests.Utilities;

public sealed class RangeWindowTest
{
    /// <summary>
    /// The spread is offset plus fraction times the size of the value: 10 with 1 and 0.5 gives 6,
    /// hence 4 to 16. With keepSign an end that would cross zero stops there, so 10 with a spread
    /// of 15 gives 0 to 25 instead of -5 to 25.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 0.5f, true, 4f, 16f)]
    [InlineData(10f, 0f, 1.5f, true, 0f, 25f)]
    [InlineData(10f, 0f, 1.5f, false, -5f, 25f)]
    [InlineData(-10f, 0f, 1.5f, true, -25f, 0f)]
    [InlineData(-10f, 2f, 0f, true, -12f, -8f)]
    public void SetWidensTheValueIntoAWindow(float value, float offset, float fraction, bool keepSign, float min, float max)
    {
        var w = new RangeWindow();

        w.Set(value, offset, fraction, keepSign);

        Assert.Equal(min, w.Min);
        Assert.Equal(max, w.Max);
        Assert.True(w.randomize);
    }

    [Fact]
    public void SetWithoutWideningKeepsTheEndsAndReturnsTheValue()
    {
        var w = new RangeWindow();
        w.SetRange(1, 2);

        // No spread means the ends stay at 1 and 2, yet Value returns 10, so with randomize off it
        // doesn't come from the ends.
        w.Set(10, 0, 0, true);

        Assert.Equal(1f, w.Min);
        Assert.Equal(2f, w.Max);
        Assert.False(w.randomize);
        Assert.Equal(10f, w.Value);
    }

    [Fact]
    public void ValueDrawsFromTheWindowWhenRandomized()
    {
        using var random = new ScriptedRandom(0f, 0.25f, 1f);
        var w = new RangeWindow();
        w.SetRange(4, 8);

        // Each read of Value takes the next draw: 4 + 4 * 0.25 is 5, and a draw of 1 reaches the
        // upper end itself.
        Assert.Equal(new[] { 4f, 5f, 8f }, new[] { w.Value, w.Value, w.Value });
    }

    [Fact]
    public void EqualEndsMakeAFixedValue()
    {
        var w = new RangeWindow();
        w.Set(10, 1, 0.5f, true);

        // One argument sets both ends and also clears the offset, fraction and keepSign left by
        // the earlier Set.
        w.SetRange(3);

        Assert.Equal(3f, w.value);
        Assert.Equal(0f, w.offset);
        Assert.Equal(0f, w.fraction);
        Assert.False(w.keepSign);
        Assert.False(w.randomize);
        Assert.Equal(3f, w.Value);
    }

    [Fact]
    public void CopyRangeTakesTheOtherEnds()
    {
        var other = new RangeWindow();
        other.Set(10, 1, 0.5f, true);
        var w = new RangeWindow();

        w.CopyRange(other);

        Assert.Equal((4f, 16f), (w.Min, w.Max));
        Assert.True(w.randomize);
    }

    [Fact]
    public void CopyRangeOfNothingFails()
    {
        Assert.Throws<ArgumentNullException>(() => new RangeWindow().CopyRange(null!));
    }

    [Fact]
    public void EndsCannotCrossEachOther()
    {
        var w = new RangeWindow();
        w.SetRange(2, 6);

        // Min stops at the current Max of 6. Max then stops at the new Min, which is 6 and no
        // longer 2.
        w.Min = 9;
        Assert.Equal(6f, w.Min);
        w.Max = 1;
        Assert.Equal(6f, w.Max);
    }

    [Fact]
    public void MovingAnEndApartRandomizesButMeetingLeavesItAlone()
    {
        var w = new RangeWindow();
        w.SetRange(5);

        // Assigning an end equal to the other doesn't switch randomize on; only the gap opened by
        // Max = 7 does.
        w.Min = 5;
        Assert.False(w.randomize);
        w.Max = 7;
        Assert.True(w.randomize);
    }

    [Fact]
    public void NewWindowIsAFixedZero()
    {
        var w = new RangeWindow();

        Assert.True(w.keepSign);
        Assert.False(w.randomize);
        Assert.Equal(0f, w.Value);
    }
}
