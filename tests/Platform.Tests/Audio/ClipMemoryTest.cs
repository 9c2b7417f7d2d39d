/*
 * Checks when clip data is held in memory, streamed or dropped, and that playback survives each
 * case. SineFile writes a tone to a temporary WAV and loads it, so the clip has a file to be read
 * from again. Assigning a short clip to a voice already places it in the cache, before Play. Tests
 * that lower CapBytes do so before making the assignments that should push clips out, then check
 * Holds and the captured sound.
 */
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Audio.Backend.OpenAL;

namespace Platform.Tests.Audio;

/// <summary>Clips cost one 16-bit copy in the mixer: long ones stream from their file, short ones sit in a capped cache that never drops a sounding clip.</summary>
public sealed class ClipMemoryTest : LoopbackFixture
{
    private readonly TempFolder dir = new();

    /// <summary>
    /// The cast reaches the cache of the OpenAL loopback, so these tests depend on that backend
    /// being the one opened.
    /// </summary>
    private ClipBufferCache Cache => ((OpenALLoopback)Loopback).Buffers;

    /// <summary>
    /// For stereo each mono sample is written twice, giving both channels the same tone and twice
    /// the data per frame.
    /// </summary>
    private AudioClip SineFile(string name, double frequency, double seconds, int channels = 1)
    {
        var mono = Signal.Sine(frequency, seconds).Samples;
        var samples = channels == 1 ? mono : mono.SelectMany(s => new[] { s, s }).ToArray();
        string path = dir[name + ".wav"];
        File.WriteAllBytes(path, WavFile.Build(samples, channels, Signal.RATE, 16));
        return ClipLoader.Load(path);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALongClipStreamsFromItsFileAndPlaysThroughToItsEnd(int channels)
    {
        var clip = SineFile("long", 440, 12, channels);
        Assert.True(clip.Streamed);
        var voice = Loopback.CreateVoice();
        voice.Clip = clip;
        voice.Play();

        Run(6);
        Assert.True(voice.IsPlaying);
        Assert.Equal(6, voice.Time, 0.05);
        Run(6.5);

        Assert.False(voice.IsPlaying);
        // The streamed clip has left no buffer in the cache. The 12.5 s run so far also goes past
        // the 12 s clip, so the voice has stopped by itself.
        Assert.Equal(0, Cache.Count);
        // Points spread over the whole clip would reveal a stream that stalls or repeats the wrong
        // part after its first blocks.
        foreach (double at in new[] { 0.1, 3.0, 5.9, 9.0, 11.8 })
        {
            Assert.Equal(440, Signal.Frequency(Left(at, at + 0.1)), 2.0);
            Assert.True(Signal.Rms(Left(at, at + 0.1)) > 0.1, $"quiet at {at} s");
        }
        Assert.Equal(0, Signal.Rms(Left(12.1, 12.5)));
    }

    [Fact]
    public void ALongClipThatLoopsGoesRoundWithoutAGap()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = SineFile("loop", 500, 10.5);
        voice.Loop = true;
        voice.Play();

        Run(12);

        Assert.True(voice.IsPlaying);
        // 12 s played minus one pass of 10.5 s leaves the position near 1.5 s.
        Assert.InRange(voice.Time, 1.4, 1.6);
        // Across the wrap at 10.5 s the tone goes on at full strength: no block of silence in any 10 ms.
        for (double at = 10.3; at < 10.7; at += 0.01)
            Assert.True(Signal.Rms(Left(at, at + 0.01)) > 0.1, $"gap at {at:F2} s");
    }

    [Fact]
    public void AShortClipIsHeldOnceAs16Bit()
    {
        var clip = SineFile("short", 440, 1, channels: 2);
        var voice = Loopback.CreateVoice();
        voice.Clip = clip;
        voice.Play();
        Run(0.5);

        Assert.Equal(1, Cache.Count);
        // Frames times two channels times two bytes per sample.
        Assert.Equal(clip.Frames * 2 * 2, Cache.Bytes);
        Assert.Equal(440, Signal.Frequency(Left(0.1, 0.4)), 2.0);
    }

    [Fact]
    public void OverTheCapTheLeastRecentlyPlayedSilentClipGoesFirst()
    {
        var clips = Enumerable.Range(0, 3).Select(i => SineFile($"c{i}", 300 + 100 * i, 1)).ToArray();
        // A mono 16-bit frame is two bytes, so the cap below has room for exactly two of the three
        // clips.
        long one = clips[0].Frames * 2L;
        Cache.CapBytes = 2 * one;
        var voice = Loopback.CreateVoice();
        // The voice never plays, so no clip is protected by sounding. Each assignment counts as a
        // use, which leaves the first clip the oldest.
        foreach (var clip in clips) voice.Clip = clip;

        Assert.False(Cache.Holds(clips[0]));
        Assert.True(Cache.Holds(clips[1]));
        Assert.True(Cache.Holds(clips[2]));
        Assert.True(Cache.Bytes <= Cache.CapBytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAppsDeviceHoldsThirtyTwoMegabytesOfClipsAndLetsTheLeastRecentlyUsedGoFirst(bool firstOpenedAgain)
    {
        using var device = AudioBackends.OpenDevice(_ => { });
        var cache = Assert.IsAssignableFrom<OpenALBackend>(device).Buffers;
        // Each clip is 4 MB as 16-bit stereo and lasts 8 s, short enough to be held whole.
        var samples = new float[2 * 1024 * 1024];
        // The clips share one sample array, which keeps the test small, but each counts separately
        // in the cache. Eight of 4 MB fill 32 MB exactly, and the ninth forces one out.
        var clips = Enumerable.Range(0, 9).Select(i => new AudioClip($"c{i}", samples, 2, 131072)).ToArray();
        var voice = device.CreateVoice();
        foreach (var clip in clips[..8]) voice.Clip = clip;
        Assert.All(clips[..8], clip => Assert.True(cache.Holds(clip), clip.Name));

        // Giving the first clip to another voice renews its last use, so the second clip becomes
        // the oldest.
        if (firstOpenedAgain) device.CreateVoice().Clip = clips[0];
        voice.Clip = clips[8];

        var gone = Assert.Single(clips, clip => !cache.Holds(clip));
        Assert.Same(firstOpenedAgain ? clips[1] : clips[0], gone);
    }

    [Fact]
    public void ASoundingClipIsNeverLetGo()
    {
        var playing = SineFile("playing", 440, 2);
        var shot = SineFile("shot", 880, 2);
        // No clip fits under one byte, so each new load tries to drop whatever it can. Only being
        // in use can keep the looping clip and the one-shot in the cache.
        Cache.CapBytes = 1;
        var music = Loopback.CreateVoice();
        music.Clip = playing;
        music.Loop = true;
        music.Play();
        var effects = Loopback.CreateVoice();
        effects.PlayOneShot(shot, 1);

        var other = Loopback.CreateVoice();
        for (int i = 0; i < 5; i++) other.Clip = SineFile($"other{i}", 300 + i, 1);
        Run(0.5);

        Assert.True(Cache.Holds(playing));
        Assert.True(Cache.Holds(shot));
        Assert.True(music.IsPlaying);
        // Either tone alone gives about 0.125; both together more.
        Assert.True(Signal.Rms(Left(0.1, 0.5)) > 0.14);
    }

    [Fact]
    public void AClipLetGoIsReadAgainFromItsFileWhenPlayed()
    {
        var first = SineFile("first", 440, 1);
        Cache.CapBytes = 1;
        var voice = Loopback.CreateVoice();
        voice.Clip = first;
        var other = Loopback.CreateVoice();
        other.Clip = SineFile("second", 660, 1);
        // The first voice still has this clip assigned. Assignment without playing does not
        // protect it, so Play has to load it again.
        Assert.False(Cache.Holds(first));

        voice.Play();
        Run(0.5);

        Assert.True(voice.IsPlaying);
        Assert.Equal(440, Signal.Frequency(Left(0.1, 0.4)), 2.0);
    }

    protected override void Dispose(bool disposing)
    {
        // The device goes first, so no voice is still streaming from a file when the folder is
        // removed.
        base.Dispose(disposing);
        dir.Dispose();
    }
}
