/*
 * Plays sine clips through the loopback backend and judges voices by the rendered samples as well
 * as by their state. A test creates a voice, renders with Run, then measures a window of the
 * output with Left and the Signal helpers. Left's times count from the start of all that the test
 * has rendered, not from the latest Run.
 */
namespace Platform.Tests.Audio;

public class VoicePlaybackTest : LoopbackFixture
{
    [Theory]
    [InlineData(1.0)]
    [InlineData(1.5)]
    [InlineData(0.5)]
    public void PitchScalesFrequency(float pitch)
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(440, 2);
        voice.Pitch = pitch;
        voice.Play();

        Run(0.5);

        // The first 50 ms are left out, and the tolerance is one percent: pitch 1.5 expects 660 Hz
        // within 6.6.
        Assert.Equal(440 * pitch, Signal.Frequency(Left(0.05, 0.5)), 440 * pitch * 0.01);
    }

    [Fact]
    public void LoopedClipKeepsSoundingPastItsLength()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 0.1);
        voice.Loop = true;
        voice.Play();

        Run(1);

        Assert.True(voice.IsPlaying);
        Assert.True(Signal.Rms(Left(0.8, 1.0)) > 0.05);
        // A second has been rendered, yet the position must stay inside the 0.1 s clip, so looping
        // wraps it.
        Assert.InRange(voice.Time, 0, 0.1f);
    }

    [Fact]
    public void NonLoopedClipEndsAndGoesSilent()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 0.1);
        voice.Play();

        Run(0.05);
        Assert.True(voice.IsPlaying);

        Run(0.45);
        Assert.False(voice.IsPlaying);
        Assert.True(Signal.Rms(Left(0, 0.1)) > 0.05);
        // The window opens 0.1 s after the clip's end, so a tail just past the end does not count,
        // but any later sound fails the exact 0.
        Assert.Equal(0, Signal.Rms(Left(0.2, 0.5)));
    }

    [Fact]
    public void TimeFollowsPlaybackAndSeeks()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 2);
        voice.Play();

        Run(0.5);
        Assert.Equal(0.5, voice.Time, 0.02);

        // Seeking while playing must not stop the voice: 1.5 s plus 0.25 s rendered gives 1.75 s,
        // still inside the 2 s clip.
        voice.Time = 1.5f;
        Run(0.25);
        Assert.Equal(1.75, voice.Time, 0.02);
    }

    [Fact]
    public void PlayRestartsFromTheStart()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 2);
        voice.Play();
        Run(1);

        voice.Play();
        Run(0.25);

        Assert.Equal(0.25, voice.Time, 0.02);
    }

    [Fact]
    public void StopSilences()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 2);
        voice.Play();
        Run(0.2);

        voice.Stop();
        Run(0.2);

        Assert.False(voice.IsPlaying);
        Assert.Equal(0, Signal.Rms(Left(0.25, 0.4)));
    }

    [Fact]
    public void SettingClipStops()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 2);
        voice.Play();
        Run(0.1);

        voice.Clip = Signal.Sine(700, 2);

        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void VolumeScalesAmplitude(float volume)
    {
        var full = Loopback.CreateVoice();
        full.Clip = Signal.Sine(500, 1);
        full.Play();
        Run(0.25);
        // Stopped so that the second window holds the quiet voice alone.
        full.Stop();

        var quiet = Loopback.CreateVoice();
        quiet.Clip = full.Clip;
        quiet.Volume = volume;
        quiet.Play();
        Run(0.25);

        // The quiet voice starts at 0.25 s; dividing the two levels cancels any gain common to
        // both voices.
        Assert.Equal(volume, Signal.Rms(Left(0.3, 0.5)) / Signal.Rms(Left(0.05, 0.25)), 0.02);
    }

    [Fact]
    public void ClipIsUploadedOncePerBackend()
    {
        var clip = Signal.Sine(500, 0.5);
        var a = Loopback.CreateVoice();
        var b = Loopback.CreateVoice();
        a.Clip = clip;
        b.Clip = clip;
        b.PlayOneShot(clip, 1);

        // The clip arrives by three routes, two voices and a one-shot, and all of them must share
        // one buffer.
        Assert.Equal(1, ((Platform.Audio.Backend.OpenAL.OpenALBackend)Loopback).Buffers.Count);
    }
}
