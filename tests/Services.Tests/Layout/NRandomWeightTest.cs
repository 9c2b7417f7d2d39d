/*
 * Checks how a weight list is turned into a chosen index. Some tests seed the shared random source
 * and count the results of many draws, and one passes its own draw function so the exact ranges
 * asked for can be read back. Zero, empty, negative and very large weights are covered beside the
 * ordinary proportions.
 */
using Platform.Randomness;
using Services.Layout;

namespace Services.Tests.Layout;

public class NRandomWeightTest
{
    /// <summary>
    /// With a single possible outcome, 200 draws must agree: a zero weight loses to a positive one,
    /// all zeros give the last index, and an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, 2)]
    [InlineData(new[] { 0, 0, 0 }, 2)]
    [InlineData(new[] { 7 }, 0)]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 3, 0 }, 0)]
    public void CertainDrawsAlwaysGiveTheSameIndex(int[] weights, int expected)
    {
        RandomRange.InitState(1);
        for (int i = 0; i < 200; i++) Assert.Equal(expected, NRandomWeight.GetRandomWeightedIndex(weights));
    }

    [Fact]
    public void WeightsWhoseSumPassesThe32BitRangeStillComeOutInProportion()
    {
        // The weights add up to 4294967295, about twice int.MaxValue, so a 32-bit total would
        // wrap.
        RandomRange.InitState(7);
        var counts = new int[3];
        const int draws = 4000;
        for (int i = 0; i < draws; i++) counts[NRandomWeight.GetRandomWeightedIndex(new[] { int.MaxValue, int.MaxValue, 1 })]++;

        Assert.InRange(counts[0] / (double)draws, 0.45, 0.55);
        Assert.InRange(counts[1] / (double)draws, 0.45, 0.55);
    }

    [Theory]
    [InlineData(new[] { 1, -1, 3 })]
    [InlineData(new[] { 4, 2, -8 })]
    [InlineData(new[] { -5 })]
    public void ANegativeWeightIsRefused(int[] weights)
    {
        var error = Assert.Throws<ArgumentException>(() => NRandomWeight.GetRandomWeightedIndex(weights));
        Assert.Equal("weights", error.ParamName);
    }

    /// <summary>
    /// Redrawing keeps the odds: index 1 is reached 9 times in 10 and then taken 3 times in 9,
    /// which is 3 in 10.
    /// </summary>
    [Fact]
    public void EachIndexTriedDrawsOnceAgainstWhatIsLeftOfTheTotal()
    {
        var calls = new List<(int Min, int Max)>();
        var draws = new Queue<int>(new[] { 5, 2 });

        int index = NRandomWeight.GetRandomWeightedIndex(new[] { 1, 3, 6 }, (min, max) => { calls.Add((min, max)); return draws.Dequeue(); });

        // 5 is past the first weight (1), so 1 is taken off; 2 falls within the second weight (3).
        Assert.Equal(1, index);
        Assert.Equal(new[] { (0, 10), (0, 9) }, calls);
    }

    [Fact]
    public void IndicesComeOutInProportionToTheirWeights()
    {
        RandomRange.InitState(12345);
        var counts = new int[3];
        const int draws = 30000;
        for (int i = 0; i < draws; i++) counts[NRandomWeight.GetRandomWeightedIndex(new[] { 1, 2, 3 })]++;

        Assert.InRange(counts[0] / (double)draws, 1 / 6.0 - 0.02, 1 / 6.0 + 0.02);
        Assert.InRange(counts[1] / (double)draws, 2 / 6.0 - 0.02, 2 / 6.0 + 0.02);
        Assert.InRange(counts[2] / (double)draws, 3 / 6.0 - 0.02, 3 / 6.0 + 0.02);
    }
}
