namespace Platform.Audio.Backend.Silent;

/// <summary>Remembers its preset; there is nothing to colour.</summary>
internal sealed class SilentReverbSlot : IReverbSlot
{
    private int preset;

    public int Preset
    {
        get => preset;
        set => preset = ReverbPresetCodes.Clamp(value);
    }

    public void Dispose()
    {
    }
}
