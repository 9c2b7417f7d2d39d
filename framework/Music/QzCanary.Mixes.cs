using Platform;

namespace Framework.Music;

public sealed partial class QzCanary
{
    /// <summary>Silences every set track and both rendered-music tracks at once, cancelling their fades; the stored switch is left alone.</summary>
    public static void Mute() => Singleton.MuteTracks();

    /// <summary>Fades every set track to full volume over 5 seconds.</summary>
    public static void StartMusic() => Singleton.FadeSetTracks(1, 5);

    /// <summary>Fades every set track to silence over 5 seconds.</summary>
    public static void StopMusic() => Singleton.FadeSetTracks(0, 5);

    /// <summary>Stores music as on, writes the stored settings to disk and raises the set tracks.</summary>
    public static void EnableMusic()
    {
        var player = Singleton;
        Store(MusicKey, 1);
        StartMusic();
        player.musicEnabled = true;
    }

    /// <summary>Stores music as off, writes the stored settings to disk, mutes and stops the background loops.</summary>
    public static void DisableMusic()
    {
        var player = Singleton;
        Store(MusicKey, 0);
        Mute();
        player.StopBGMusic();
        player.musicEnabled = false;
    }

    /// <summary>Brings the lead layer up and the combat layer down, and fades out rendered music and loops; only while music is on.</summary>
    public void SwitchToAmbience() => Mix(lead: 1, combat: 0, seconds: 8);

    /// <summary>Brings the combat layer up and the lead layer down to 0.3, and fades out rendered music and loops; only while music is on.</summary>
    public void SwitchToCombat() => Mix(lead: 0.3f, combat: 1, seconds: 20);

    private void MuteTracks()
    {
        foreach (var track in Tracks) track.FadeTo(0, 0, null);
        renderTrackA.FadeTo(0, 0, null);
        renderTrackB.FadeTo(0, 0, null);
        currentRenderTrackId = "";
    }

    private void FadeSetTracks(float target, float seconds)
    {
        foreach (var track in Tracks) track.FadeTo(target, seconds, null);
    }

    private void Mix(float lead, float combat, float seconds)
    {
        if (!musicEnabled) return;
        TrackOf(TrackId.Ruby)?.FadeTo(lead, seconds, null);
        TrackOf(TrackId.Obsidian)?.FadeTo(combat, seconds, null);
        renderTrackA.FadeTo(0, 3, null);
        renderTrackB.FadeTo(0, 3, null);
        BGAmbientTrack.FadeTo(0, 3, null);
        currentRenderTrackId = "";
    }

    private static void Store(string key, int value)
    {
        var prefs = (Engine.Current ?? throw new InvalidOperationException("No engine is running.")).Prefs;
        prefs.SetInt(key, value);
        prefs.Save();
    }
}
