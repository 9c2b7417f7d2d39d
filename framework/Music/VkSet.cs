using Framework.Utilities;
using Platform.Objects;

namespace Framework.Music;

/// <summary>An authored set of music: clips for the layers, how long it lasts and which sets may follow it.</summary>
public sealed class VkSet : Behaviour
{
    /// <summary>A label for authors; nothing reads it.</summary>
    public string name = "";

    /// <summary>The set's id; the first set with an id is the one found by it.</summary>
    public QzCanary.SetId type;

    /// <summary>The sets that may follow this one, unless <see cref="canGoToAllSets"/> is on.</summary>
    public List<QzCanary.SetId> setsToGoTo = new();

    /// <summary>Whether any of the twelve sets may follow this one.</summary>
    public bool canGoToAllSets;

    /// <summary>Seconds from this set's start to the next one's; 0 takes the player's default length.</summary>
    public float lengthInSeconds;

    /// <summary>The set's clips, any number per layer.</summary>
    public List<VkMiniClip> clips = new();

    /// <summary>Kept for authors; nothing reads it.</summary>
    public VkMiniClip? currentClip;

    /// <summary>One of this set's clips for <paramref name="track"/>, chosen at random, or null when it has none.</summary>
    public VkMiniClip? RandomClipForTrack(QzCanary.TrackId track)
    {
        var candidates = new List<VkMiniClip>();
        foreach (var clip in clips)
            if (clip.track == track) candidates.Add(clip);
        return candidates.Count == 0 ? null : RandomUtil.RandomElement(candidates);
    }
}
