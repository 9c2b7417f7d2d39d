/*
 * Checks how AudioClip derives frames and length from interleaved samples, and which shapes its
 * constructor refuses.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

public class AudioClipTest
{
    /// <summary>
    /// 48000 samples in two channels are 24000 frames, which last 0.5 s at 48000 Hz.
    /// </summary>
    [Theory]
    [InlineData(1, 48000, 48000, 1.0f)]
    [InlineData(2, 48000, 24000, 0.5f)]
    [InlineData(2, 24000, 24000, 1.0f)]
    public void FramesAndLengthFollowChannelsAndRate(int channels, int rate, int frames, float length)
    {
        var clip = new AudioClip("c", new float[48000], channels, rate);
        Assert.Equal(frames, clip.Frames);
        Assert.Equal(length, clip.Length);
    }

    /// <summary>
    /// Six samples divide evenly into three channels, so that row fails on the channel count alone.
    /// ThrowsAny also accepts subclasses of ArgumentException.
    /// </summary>
    [Theory]
    [InlineData(0, 48000, 4)]
    [InlineData(3, 48000, 6)]
    [InlineData(1, 0, 4)]
    public void RejectsUnplayableShapes(int channels, int rate, int samples) =>
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("c", new float[samples], channels, rate));

    [Fact]
    public void RejectsStereoWithHalfAFrame() =>
        Assert.Throws<ArgumentException>(() => new AudioClip("c", new float[3], 2, 48000));
}
