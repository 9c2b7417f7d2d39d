using Platform.Audio;
using Platform.UI;

namespace Soundboard.Catalogue;

/// <summary>One sound of the catalogue.</summary>
public sealed class AudioInformation
{
    private AudioClip? clip;

    /// <summary>The stable identifier favourites refer to; a fresh UUID for a newly made record.</summary>
    public string guid = Guid.NewGuid().ToString("D");

    /// <summary>The display name.</summary>
    public string audioName = "";

    /// <summary>Decodes the clip on first use, so clips are read only when a sound is opened.</summary>
    public Func<AudioClip?>? clipLoader;

    /// <summary>The sound to play.</summary>
    public AudioClip? audioClip
    {
        get
        {
            if (clip == null && clipLoader != null)
            {
                var load = clipLoader;
                clipLoader = null;
                clip = load();
            }
            return clip;
        }
        set { clip = value; clipLoader = null; }
    }

    /// <summary>Whether a sound button stretches the picture over its parent.</summary>
    public bool fill;

    /// <summary>The sound's own picture; screens fall back to the category's.</summary>
    public Sprite? audioSprite;
}
