namespace Platform.Audio.Backend;

/// <summary>A mixer the engine plays through: a real device, OpenAL's null device, a loopback device, or a managed silent one.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Human-readable description, e.g. "OpenAL Soft (pulse)", "OpenAL Soft (null)", "loopback 48000 Hz", "silent".</summary>
    string Name { get; }

    /// <summary>Output mixing rate in Hz.</summary>
    int SampleRate { get; }

    /// <summary>Creates a new stopped voice with no clip.</summary>
    IVoice CreateVoice();

    /// <summary>Creates a reverb slot, initially <see cref="ReverbPresetCodes.Off"/>.</summary>
    IReverbSlot CreateReverb();

    /// <summary>
    /// Called once per engine frame with the frame's unscaled delta. A loopback backend renders exactly that much audio
    /// (carrying fractional frames); the silent backend advances its voices' positions; a real device does nothing.
    /// </summary>
    void Update(double deltaSeconds);
}
