/*
 * Measures reverb by the energy left in the captured output after a short burst has ended.
 * burstThrough plays one burst on a new voice, with or without a reverb slot, and comparisons call
 * it twice. Captured must be cleared between the calls, because the measuring windows count from
 * the start of the capture. The remaining tests set up voice and slot by hand to cover switching
 * off, one-shots and disposal.
 */
using Platform.Audio.Backend;

namespace Platform.Tests.Audio;

public class ReverbTest : LoopbackFixture
{
    private const double clip_seconds = 0.2;

    /// <summary>
    /// Plays a short burst through <paramref name="preset"/> and returns the energy of its first 10 ms (direct sound only,
    /// before any preset's first reflection), of the whole burst, and of the tail after it.
    /// </summary>
    private (double onset, double body, double tail) burstThrough(int? preset)
    {
        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(700, clip_seconds);
        // Null leaves the voice with no slot at all, unlike the Off preset, which attaches a slot
        // that should add nothing.
        if (preset is int code)
        {
            var reverb = Loopback.CreateReverb();
            reverb.Preset = code;
            voice.Reverb = reverb;
        }

        voice.Play();
        Run(1.2);

        // The tail window opens 50 ms after the burst so that its end doesn't count as reverb, and
        // closes at 1.2 s, where the rendering stops.
        return (Signal.Energy(Left(0, 0.01)), Signal.Energy(Left(0, clip_seconds)), Signal.Energy(Left(clip_seconds + 0.05, 1.2)));
    }

    [Theory]
    [InlineData(ReverbPresetCodes.Hangar)]
    [InlineData(ReverbPresetCodes.Cave)]
    [InlineData(ReverbPresetCodes.Concerthall)]
    public void ReverbLengthensTheTail(int preset)
    {
        var dry = burstThrough(null);
        Loopback.Captured.Clear();
        var wet = burstThrough(preset);

        // The 1e-9 keeps the threshold above zero when the dry tail is pure silence. The next
        // check also demands 1% of the burst's energy, so a barely measurable tail isn't enough.
        Assert.True(wet.tail > 1000 * (dry.tail + 1e-9), $"wet tail {wet.tail}, dry tail {dry.tail}");
        Assert.True(wet.tail > 0.01 * dry.body, $"wet tail {wet.tail} vs dry body {dry.body}");
        // The direct path is kept alongside the send.
        Assert.Equal(dry.onset, wet.onset, tolerance: dry.onset * 0.02);
    }

    [Fact]
    public void OffPresetIsDry()
    {
        var dry = burstThrough(null);
        Loopback.Captured.Clear();
        var off = burstThrough(ReverbPresetCodes.Off);

        Assert.Equal(dry.body, off.body, tolerance: dry.body * 1e-3);
        Assert.Equal(0, off.tail, tolerance: 1e-9);
    }

    [Fact]
    public void TurningReverbOffAfterOnStopsTheTail()
    {
        var reverb = Loopback.CreateReverb();
        reverb.Preset = ReverbPresetCodes.Hangar;
        // Loading Hangar first means that Off has to undo an active effect, not just leave a new
        // slot untouched.
        reverb.Preset = ReverbPresetCodes.Off;

        var voice = Loopback.CreateVoice();
        voice.Clip = Signal.Sine(700, clip_seconds);
        voice.Reverb = reverb;
        voice.Play();
        Run(1.2);

        Assert.Equal(0, Signal.Energy(Left(clip_seconds + 0.05, 1.2)), tolerance: 1e-9);
    }

    [Fact]
    public void OneShotsSendToTheVoicesReverb()
    {
        var reverb = Loopback.CreateReverb();
        reverb.Preset = ReverbPresetCodes.Hangar;
        var voice = Loopback.CreateVoice();
        voice.Reverb = reverb;

        // The voice has no main clip, so the measured tail can only come from the one-shot.
        voice.PlayOneShot(Signal.Sine(700, clip_seconds), 1);
        Run(1.2);

        Assert.True(Signal.Energy(Left(clip_seconds + 0.05, 1.2)) > 0.01 * Signal.Energy(Left(0, clip_seconds)));
    }

    [Fact]
    public void DisposingSlotReturnsVoicesToDry()
    {
        var reverb = Loopback.CreateReverb();
        reverb.Preset = ReverbPresetCodes.Cave;
        var voice = Loopback.CreateVoice();
        voice.Reverb = reverb;

        // The slot goes while the voice still refers to it. The voice's reference must clear by
        // itself, with no need for the caller to detach it first.
        reverb.Dispose();

        Assert.Null(voice.Reverb);
    }
}
