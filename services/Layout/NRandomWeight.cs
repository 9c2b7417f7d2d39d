using System.Numerics;
using Platform.Objects;
using Platform.Randomness;

namespace Services.Layout;

/// <summary>Draws a random index by weights.</summary>
public sealed class NRandomWeight : Behaviour
{
    // Wide totals are built from pieces of this many bits, each one whole-number draw.
    private const int PieceBits = 30;

    /// <summary>An index drawn with the chance weights[i] / sum; the last index when no earlier one is drawn, 0 for one or no weights.</summary>
    /// <exception cref="ArgumentException">A weight is negative.</exception>
    public static int GetRandomWeightedIndex(int[] weights) => GetRandomWeightedIndex(weights, RandomRange.Range);

    /// <summary>As <see cref="GetRandomWeightedIndex(int[])"/>, drawing from <paramref name="range"/> (min inclusive, max exclusive).</summary>
    /// <exception cref="ArgumentException">A weight is negative.</exception>
    public static int GetRandomWeightedIndex(int[] weights, Func<int, int, int> range)
    {
        ArgumentNullException.ThrowIfNull(weights);
        // Summed in 64 bits: large weights would overflow a 32-bit total and always give index 0.
        long total = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            if (weights[i] < 0) throw new ArgumentException($"Weight {i} is {weights[i]}; weights must not be negative.", nameof(weights));
            total += weights[i];
        }

        // One draw per index tried, against what is left of the total.
        for (int i = 0; i < weights.Length - 1; i++)
        {
            long r = total > 0 ? Draw(total, range) : 0;
            if (r < weights[i]) return i;
            total -= weights[i];
        }
        return Math.Max(0, weights.Length - 1);
    }

    // A uniform r with 0 ≤ r < total (total > 0), from whole-number draws of at most 32 bits.
    private static long Draw(long total, Func<int, int, int> range)
    {
        if (total <= int.MaxValue) return range(0, (int)total);
        // Enough random bits to cover the total; values past it are drawn again, so every value stays equally likely.
        int bits = 64 - BitOperations.LeadingZeroCount((ulong)(total - 1));
        long mask = (1L << bits) - 1;
        while (true)
        {
            long r = 0;
            for (int b = 0; b < bits; b += PieceBits) r = (r << PieceBits) | (uint)range(0, 1 << PieceBits);
            r &= mask;
            if (r < total) return r;
        }
    }
}
