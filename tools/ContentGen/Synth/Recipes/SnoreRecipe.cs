/*
 * Alternates two filtered-noise phases within each breath cycle, the first chopped by a slow
 * oscillator. Filters and oscillator outlive the cycle, so a second breath continues from their
 * state.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Snore: a rattling low inhale then a softer breathy exhale, once or twice.</summary>
public sealed class SnoreRecipe(double rattleHz = 32) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var filter = new Svf(ctx.SampleRate);
        var exhale = new Svf(ctx.SampleRate);
        var rattle = new Phasor(ctx.SampleRate);
        double rate = rattleHz * rng.Range(0.85, 1.2);
        int cycles = ctx.Duration > 2.2 ? 2 : 1;
        double cycle = ctx.Duration / cycles;
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            // Time wraps at each cycle: in a 3 s clip there are two 1.5 s cycles, so 2 s becomes
            // 0.5 s.
            double t = ctx.Time(i) % cycle;
            double inLen = cycle * 0.55;
            double s;
            if (t < inLen)
            {
                // Cubing narrows the pulses: the sine's midpoint gives 0.125 rather than 0.5,
                // leaving quieter gaps between rattles.
                double pulse = Math.Pow(0.5 + 0.5 * Waveforms.Sine(rattle.Next(rate * (1 + 0.2 * t / inLen))), 3);
                s = filter.LowPass(rng.Noise() * pulse, 700, 2) * 3 * Envelope.Hump(t, inLen);
            }
            else
            {
                double u = t - inLen;
                s = exhale.BandPass(rng.Noise(), 1600, 1.2) * 0.5 * Envelope.Hump(u, cycle - inLen);
            }
            ctx.Samples[i] += (float)s;
        }
    }
}
