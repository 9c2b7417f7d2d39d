namespace ContentGen.Synth;

/// <summary>What a recipe needs to render one sound: a buffer, its rate and a seeded source of variation.</summary>
public sealed class SoundContext
{
    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Destination samples, pre-sized to the sound's duration.</summary>
    public float[] Samples { get; }

    /// <summary>Randomness private to this sound.</summary>
    public Rng Rng { get; }

    /// <summary>Zero-based position of the sound within its category, for deliberate variety.</summary>
    public int Variant { get; }

    /// <summary>Creates a context of <paramref name="seconds"/> length.</summary>
    public SoundContext(int sampleRate, double seconds, Rng rng, int variant)
    {
        SampleRate = sampleRate;
        Samples = new float[(int)Math.Round(seconds * sampleRate)];
        Rng = rng;
        Variant = variant;
    }

    /// <summary>Duration in seconds.</summary>
    public double Duration => (double)Samples.Length / SampleRate;

    /// <summary>Time of sample <paramref name="i"/> in seconds.</summary>
    public double Time(int i) => (double)i / SampleRate;

    /// <summary>Adds <paramref name="value"/> at sample <paramref name="i"/> if it lies inside the buffer.</summary>
    public void Add(int i, double value)
    {
        if ((uint)i < (uint)Samples.Length) Samples[i] += (float)value;
    }
}
