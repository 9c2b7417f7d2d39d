using Platform.Audio.Backend;
using Platform.Objects;

namespace Platform.Audio;

/// <summary>A reverb environment for the audio sources on its object and below, by standard preset code.</summary>
public sealed class AudioReverbZone : Behaviour, IDisposable
{
    private IReverbSlot? slot;
    private int preset;

    internal IReverbSlot Slot => slot ??= CreateSlot();

    /// <summary>The preset code, 0 (off) to 27.</summary>
    public int ReverbPreset
    {
        get => preset;
        set
        {
            preset = Math.Clamp(value, 0, 27);
            if (slot != null) slot.Preset = preset;
        }
    }

    private IReverbSlot CreateSlot()
    {
        var s = Engine.Audio.Backend.CreateReverb();
        s.Preset = preset;
        return s;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        slot?.Dispose();
        slot = null;
    }
}
