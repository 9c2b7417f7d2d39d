using Platform.Audio;

namespace Framework.Music;

/// <summary>One clip of a music set and the layer that may play it.</summary>
[Serializable]
public sealed class VkMiniClip
{
    /// <summary>The layer that may play this clip.</summary>
    public QzCanary.TrackId track;

    /// <summary>The music.</summary>
    public AudioClip? audioClip;
}
