namespace Platform.Audio.Backend;

/// <summary>An environmental reverb taking the standard preset codes (<see cref="ReverbPresetCodes"/>).</summary>
public interface IReverbSlot : IDisposable
{
    /// <summary>Preset code 0..27, clamped on set; 0 (Off) makes the send dry.</summary>
    int Preset { get; set; }
}
