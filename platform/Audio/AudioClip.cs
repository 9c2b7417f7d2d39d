namespace Platform.Audio;

/// <summary>Decoded PCM sound. Samples are float, interleaved when <see cref="Channels"/> is 2.</summary>
public sealed class AudioClip
{
    /// <summary>Display name, usually the file name without extension.</summary>
    public string Name { get; }

    /// <summary>Float samples in -1..1, interleaved for stereo.</summary>
    public float[] Samples { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Sample frames: <c>Samples.Length / Channels</c>.</summary>
    public int Frames { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length { get; }

    /// <summary>Wraps already-decoded samples.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Only mono and stereo clips are supported.");
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate must be positive.");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));

        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
        Length = (float)Frames / sampleRate;
    }

    /// <summary>The name, channels, rate and length, for log lines.</summary>
    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {Length:0.###} s)";
}
