/*
 * Turns the position within a repeating cycle into a pitch between low and high, then feeds a
 * triangle and square mix through optional distortion and a low-pass filter into the buffer.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Siren: a tone whose pitch sweeps between two values, smoothly (wail) or stepwise (hi-lo).</summary>
public sealed class SirenRecipe(double low, double high, double cycleSeconds, bool steps = false, double grit = 0) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        double k = rng.Range(0.95, 1.05);
        var osc = new Phasor(ctx.SampleRate);
        var wobble = new Phasor(ctx.SampleRate);
        var filter = new Svf(ctx.SampleRate);
        double offset = rng.NextDouble();
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            // The random offset makes the siren start anywhere in its cycle.
            double c = (t / cycleSeconds + offset) % 1;
            // Stepped mode holds low, then high, for half a cycle each; the cosine gives 0 at c =
            // 0, 0.5 at 0.25 and 1 at 0.5.
            double shape = steps ? (c < 0.5 ? 0 : 1) : 0.5 - 0.5 * Math.Cos(2 * Math.PI * c);
            double f = (low + (high - low) * shape) * k;
            double p = osc.Next(f * (1 + grit * 0.02 * Waveforms.Sine(wobble.Next(31))));
            double s = 0.7 * Waveforms.Triangle(p) + 0.3 * Waveforms.Square(p, osc.Step);
            // Tanh keeps the driven tone within -1 to 1 before noise is added.
            if (grit > 0) s = Math.Tanh(s * (1 + 4 * grit)) + grit * 0.2 * rng.Noise();
            double y = filter.LowPass(s, 4500, 0.8);
            ctx.Samples[i] += (float)(y * Envelope.Gate(t, ctx.Duration, 0.05, 0.2));
        }
    }
}
