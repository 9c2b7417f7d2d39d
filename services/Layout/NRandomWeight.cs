using Platform.Objects;
using Platform.Randomness;

namespace Services.Layout;

/// <summary>Draws a random index by weights.</summary>
public sealed class NRandomWeight : Behaviour
{
    /// <summary>An index drawn with the chance weights[i] / sum; the last index when no earlier one is drawn, 0 for one or no weights.</summary>
    public static int GetRandomWeightedIndex(int[] weights) => GetRandomWeightedIndex(weights, RandomRange.Range);

    /// <summary>As <see cref="GetRandomWeightedIndex(int[])"/>, drawing from <paramref name="range"/> (min inclusive, max exclusive).</summary>
    public static int GetRandomWeightedIndex(int[] weights, Func<int, int, int> range)
    {
        int total = 0;
        foreach (int w in weights) total += w;

        // One draw per index tried, against what is left of the total.
        for (int i = 0; i < weights.Length - 1; i++)
        {
            int r = total > 0 ? range(0, total) : 0;
            if (r < weights[i]) return i;
            total -= weights[i];
        }
        return Math.Max(0, weights.Length - 1);
    }
}
