using Platform.Audio.Decoding;

namespace Platform.Audio;

/// <summary>
/// A sound: its format and length, and where its samples come from. A clip read from a file keeps none of its
/// samples in managed memory; the audio backend reads them from the file when it needs them.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this are played from their source a block at a time rather than held whole by the mixer.</summary>
    public const double StreamingThresholdSeconds = 10;

    /// <summary>How many bytes of short clips the mixer keeps uploaded, beyond clips that are sounding; the least recently played go first.</summary>
    public const long MixerCacheBytes = 32L * 1024 * 1024;

    private readonly float[]? samples;
    private readonly Func<IPcmReader>? open;

    /// <summary>Display name, usually the file name without extension.</summary>
    public string Name { get; }

    /// <summary>
    /// Float samples in -1..1, interleaved for stereo. A clip read from a file decodes them anew at each call, for the
    /// tools and tests that look at samples; playback never asks for them.
    /// </summary>
    public float[] Samples => samples ?? ReadAll();

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Sample frames: <c>Samples.Length / Channels</c>.</summary>
    public int Frames { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the mixer plays this clip from its source a block at a time.</summary>
    public bool Streamed => Length > StreamingThresholdSeconds;

    /// <summary>Wraps already-decoded samples.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, samples?.Length / Math.Max(1, channels) ?? 0)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        this.samples = samples;
    }

    /// <summary>A clip whose samples stay in their file, read through <paramref name="open"/> whenever they are needed.</summary>
    internal AudioClip(string name, int channels, int sampleRate, long frames, Func<IPcmReader> open)
        : this(name, channels, sampleRate, (int)Math.Min(frames, int.MaxValue))
    {
        this.open = open;
    }

    private AudioClip(string name, int channels, int sampleRate, int frames)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Only mono and stereo clips are supported.");
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate must be positive.");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        Length = (float)frames / sampleRate;
    }

    /// <summary>A reader positioned at the first frame.</summary>
    internal IPcmReader OpenReader() => open != null ? open() : new MemoryPcmReader(samples!, Channels);

    private float[] ReadAll()
    {
        var all = new float[(long)Frames * Channels];
        using var reader = OpenReader();
        int done = 0;
        while (done < Frames)
        {
            int read = reader.Read(all.AsSpan(done * Channels));
            if (read == 0) break;
            done += read;
        }
        return all;
    }

    /// <summary>The name, channels, rate and length, for log lines.</summary>
    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {Length:0.###} s)";
}
