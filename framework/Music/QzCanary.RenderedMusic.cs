using System.Globalization;
using Framework.Utilities;

namespace Framework.Music;

public sealed partial class QzCanary
{
    /// <summary>Cross-fades to the rendered piece <paramref name="id"/>, fading in and out over 3 seconds.</summary>
    public static void PlayRenderedMusic(string id) => PlayRenderedMusic(id, 3, 3);

    /// <summary>Cross-fades to the rendered piece <paramref name="id"/>: the new one at full volume at once, the old one faded out over <paramref name="fadeOutSeconds"/>.</summary>
    public static void PlayRenderedMusic(string id, float fadeOutSeconds) => PlayRenderedMusic(id, 0, fadeOutSeconds);

    /// <summary>Fades the set tracks out and, unless <paramref name="id"/> already plays, cross-fades to it on the other rendered-music track; only while music is on.</summary>
    public static void PlayRenderedMusic(string id, float fadeInSeconds, float fadeOutSeconds) =>
        Singleton.CrossFadeTo(id, fadeInSeconds, fadeOutSeconds);

    /// <summary>Starts one of the map pieces, unless one of them already plays.</summary>
    public void PlayMapMusic()
    {
        if (currentRenderTrackId != null && mapMusicIds.Contains(currentRenderTrackId)) return;
        if (mapMusicIds.Count == 0) return;
        PlayRenderedMusic(mapMusicIds[RandomUtil.RandomRange(0, mapMusicIds.Count)], 3, 3);
    }

    /// <summary>Starts the background loop "BG_Z" + <paramref name="index"/> on the ambient track, unless music is off or that index is already the current one.</summary>
    public void PlayBGMusic(int index)
    {
        if (!musicEnabled || index == currentBgIndex) return;
        currentBgIndex = index;
        string key = "BG_Z" + index.ToString(CultureInfo.InvariantCulture);
        if (!renderedClipTable.TryGetValue(key, out var clip)) return;
        Engine.Log.Info("Play " + key);
        BGAmbientTrack.PlayClip(clip, true, 0);
    }

    /// <summary>Starts the background loop of that name on the ambient track, when music is on and the loop is known.</summary>
    public void PlayBGMusic(string name)
    {
        if (musicEnabled && renderedClipTable.TryGetValue(name, out var clip)) BGAmbientTrack.PlayClip(clip, true, 0);
    }

    /// <summary>Stops the ambient track and forgets the current loop index.</summary>
    public void StopBGMusic()
    {
        BGAmbientTrack.StopTrack();
        currentBgIndex = -1;
    }

    private void CrossFadeTo(string id, float fadeInSeconds, float fadeOutSeconds)
    {
        if (!musicEnabled) return;
        FadeSetTracks(0, 5);
        if (id == currentRenderTrackId) return;

        currentRenderTrack ??= renderTrackA;
        currentRenderTrack.FadeOutAndStop(fadeOutSeconds);
        currentRenderTrack = currentRenderTrack == renderTrackA ? renderTrackB : renderTrackA;
        currentRenderTrack.StopTrack();
        if (renderedClipTable.TryGetValue(id, out var clip))
        {
            currentRenderTrack.PlayClip(clip, true, 0);
            currentRenderTrack.FadeInFrom(fadeInSeconds, 0);
        }
        currentRenderTrackId = id;
    }
}
