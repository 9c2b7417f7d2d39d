namespace ContentGen.Synth;

/// <summary>Small seeded PRNG (SplitMix64) so every run produces the same bytes on every machine.</summary>
public sealed class Rng
{
    private ulong state;

    /// <summary>Creates a generator from a raw seed.</summary>
    public Rng(ulong seed) => state = seed;

    /// <summary>Creates a generator whose seed is a stable hash of <paramref name="key"/>.</summary>
    public static Rng FromKey(string key) => new Rng(StableHash.Of(key));

    /// <summary>Next raw 64-bit value.</summary>
    public ulong NextULong()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform value in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform value in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>Uniform integer in [0, max).</summary>
    public int Next(int max) => (int)(NextDouble() * max);

    /// <summary>White noise sample in [-1, 1).</summary>
    public float Noise() => (float)(NextDouble() * 2 - 1);

    /// <summary>True with probability <paramref name="p"/>.</summary>
    public bool Chance(double p) => NextDouble() < p;
}
