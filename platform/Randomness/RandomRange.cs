namespace Platform.Randomness;

/// <summary>The engine's random numbers: one generator for the process, reseeded on demand.</summary>
public static class RandomRange
{
    private static Random generator = new();

    /// <summary>Restarts the generator from <paramref name="seed"/>, so the draws that follow repeat.</summary>
    public static void InitState(int seed) => generator = new Random(seed);

    /// <summary>A whole number with <paramref name="minInclusive"/> ≤ r &lt; <paramref name="maxExclusive"/>; <paramref name="minInclusive"/> when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : generator.Next(minInclusive, maxExclusive);
}
