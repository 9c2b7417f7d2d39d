namespace Platform.Randomness;

/// <summary>The process-wide random generator: every draw advances the one sequence that all its users see.</summary>
public static class GlobalRandom
{
    private const int Steps = 1 << 24;

    private static Random generator = new();
    private static Func<float>? source;

    /// <summary>A random number from 0 to 1, both ends included.</summary>
    public static float Value => source?.Invoke() ?? generator.Next(Steps + 1) / (float)Steps;

    /// <summary>A random number between <paramref name="min"/> and <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Restarts the sequence from <paramref name="seed"/>, so the same draws follow.</summary>
    public static void InitState(int seed) => generator = new Random(seed);

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>, from the same sequence; the lower end when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : generator.Next(minInclusive, maxExclusive);

    /// <summary>Takes draws of <see cref="Value"/> from <paramref name="draw"/> instead of the generator; null restores the generator.</summary>
    public static void SetSource(Func<float>? draw) => source = draw;
}
