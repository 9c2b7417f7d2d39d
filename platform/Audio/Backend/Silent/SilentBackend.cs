namespace Platform.Audio.Backend.Silent;

/// <summary>Makes no sound but keeps time: voices advance by each <see cref="Update"/>'s delta, so playback state behaves as on a device.</summary>
public sealed class SilentBackend : IAudioBackend
{
    private readonly List<SilentVoice> voices = new List<SilentVoice>();

    /// <inheritdoc />
    public string Name => "silent";

    /// <inheritdoc />
    public int SampleRate { get; }

    /// <summary>Creates a silent backend that reports <paramref name="sampleRate"/>.</summary>
    public SilentBackend(int sampleRate = 48000)
    {
        SampleRate = sampleRate;
    }

    /// <inheritdoc />
    public IVoice CreateVoice()
    {
        var voice = new SilentVoice(v => voices.Remove(v));
        voices.Add(voice);
        return voice;
    }

    /// <inheritdoc />
    public IReverbSlot CreateReverb() => new SilentReverbSlot();

    /// <inheritdoc />
    public void Update(double deltaSeconds)
    {
        if (deltaSeconds <= 0)
            return;

        // Copy so a voice disposed by a caller's callback mid-update doesn't break the loop.
        foreach (var voice in voices.ToArray())
            voice.Advance(deltaSeconds);
    }

    /// <inheritdoc />
    public void Dispose() => voices.Clear();
}
