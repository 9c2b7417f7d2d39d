namespace ContentGen.Synth;

/// <summary>Crude vocal tract: a glottal pulse train plus breath noise through three formant band-passes.</summary>
public sealed class VoiceSource
{
    private readonly Phasor glottis;
    private readonly Svf f1, f2, f3;
    private readonly Rng rng;

    /// <summary>Creates a voice that draws breath noise from <paramref name="rng"/>.</summary>
    public VoiceSource(int sampleRate, Rng rng)
    {
        glottis = new Phasor(sampleRate, rng.NextDouble());
        f1 = new Svf(sampleRate);
        f2 = new Svf(sampleRate);
        f3 = new Svf(sampleRate);
        this.rng = rng;
    }

    /// <summary>Next sample; <paramref name="breath"/> 0 is fully voiced, 1 is a whisper.</summary>
    public double Next(double pitch, Vowel vowel, double breath)
    {
        double p = glottis.Next(pitch);
        double pulse = Waveforms.Saw(p, glottis.Step) * 0.6 + (p < 0.35 ? Math.Sin(Math.PI * p / 0.35) : 0) * 0.8;
        double source = pulse * (1 - breath) + rng.Noise() * breath * 1.4;
        return f1.BandPass(source, vowel.F1, 6) * 1.0
             + f2.BandPass(source, vowel.F2, 8) * 0.55
             + f3.BandPass(source, vowel.F3, 10) * 0.3;
    }
}
