namespace Platform.Randomness;

/// <summary>Whole-number draws, from the same process-wide sequence as <see cref="GlobalRandom"/>.</summary>
public static class RandomRange
{
    /// <summary>Restarts the generator from <paramref name="seed"/>, so the draws that follow repeat.</summary>
    public static void InitState(int seed) => GlobalRandom.InitState(seed);

    /// <summary>A whole number with <paramref name="minInclusive"/> ≤ r &lt; <paramref name="maxExclusive"/>; <paramref name="minInclusive"/> when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => GlobalRandom.Range(minInclusive, maxExclusive);
}
