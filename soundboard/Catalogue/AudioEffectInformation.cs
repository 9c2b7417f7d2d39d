using Platform.Audio;
using Platform.UI;

namespace Soundboard.Catalogue;

/// <summary>One studio effect preset: a reverb, a name, an icon and a pitch.</summary>
public sealed class AudioEffectInformation
{
    /// <summary>The reverb environment.</summary>
    public AudioReverbPreset audioEffectPreset = AudioReverbPreset.Off;

    /// <summary>The label shown in the studio.</summary>
    public string audioEffectName = "";

    /// <summary>The icon shown in the studio.</summary>
    public Sprite? audioEffectSprite;

    /// <summary>Playback pitch factor.</summary>
    public float audioEffectPitch = 1.0f;
}
