using Framework.Timing;
using Framework.Utilities;

namespace Framework.Music;

public sealed partial class QzCanary
{
    /// <summary>Re-times the next set change from the lead track's playback position; nothing when that is already past the set's length or no set plays.</summary>
    public void RecalibrateTimers()
    {
        if (currentSet == null) return;
        float remaining = currentSet.lengthInSeconds - Tracks[0].CurrentSource.Time;
        if (remaining > 0) QzTime.Add(TimeSpaceKind.System, PlayNextSet, remaining, 0);
    }

    private void ChooseNextSet()
    {
        var candidates = new List<VkSet?>();
        if (currentSet!.canGoToAllSets)
            foreach (var id in Enum.GetValues<SetId>()) candidates.Add(SetOf(id));
        else
            foreach (var id in currentSet.setsToGoTo) candidates.Add(SetOf(id));

        // Authored data may lead nowhere, or to a set that does not exist; the current set then plays again.
        if (candidates.Count == 0) return;
        currentSet = RandomUtil.RandomElement(candidates) ?? currentSet;
    }

    private void PlayNextSet()
    {
        ChooseNextSet();
        var set = currentSet!;
        foreach (var track in Tracks)
        {
            var clip = set.RandomClipForTrack(track.trackId);
            if (clip != null) track.PlayClip(clip.audioClip, false, 0);
        }
        QzTime.Add(TimeSpaceKind.System, PlayNextSet, set.lengthInSeconds, 0);
    }
}
