/*
 * Measures loudness on a loopback device, so the checks cover the mixed sound and not just volume
 * fields. One test drives a track directly, the other goes through the player's static Mute and
 * StartMusic. Levels are compared as ratios or against wide limits, since a measured level is not
 * exact.
 */
using Framework.Music;
using Platform.Audio.Backend;
using static Framework.Music.QzCanary;

namespace Framework.Tests.Music;

/// <summary>Renders music through a loopback device to hear the overlap of a track's clips and its fades.</summary>
public sealed class MusicLoopbackTest
{
    private const int Rate = 48000;

    [Fact]
    public void ATracksNextClipSoundsOverThePreviousOneAndAFadeToHalfHalvesTheLevel()
    {
        using var f = new MusicFixture(AudioBackends.OpenLoopback(Rate));
        var track = f.NewTrack();

        track.PlayClip(MusicFixture.Clip("first", level: 0.2f), true, 0);
        float one = f.Loudness();
        track.PlayClip(MusicFixture.Clip("second", level: 0.2f), true, 0);
        float two = f.Loudness();
        track.FadeTo(0.5f, 1, null);
        f.Seconds(1.2);
        float faded = f.Loudness();

        Assert.True(one > 0.01f, $"the first clip is heard ({one})");
        // Two steady clips of level 0.2 add up to about twice one clip. A ratio near 1 would mean
        // the second had replaced the first.
        Assert.InRange(two, one * 1.7f, one * 2.3f);
        Assert.InRange(faded, two * 0.35f, two * 0.65f);
    }

    [Fact]
    public void MutedSetMusicIsSilentAndStartingTheMusicMakesItHeard()
    {
        using var f = new CanaryFixture(() => AudioBackends.OpenLoopback(Rate));
        f.Author = holder =>
        {
            var set = CanaryFixture.AddSet(holder, SetId.Set1, 30, SetId.Set1);
            set.clips.Add(VkSetTest.Mini(TrackId.Ruby, "ruby", seconds: 12));
        };

        // First use of the player, which builds it from the resource; Author must be set before
        // this or the set would be missing.
        Mute();
        float muted = f.Loudness();
        StartMusic();
        f.Seconds(5.1);
        float started = f.Loudness();

        Assert.True(Singleton.TrackOf(TrackId.Ruby)!.CurrentSource.IsPlaying);
        Assert.True(muted < 0.001f, $"muted music is silent ({muted})");
        Assert.True(started > 0.05f, $"started music is heard ({started})");
    }
}
