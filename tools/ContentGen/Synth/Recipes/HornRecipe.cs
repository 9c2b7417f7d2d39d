/*
 * Sums detuned saws with a square an octave below, and shapes the mix with a low-pass filter,
 * saturation and a gate. The clip is divided into equal slots, one per blast, and the time within
 * the slot restarts the gate, bend and cutoff. Oscillator phases and filter state run on across
 * blasts.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Air/car horn: detuned saws and a square stacked, with a brassy low-pass that opens on attack.</summary>
public sealed class HornRecipe(double pitch, int voices = 5, double detuneCents = 18, double blasts = 1) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        double basePitch = pitch * rng.Range(0.94, 1.06);
        var oscillators = new Phasor[voices];
        var detune = new double[voices];
        for (int v = 0; v < voices; v++)
        {
            oscillators[v] = new Phasor(ctx.SampleRate, rng.NextDouble());
            // With 5 voices and 18 cents the offsets are -18, -9, 0, 9 and 18; Max keeps the
            // divisor above zero for a single voice.
            detune[v] = Math.Pow(2, (v - (voices - 1) / 2.0) * detuneCents / 1200 / Math.Max(1, (voices - 1) / 2.0));
        }
        var square = new Phasor(ctx.SampleRate);
        var filter = new Svf(ctx.SampleRate);
        int count = Math.Max(1, (int)blasts);
        double slot = ctx.Duration / count;
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            double local = t % slot;
            // The gate closes at 88% of the slot, which leaves silence between blasts.
            double gate = Envelope.Gate(local, slot * 0.88, 0.02, 0.06);
            double bend = 1 - 0.06 * Math.Exp(-local / 0.05);
            double f = basePitch * bend;
            double s = 0;
            for (int v = 0; v < voices; v++)
            {
                double p = oscillators[v].Next(f * detune[v]);
                s += Waveforms.Saw(p, oscillators[v].Step);
            }
            double sp = square.Next(f * 0.5);
            s = s / voices + 0.5 * Waveforms.Square(sp, square.Step);
            double cutoff = 900 + 3500 * gate * (0.7 + 0.3 * Math.Exp(-local / 0.3));
            double y = filter.LowPass(s, cutoff, 1.2);
            ctx.Samples[i] += (float)(Math.Tanh(y * 1.8) * gate);
        }
    }
}
