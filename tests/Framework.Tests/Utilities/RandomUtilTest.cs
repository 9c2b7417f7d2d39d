/*
 * Checks RandomUtil's range, index and element picks against draws fixed in advance.
 * ScriptedRandom replaces the global generator's source, so each scripted test holds it in a using
 * declaration to put the real source back before other code draws. Tests on the real generator
 * call InitState first, which makes their sequence repeatable. Where it matters, the Draws count
 * shows how much randomness a call consumed.
 */
using Framework.Utilities;
using Platform.Randomness;

namespace Framework.Tests.Utilities;

public sealed class RandomUtilTest
{
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    [InlineData(0, -1)]
    public void EmptyRangeGivesMinButStillDraws(int min, int max)
    {
        using var random = new ScriptedRandom(0.7f);

        Assert.Equal(min, RandomUtil.RandomRange(min, max));
        // An empty or reversed range still uses up one draw, so later results under a given seed
        // don't shift when a range happens to be empty.
        Assert.Equal(1, random.Draws);
    }

    /// <summary>
    /// A draw of 1 has to land on max - 1, so -3 to 3 gives 2. The rows ending at int.MaxValue span
    /// more than an int can hold: from -1 the width is 2^31, where a plain int subtraction would
    /// wrap.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f, 0)]
    [InlineData(0, 1, 1f, 0)]
    [InlineData(0, 10, 0f, 0)]
    [InlineData(0, 10, 0.5f, 4)]
    [InlineData(0, 10, 1f, 9)]
    [InlineData(-3, 3, 1f, 2)]
    [InlineData(0, 32768, 1f, 32767)]
    [InlineData(0, 32769, 1f, 32768)]
    [InlineData(0, 100000, 1f, 99999)]
    [InlineData(0, 100000, 0.5f, 50000)]
    [InlineData(int.MinValue, int.MaxValue, 0f, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, 0.5f, 0)]
    [InlineData(int.MinValue, int.MaxValue, 1f, int.MaxValue - 1)]
    [InlineData(-1, int.MaxValue, 1f, int.MaxValue - 1)]
    public void RangeScalesTheDrawBelowMax(int min, int max, float draw, int expected)
    {
        using var random = new ScriptedRandom(draw);

        Assert.Equal(expected, RandomUtil.RandomRange(min, max));
    }

    [Fact]
    public void RangeStaysWithinItsEndsOnTheRealGenerator()
    {
        GlobalRandom.InitState(1234);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int n = RandomUtil.RandomRange(2, 6);
            Assert.InRange(n, 2, 5);
            seen.Add(n);
        }
        // With each value already held to 2 through 5, four distinct values mean that both ends
        // were reached.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void SameSeedGivesTheSameSequence()
    {
        GlobalRandom.InitState(42);
        // ToList makes the draws happen here. A lazy query would run only at the comparison, after
        // the second InitState.
        var first = Enumerable.Range(0, 20).Select(_ => RandomUtil.RandomRange(0, 100)).ToList();
        GlobalRandom.InitState(42);
        var second = Enumerable.Range(0, 20).Select(_ => RandomUtil.RandomRange(0, 100)).ToList();

        Assert.Equal(first, second);
    }

    [Fact]
    public void IndexOfASingleElementListDrawsNothing()
    {
        // The script is empty, so a draw would throw inside the generator before the count is even
        // checked.
        using var random = new ScriptedRandom();

        Assert.Equal(0, RandomUtil.RandomIndex(new List<string> { "only" }));
        Assert.Equal(0, random.Draws);
    }

    [Fact]
    public void IndexOfAnEmptyListIsZero()
    {
        // The index 0 returned here is not a valid position in an empty list, so callers have to
        // check the count themselves.
        using var random = new ScriptedRandom(0.9f);

        Assert.Equal(0, RandomUtil.RandomIndex(new List<int>()));
    }

    [Fact]
    public void ElementIsPickedByTheDrawAndKeptByDefault()
    {
        using var random = new ScriptedRandom(0.5f);
        var list = new List<string> { "a", "b", "c" };

        Assert.Equal("b", RandomUtil.RandomElement(list));
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void RemovedElementLeavesTheRestInOrder()
    {
        using var random = new ScriptedRandom(0f);
        var list = new List<string> { "a", "b", "c" };

        // Order is part of the contract: filling the gap with the last element would leave c, b.
        Assert.Equal("a", RandomUtil.RandomElement(list, true));
        Assert.Equal(new[] { "b", "c" }, list);
    }

    [Fact]
    public void ElementOfAnEmptyListFailsAndRemovesNothing()
    {
        using var random = new ScriptedRandom(0.3f);
        var list = new List<int>();

        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtil.RandomElement(list, true));
    }
}
