using Platform.Audio;

namespace Framework.Audio;

/// <summary>One sound effect of the bank: an id and its variant clips, played in turn.</summary>
[Serializable]
public sealed class VkSoundEffectClip
{
    /// <summary>The effect id.</summary>
    public string name = "";

    /// <summary>The effect's variants, played in turn.</summary>
    public List<AudioClip> audioClip = new();

    /// <summary>Index of the variant that the next play uses.</summary>
    public int currentIndex;

    /// <summary>Whether the effect has sounded since the last play-status reset.</summary>
    public bool hasBeenPlayed;
}
