/*
 * Checks that the loopback device renders exactly as much sound as the time it is given. Update
 * advances by elapsed seconds and Render by a frame count; with Capture on, the output of both
 * lands in Captured as interleaved stereo. LoopbackFixture opens the device and turns Capture on
 * before each test.
 */
namespace Platform.Tests.Audio;

public class LoopbackRenderingTest : LoopbackFixture
{
    [Fact]
    public void DescribesItself()
    {
        Assert.Equal("loopback 48000 Hz", Loopback.Name);
        Assert.Equal(48000, Loopback.SampleRate);
        Assert.Equal(512, Loopback.PeriodFrames);
    }

    /// <summary>
    /// At 1/144 s a step is 333.33 frames. Dropping the fraction each time would give 47952 frames
    /// after 144 steps instead of 48000.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 60)]
    [InlineData(1 / 144.0, 144)]
    [InlineData(0.0123, 200)]
    public void UpdateRendersExactlyTheElapsedTimeCarryingFractions(double delta, int frames)
    {
        for (int i = 0; i < frames; i++)
            Loopback.Update(delta);

        double elapsed = 0;
        for (int i = 0; i < frames; i++)
            elapsed += delta;
        // Repeated addition can end a hair below a whole frame; the 1e-6 stops Floor from losing
        // that frame.
        long expected = (long)Math.Floor(elapsed * Signal.RATE + 1e-6);
        Assert.Equal(expected * 2, Loopback.Captured.Count);
    }

    [Fact]
    public void RenderFillsCallerBufferAndCapturesIt()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(1000, 1);
        voice.Play();

        var buffer = new float[1000 * 2];
        Loopback.Render(buffer, 1000);

        Assert.True(Signal.Rms(buffer) > 0.05);
        Assert.Equal(buffer, Loopback.Captured);
    }

    [Fact]
    public void NothingIsCapturedWhenCaptureIsOff()
    {
        Loopback.Capture = false;
        Run(0.1);
        Assert.Empty(Loopback.Captured);
    }

    [Fact]
    public void SilentWithNoVoices()
    {
        Run(0.2);
        Assert.All(Loopback.Captured, s => Assert.Equal(0, s));
    }
}
