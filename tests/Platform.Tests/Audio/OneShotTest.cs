/*
 * Checks one-shots, sounds layered on a voice beside its main clip. Loudness is mostly judged as a
 * ratio to a reference rendered in the same test, so the mixer's fixed gain cancels out. Captured
 * is cleared between such renderings, since Left counts time from the start of the capture. The
 * last tests cast to OpenALVoice to count the sources behind the one-shots.
 */
namespace Platform.Tests.Audio;

public class OneShotTest : LoopbackFixture
{
    /// <summary>
    /// Identical tones started together are in phase, so their amplitudes add and RMS grows by the
    /// count itself. At amplitude 0.1 even three of them stay well below full scale.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void CoherentOneShotsAddUp(int count)
    {
        var clip = Signal.Sine(500, 0.5, amplitude: 0.1f);

        var single = Loopback.CreateVoice();
        single.PlayOneShot(clip, 1);
        Run(0.5);
        double one = Signal.Rms(Left(0.05, 0.45));

        Loopback.Captured.Clear();
        var many = Loopback.CreateVoice();
        for (int i = 0; i < count; i++)
            many.PlayOneShot(clip, 1);
        Run(0.5);

        Assert.Equal(count, Signal.Rms(Left(0.05, 0.45)) / one, 0.02);
    }

    [Fact]
    public void OneShotOverlapsMainClipWithoutStoppingIt()
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(500, 2, amplitude: 0.1f);
        voice.Play();
        Run(0.2);
        double alone = Signal.Rms(Left(0.05, 0.2));

        voice.PlayOneShot(Signal.Sine(500, 2, amplitude: 0.1f), 1);
        Run(0.2);

        Assert.True(voice.IsPlaying);
        // The one-shot starts at 0.2 s, so this window hears both tones. The factor 1.2 asks only
        // for a clear rise, not an exact sum.
        Assert.True(Signal.Rms(Left(0.25, 0.4)) > alone * 1.2);
    }

    [Fact]
    public void OneShotsFollowVoiceVolumeAndScale()
    {
        var clip = Signal.Sine(500, 0.5, amplitude: 0.2f);
        var voice = Loopback.CreateVoice();
        voice.PlayOneShot(clip, 1);
        Run(0.5);
        double reference = Signal.Rms(Left(0.05, 0.45));

        Loopback.Captured.Clear();
        voice.Volume = 0.5f;
        voice.PlayOneShot(clip, 0.5f);
        Run(0.5);

        // Voice volume and one-shot scale multiply: 0.5 * 0.5 is 0.25.
        Assert.Equal(0.25, Signal.Rms(Left(0.05, 0.45)) / reference, 0.01);
    }

    [Fact]
    public void OneShotsFollowVoicePitch()
    {
        var voice = Loopback.CreateVoice();
        voice.Pitch = 1.5f;
        voice.PlayOneShot(Signal.Sine(400, 1), 1);
        Run(0.5);

        // Pitch scales frequency: 400 Hz * 1.5 is 600 Hz.
        Assert.Equal(600, Signal.Frequency(Left(0.05, 0.5)), tolerance: 6.0);
    }

    [Fact]
    public void FinishedOneShotSourcesAreReused()
    {
        var voice = (Platform.Audio.Backend.OpenAL.OpenALVoice)Loopback.CreateVoice();
        var clip = Signal.Sine(500, 0.05);

        // Each 0.05 s clip ends within its 0.1 s run, so one source can serve all twenty shots.
        for (int i = 0; i < 20; i++)
        {
            voice.PlayOneShot(clip, 1);
            Run(0.1);
        }

        Assert.Equal(1, voice.OneShotSources);
    }

    [Fact]
    public void PoolIsBoundedWhenEveryoneIsBusy()
    {
        var voice = (Platform.Audio.Backend.OpenAL.OpenALVoice)Loopback.CreateVoice();
        var clip = Signal.Sine(500, 5);

        // Nothing is rendered between the calls and each clip lasts 5 s, so no source becomes
        // free. Requests beyond the limit must still return without throwing.
        for (int i = 0; i < 50; i++)
            voice.PlayOneShot(clip, 0.01f);

        Assert.InRange(voice.OneShotSources, 1, 8);
    }
}
