/*
 * Checks how a music track shares its playback between two audio sources. A new track reads
 * SourceA as current; PlayClip and LoadClip first move to the other source and then work there, so
 * the first clip lands on SourceB, the second on SourceA, and so on. The tests call the track
 * directly and let simulated time pass through the fixture's host, at 60 frames to the second, to
 * see delayed starts happen or be dropped. A fresh fixture is built for each test and disposed
 * after it.
 */
using Framework.Music;

namespace Framework.Tests.Music;

public sealed class MusicTrackTest : IDisposable
{
    private readonly MusicFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void ANewTrackAddsTwoDefaultSourcesAndReadsTheFirstAsCurrent()
    {
        // The host object may already hold other components, so the test compares counts from
        // before and after instead of expecting a fixed total.
        int before = f.HostObject.Components.Count;
        var track = f.NewTrack(QzCanary.TrackId.Sapphire);

        Assert.Equal(before + 2, f.HostObject.Components.Count);
        Assert.Equal(QzCanary.TrackId.Sapphire, track.trackId);
        Assert.Equal(1, track.Volume);
        Assert.Same(track.SourceA, track.CurrentSource);
        foreach (var source in new[] { track.SourceA, track.SourceB })
        {
            Assert.Null(source.Clip);
            Assert.False(source.Loop);
            Assert.Equal(1, source.Volume);
        }
    }

    [Fact]
    public void ClipsAlternateBetweenTheSourcesAndThePreviousOnePlaysOn()
    {
        var track = f.NewTrack();
        var first = MusicFixture.Clip("first");
        var second = MusicFixture.Clip("second");
        var third = MusicFixture.Clip("third");

        // SourceA is current on a new track, so this first clip moves the track to SourceB.
        track.PlayClip(first, false, 0);
        Assert.Same(track.SourceB, track.CurrentSource);
        Assert.Same(first, track.SourceB.Clip);
        Assert.True(track.SourceB.IsPlaying);

        track.PlayClip(second, true, 0);
        f.Host.Step();
        Assert.Same(track.SourceA, track.CurrentSource);
        Assert.True(track.SourceA.Loop);
        Assert.True(track.SourceA.IsPlaying);
        Assert.True(track.SourceB.IsPlaying, "the first clip is not cut off");
        Assert.Same(first, track.SourceB.Clip);

        // No frame passes between this reading and the last assertion, so an exact comparison
        // shows that starting the third clip did not rewind or move the second.
        float secondPosition = track.SourceA.Time;
        track.PlayClip(third, false, 0);
        Assert.Same(track.SourceB, track.CurrentSource);
        Assert.Same(third, track.SourceB.Clip);
        Assert.True(track.SourceB.IsPlaying);
        Assert.Equal(0, track.SourceB.Time);
        Assert.True(track.SourceA.IsPlaying);
        Assert.Equal(secondPosition, track.SourceA.Time);
    }

    /// <summary>
    /// A frame lasts 1/60 of a second, so a delay of 2.5 gives 2.5 * 60 = 150 frames: still silent
    /// after 149, playing after 150. A delay of 1.0 gives 59 and 60 in the same way.
    /// </summary>
    [Theory]
    [InlineData(2.5, 149, 150)]
    [InlineData(1.0, 59, 60)]
    public void ADelayedClipStartsWhenItsDelayHasPassed(float delay, int framesBefore, int framesAtStart)
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("late"), false, delay);

        // The switch of sources happens at the call, not when the delay ends.
        Assert.Same(track.SourceB, track.CurrentSource);
        f.Host.Step(framesBefore);
        Assert.False(track.SourceB.IsPlaying);
        f.Host.Step(framesAtStart - framesBefore);
        Assert.True(track.SourceB.IsPlaying);
    }

    [Fact]
    public void AClipWithoutDelayStartsAtOnce()
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("now"), false, 0);

        Assert.True(track.CurrentSource.IsPlaying);
    }

    [Fact]
    public void StoppingTheTrackOrReusingTheSourceDropsAStartStillWaiting()
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("late"), false, 1);
        // The start was due after one second; waiting two shows that StopTrack cancelled it and
        // did not just silence what was already playing.
        track.StopTrack();
        f.Seconds(2);
        Assert.False(track.SourceB.IsPlaying);

        // The track stands on SourceB, so "late again" waits on SourceA, "other" plays on SourceB
        // and "loaded" comes back to SourceA. The start still pending there after one second must
        // not set off the newly loaded clip.
        track.PlayClip(MusicFixture.Clip("late again"), false, 1);
        track.PlayClip(MusicFixture.Clip("other"), false, 0);
        track.LoadClip(MusicFixture.Clip("loaded"), false);
        f.Seconds(2);
        Assert.Same(track.SourceA, track.CurrentSource);
        Assert.Equal("loaded", track.SourceA.Clip!.Name);
        Assert.False(track.SourceA.IsPlaying);
        Assert.True(track.SourceB.IsPlaying);
    }

    [Fact]
    public void PlayingNoClipStopsAndClearsTheSourceItMovesTo()
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("first"), false, 0);
        track.PlayClip(MusicFixture.Clip("second"), false, 0);

        // "first" is on SourceB and "second" on SourceA, so null moves the track to SourceB and
        // clears it. The music on SourceA is left alone.
        track.PlayClip(null, false, 0);

        Assert.Same(track.SourceB, track.CurrentSource);
        Assert.Null(track.SourceB.Clip);
        Assert.False(track.SourceB.IsPlaying);
        Assert.True(track.SourceA.IsPlaying);
    }

    [Fact]
    public void LoadingAClipLeavesItStoppedOnTheOtherSource()
    {
        var track = f.NewTrack();
        var clip = MusicFixture.Clip("loaded");

        track.LoadClip(clip, true);

        Assert.Same(track.SourceB, track.CurrentSource);
        Assert.Same(clip, track.SourceB.Clip);
        Assert.True(track.SourceB.Loop);
        Assert.False(track.SourceB.IsPlaying);
    }

    /// <summary>
    /// Values are limited to 0 through 1: 1.5 becomes 1, -0.2 becomes 0, and the two limits
    /// themselves pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    public void TheVolumeIsClampedAndSharedByBothSources(float asked, float expected)
    {
        var track = f.NewTrack();

        track.SetVolume(asked);

        Assert.Equal(expected, track.Volume);
        Assert.Equal(expected, track.SourceA.Volume);
        Assert.Equal(expected, track.SourceB.Volume);
    }

    [Fact]
    public void StoppingTheTrackKeepsClipsLoopFlagsAndVolume()
    {
        var track = f.NewTrack();
        var first = MusicFixture.Clip("first");
        var second = MusicFixture.Clip("second");
        // The looping clip goes to SourceB and the second to SourceA, which is why the loop flag
        // is checked on SourceB below.
        track.PlayClip(first, true, 0);
        track.PlayClip(second, false, 0);
        track.SetVolume(0.4f);

        track.StopTrack();

        Assert.False(track.SourceA.IsPlaying);
        Assert.False(track.SourceB.IsPlaying);
        Assert.Same(second, track.SourceA.Clip);
        Assert.Same(first, track.SourceB.Clip);
        Assert.True(track.SourceB.Loop);
        Assert.Equal(0.4f, track.Volume);
    }
}
