/*
 * Checks the silent backend's playback clock through Time, IsPlaying and ActiveOneShots rather
 * than through samples. A test starts a voice, usually with playing, and then moves time on with
 * run, which feeds the backend fixed steps. xUnit builds a new instance for each test case, so no
 * voice carries over from one to the next.
 */
using Platform.Audio.Backend;
using Platform.Audio.Backend.Silent;

namespace Platform.Tests.Audio;

public class SilentBackendTest
{
    private readonly SilentBackend backend = new SilentBackend();

    /// <summary>
    /// Rounds to whole steps, so 0.45 s becomes 27 updates of 1/60 s.
    /// </summary>
    private void run(double seconds, double frame = 1 / 60.0)
    {
        for (int i = 0, n = (int)Math.Round(seconds / frame); i < n; i++)
            backend.Update(frame);
    }

    /// <summary>
    /// The clip goes in before Play because assigning a clip stops the voice.
    /// </summary>
    private IVoice playing(double clipSeconds, bool loop = false, float pitch = 1)
    {
        var voice = backend.CreateVoice();
        voice.Clip = Signal.Sine(440, clipSeconds);
        voice.Loop = loop;
        voice.Pitch = pitch;
        voice.Play();
        return voice;
    }

    [Theory]
    [InlineData(1.0f, 0.5, 0.5)]
    [InlineData(1.5f, 0.5, 0.75)]
    [InlineData(0.5f, 1.0, 0.5)]
    public void PositionAdvancesByDeltaTimesPitch(float pitch, double elapsed, double expected)
    {
        // The 2 s clip outlasts every case, so neither its end nor a wrap disturbs the position.
        var voice = playing(2, pitch: pitch);
        run(elapsed);
        Assert.Equal(expected, voice.Time, 1e-3);
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void NonLoopingClipEnds()
    {
        var voice = playing(0.5);
        run(0.45);
        Assert.True(voice.IsPlaying);

        // Now 0.55 s have run, past the 0.5 s clip; an ended voice reports position 0, not the
        // clip's length.
        run(0.1);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, voice.Time);
    }

    [Fact]
    public void LoopingClipWraps()
    {
        var voice = playing(0.5, loop: true);
        // Two and a half passes of the 0.5 s clip leave the position at 0.25 s.
        run(1.25);
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.25, voice.Time, 1e-3);
    }

    [Fact]
    public void NothingMovesWithoutUpdate()
    {
        var voice = playing(1);
        Assert.Equal(0, voice.Time);
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void StoppedVoiceStaysPut()
    {
        var voice = playing(1);
        run(0.2);
        voice.Stop();
        run(0.2);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, voice.Time);
    }

    [Fact]
    public void SettingClipStopsAndPlayRestarts()
    {
        var voice = playing(1);
        run(0.3);
        voice.Clip = Signal.Sine(220, 1);
        Assert.False(voice.IsPlaying);

        voice.Play();
        run(0.1);
        Assert.Equal(0.1, voice.Time, 1e-3);
    }

    [Fact]
    public void OneShotsEndOnTheirOwn()
    {
        var voice = (SilentVoice)backend.CreateVoice();
        voice.PlayOneShot(Signal.Sine(440, 0.2), 1);
        voice.PlayOneShot(Signal.Sine(440, 0.5), 1);
        Assert.Equal(2, voice.ActiveOneShots);

        // At 0.3 s only the 0.2 s shot is over; at 0.6 s both are.
        run(0.3);
        Assert.Equal(1, voice.ActiveOneShots);

        run(0.3);
        Assert.Equal(0, voice.ActiveOneShots);
    }

    [Fact]
    public void DisposedVoiceNoLongerAdvances()
    {
        var voice = playing(1);
        voice.Dispose();
        run(0.5);
        Assert.Equal(0, voice.Time);
    }
}
