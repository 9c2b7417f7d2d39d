/*
 * Checks a music track's volume fades: their course, their end, their callbacks and how a new fade
 * replaces a running one. Fades advance on the time service that the fixture starts, so tests move
 * them by running frames with Seconds and can hold them by pausing the System space. Waits run
 * slightly past a fade's end, as time moves in whole frames. The count of timers left shows
 * whether a finished or cancelled fade cleaned up after itself.
 */
using Framework.Music;
using Framework.Timing;

namespace Framework.Tests.Music;

public sealed class MusicTrackFadeTest : IDisposable
{
    private readonly MusicFixture f = new();

    public void Dispose() => f.Dispose();

    private static int TimerCount => QzTime.Singleton.TimeInfoList.Count;

    [Fact]
    public void ATimedFadeMovesSteadilyAndEndsExactlyOnItsTargetWithOneCallback()
    {
        var track = f.NewTrack();
        var done = new DoneProbe();

        track.FadeTo(0.5f, 2, done.Done);
        f.Seconds(1);
        float atOne = track.Volume;
        f.Seconds(0.5);
        float atOneAndHalf = track.Volume;
        f.Seconds(0.6);

        // Half of the way from 1 to 0.5 is 0.75, with room for a frame or two. The next half
        // second covers a quarter of the 0.5 drop, 0.125.
        Assert.InRange(atOne, 0.74f, 0.77f);
        Assert.InRange(atOne - atOneAndHalf, 0.12f, 0.13f);
        Assert.Equal(0.5f, track.Volume);
        Assert.Equal(0.5f, track.SourceA.Volume);
        Assert.Equal(1, done.Calls);
        Assert.Equal(0, TimerCount);

        f.Seconds(2);
        Assert.Equal(1, done.Calls);
        Assert.Equal(0.5f, track.Volume);
    }

    [Fact]
    public void AFadeOfZeroSecondsDuringAFadeOutSilencesAtOnceCancelsItAndLeavesTheSourcesPlaying()
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("music"), true, 0);
        track.FadeOutAndStop(3);
        f.Seconds(1);
        // A running fade-out holds two timers. The instant fade must remove both, or the
        // fade-out's end would still stop the sources during the four seconds below.
        Assert.Equal(2, TimerCount);

        track.FadeTo(0, 0, null);
        Assert.Equal(0, track.Volume);
        f.Seconds(4);

        Assert.Equal(0, TimerCount);
        Assert.Equal(0, track.Volume);
        // The first clip a track plays goes to SourceB, so that is the source to watch.
        Assert.True(track.SourceB.IsPlaying);
    }

    [Fact]
    public void ASecondFadeReplacesTheFirstRestartingItsEndAndOnlyItsCallbackRuns()
    {
        var track = f.NewTrack();
        var first = new DoneProbe();
        var second = new DoneProbe();
        track.FadeTo(0, 5, first.Done);
        f.Seconds(2);
        float atSecondCall = track.Volume;

        track.FadeTo(1, 5, second.Done);
        // Six seconds after the first fade began, its own end at five has passed, so a timer left
        // over would have called first. The second has run 4 of its 5 seconds: from about 0.6 to
        // about 0.92.
        f.Seconds(4);
        Assert.Equal(0, first.Calls);
        Assert.Equal(0, second.Calls);
        Assert.InRange(track.Volume, atSecondCall, 0.99f);

        f.Seconds(1.1);
        Assert.Equal(0, first.Calls);
        Assert.Equal(1, second.Calls);
        Assert.Equal(1, track.Volume);
        Assert.Equal(0, TimerCount);
    }

    [Fact]
    public void FadingInFromZeroOverZeroSecondsIsFullVolumeAtOnce()
    {
        var track = f.NewTrack();
        track.SetVolume(0.2f);

        // The duration comes first, then the starting volume. With no duration the start value is
        // never left standing; the track goes straight to 1.
        track.FadeInFrom(0, 0);

        Assert.Equal(1, track.Volume);
        Assert.Equal(0, TimerCount);
    }

    [Fact]
    public void FadingInStartsFromTheGivenVolume()
    {
        var track = f.NewTrack();

        track.FadeInFrom(2, 0.2f);
        Assert.Equal(0.2f, track.Volume);
        f.Seconds(1);
        // Halfway from 0.2 to 1 is 0.6.
        Assert.InRange(track.Volume, 0.58f, 0.62f);
        f.Seconds(1.1);
        Assert.Equal(1, track.Volume);
    }

    [Fact]
    public void FadingOutAndStoppingReachesSilenceAfterItsSecondsThenStopsBothSources()
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("first"), true, 0);
        // The second clip takes the other source while the first plays on, so both are sounding
        // when the fade-out begins.
        track.PlayClip(MusicFixture.Clip("second"), true, 0);

        track.FadeOutAndStop(3);
        f.Seconds(2.9);
        Assert.True(track.SourceA.IsPlaying);
        Assert.True(track.SourceB.IsPlaying);
        // 1 - 2.9 / 3 is about 0.03: nearly silent, yet the sources must not stop before the end.
        Assert.InRange(track.Volume, 0.01f, 0.05f);

        f.Seconds(0.2);
        Assert.Equal(0, track.Volume);
        Assert.False(track.SourceA.IsPlaying);
        Assert.False(track.SourceB.IsPlaying);
    }

    [Fact]
    public void FadingOutOverZeroSecondsSilencesAndStopsTheTrackAtOnce()
    {
        var track = f.NewTrack();
        track.PlayClip(MusicFixture.Clip("music"), true, 0);
        f.Seconds(0.1);

        track.FadeOutAndStop(0);

        Assert.Equal(0, track.Volume);
        Assert.False(track.SourceA.IsPlaying);
        Assert.False(track.SourceB.IsPlaying);
        Assert.Equal(0, TimerCount);
    }

    [Fact]
    public void AFadeOfZeroSecondsRunsItsCallbackOnceAndAtOnce()
    {
        var track = f.NewTrack();
        int calls = 0;
        // Adds 10 where the replacing fade adds 1, so the total tells which callbacks ran: 1 is
        // the new one alone, 11 would be both.
        track.FadeTo(1, 2, () => calls += 10);

        track.FadeTo(0.3f, 0, () => calls++);
        Assert.Equal(1, calls);
        f.Seconds(3);

        Assert.Equal(1, calls);
        Assert.Equal(0.3f, track.Volume);
    }

    [Fact]
    public void FadesOnDifferentTracksAreIndependent()
    {
        var ruby = f.NewTrack(QzCanary.TrackId.Ruby);
        var ivory = f.NewTrack(QzCanary.TrackId.Ivory);
        var rubyDone = new DoneProbe();
        var ivoryDone = new DoneProbe();

        ruby.FadeTo(0, 1, rubyDone.Done);
        ivory.FadeTo(0.5f, 3, ivoryDone.Done);
        f.Seconds(1.1);
        Assert.Equal(0, ruby.Volume);
        Assert.Equal(1, rubyDone.Calls);
        // 1.1 of 3 seconds towards 0.5 gives 1 - 0.5 * 1.1 / 3, about 0.82.
        Assert.InRange(ivory.Volume, 0.8f, 0.84f);

        ivory.FadeTo(0.2f, 0, null);
        Assert.Equal(0, ruby.Volume);
        Assert.Equal(0.2f, ivory.Volume);
        f.Seconds(3);
        // Past the cancelled fade's three seconds, its callback has still not run and the volume
        // has not gone on towards 0.5.
        Assert.Equal(0, ivoryDone.Calls);
        Assert.Equal(0.2f, ivory.Volume);
    }

    [Fact]
    public void APausedSystemSpaceHoldsTheFadeWhereItIs()
    {
        var track = f.NewTrack();
        track.FadeTo(0, 2, null);
        f.Seconds(1);
        QzTime.Pause(TimeSpaceKind.System);
        float held = track.Volume;

        f.Seconds(3);
        Assert.Equal(held, track.Volume);

        QzTime.Resume(TimeSpaceKind.System);
        // The three paused seconds don't count: 1 before the pause and 1.1 after it complete the
        // two-second fade.
        f.Seconds(1.1);
        Assert.Equal(0, track.Volume);
    }
}
