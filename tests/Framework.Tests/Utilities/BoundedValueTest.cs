/*
 * Checks how BoundedValue limits writes and when it calls back. Assigning Value limits it to
 * 0..MaxValue and reports a real change, with onEmpty or onFull before onChanged, whereas the
 * constructor, MaxValue and Ratio work without callbacks. Tests build their subject through
 * Watched, which records the callbacks in order in a shared list.
 */
using Framework.Utilities;

namespace Framework.Tests.Utilities;

public sealed class BoundedValueTest
{
    /// <summary>
    /// Starts empty in each test, because xUnit creates a new instance of the class per test.
    /// </summary>
    private readonly List<string> calls = new();

    private BoundedValue Watched(float max, float value, bool keepRatio = true)
    {
        var b = new BoundedValue(max, value, keepRatio);
        // The callbacks are attached after construction, so the list holds only what later writes
        // cause.
        b.onEmpty = () => calls.Add("empty");
        b.onFull = () => calls.Add("full");
        b.onChanged = v => calls.Add($"changed {v}");
        return b;
    }

    [Fact]
    public void MinusOneStartsFullWithoutCallbacks()
    {
        var b = Watched(10, -1);

        Assert.Equal(10f, b.Value);
        Assert.Empty(calls);
    }

    [Fact]
    public void ConstructorDoesNotLimitTheValue()
    {
        Assert.Equal(15f, new BoundedValue(10, 15, true).Value);
    }

    [Fact]
    public void OverfillingAFullValueCallsNothing()
    {
        var b = Watched(10, -1);

        // 12 is limited to 10, which equals the current value, so there is no change to report.
        b.Value = 12;

        Assert.Equal(10f, b.Value);
        Assert.Empty(calls);
    }

    [Fact]
    public void EmptyingCallsEmptyThenChangedOnce()
    {
        var b = Watched(10, -1);

        b.Value = 0;
        // The value is already 0, so this write must not repeat either callback.
        b.Value = 0;

        Assert.Equal(new[] { "empty", "changed 0" }, calls);
    }

    [Fact]
    public void FillingCallsFullThenChanged()
    {
        var b = Watched(10, 4);

        b.Value = 50;

        Assert.Equal(10f, b.Value);
        Assert.Equal(new[] { "full", "changed 10" }, calls);
    }

    [Fact]
    public void NegativeValueIsLimitedToZero()
    {
        var b = Watched(10, 4);

        b.Value = -3;

        Assert.Equal(0f, b.Value);
        Assert.Equal(new[] { "empty", "changed 0" }, calls);
    }

    [Fact]
    public void ChangeInsideTheBoundsCallsOnlyChanged()
    {
        var b = Watched(10, 4);

        b.Value = 6;

        Assert.Equal(new[] { "changed 6" }, calls);
    }

    /// <summary>
    /// With the ratio kept, 5 of 10 is 0.5, giving 10 for a maximum of 20 and 1 for 2. Without it
    /// the value only drops when it exceeds the new maximum: 5 stays 5 under 20 but becomes 2 under
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(true, 5f, 20f, 10f)]
    [InlineData(true, 5f, 2f, 1f)]
    [InlineData(false, 5f, 20f, 5f)]
    [InlineData(false, 5f, 2f, 2f)]
    public void NewMaximumKeepsTheRatioOrLowersTheValueSilently(bool keepRatio, float value, float newMax, float expected)
    {
        var b = Watched(10, value, keepRatio);

        b.MaxValue = newMax;

        Assert.Equal(expected, b.Value);
        Assert.Equal(newMax, b.MaxValue);
        Assert.Empty(calls);
    }

    [Fact]
    public void RaisingAZeroMaximumKeepsAUsableValue()
    {
        var b = Watched(0, 0);

        // A ratio computed as 0 / 0 would be NaN and would carry over into the value; 0 is
        // required instead.
        b.MaxValue = 10;

        Assert.Equal(0f, b.Value);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(5f)]
    public void RatioOfAZeroMaximumIsZero(float value)
    {
        var b = Watched(0, value);

        Assert.Equal(0f, b.Ratio);
        b.Value = 3;
        Assert.Equal(0f, b.Ratio);
    }

    [Fact]
    public void RatioIsTheShareOfTheMaximumAndSetsSilently()
    {
        var b = Watched(10, 5);
        Assert.Equal(0.5f, b.Ratio);

        // Unlike a write to Value, this one is not limited: 1.5 * 10 gives 15, above the maximum.
        b.Ratio = 1.5f;

        Assert.Equal(15f, b.Value);
        Assert.Empty(calls);
    }

    [Fact]
    public void ClearedCallbacksAreNotCalled()
    {
        var b = Watched(10, 4);

        b.ClearCallbacks();
        b.Value = 0;

        Assert.Empty(calls);
    }
}
