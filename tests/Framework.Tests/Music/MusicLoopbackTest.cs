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
        var loopback = (ILoopback)f.Host.Engine.Audio.Backend;
        var track = f.NewTrack();

        track.PlayClip(MusicFixture.Clip("first", level: 0.2f), true, 0);
        float one = Loudness(f.Host, loopback);
        track.PlayClip(MusicFixture.Clip("second", level: 0.2f), true, 0);
        float two = Loudness(f.Host, loopback);
        track.FadeTo(0.5f, 1, null);
        f.Seconds(1.2);
        float faded = Loudness(f.Host, loopback);

        Assert.True(one > 0.01f, $"the first clip is heard ({one})");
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
        var loopback = (ILoopback)f.Engine.Audio.Backend;

        Mute();
        float muted = Loudness(f.Host, loopback);
        StartMusic();
        f.Seconds(5.1);
        float started = Loudness(f.Host, loopback);

        Assert.True(Singleton.TrackOf(TrackId.Ruby)!.CurrentSource.IsPlaying);
        Assert.True(muted < 0.001f, $"muted music is silent ({muted})");
        Assert.True(started > 0.05f, $"started music is heard ({started})");
    }

    /// <summary>Mean absolute level of the next few frames' output.</summary>
    private static float Loudness(Platform.Hosting.HeadlessHost host, ILoopback loopback)
    {
        loopback.Captured.Clear();
        loopback.Capture = true;
        host.Step(6);
        loopback.Capture = false;
        var tail = loopback.Captured.Skip(loopback.Captured.Count / 2).ToList();
        return tail.Average(MathF.Abs);
    }
}
