/*
 * Feeds a cluster of saws through one low-pass filter, adds noise and gates the result; x, the
 * clip position from 0 to 1, drives pitch, cutoff, tremolo rate and noise level.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Horror stinger: a dissonant cluster that swells with tremolo under rising noise.</summary>
public sealed class DroneRecipe(double pitch, double rise = 0.3) : IRecipe
{
    private static readonly double[] cluster = [1.0, 1.06, 1.5, 2.12, 2.83];

    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        // Random start phases keep the saws from all jumping together at the first sample.
        var oscillators = cluster.Select(_ => new Phasor(ctx.SampleRate, rng.NextDouble())).ToArray();
        var filter = new Svf(ctx.SampleRate);
        double p0 = pitch * rng.Range(0.9, 1.1);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            double x = t / ctx.Duration;
            double s = 0;
            // Arguments evaluate left to right, so Next updates Step before Saw reads it.
            for (int k = 0; k < cluster.Length; k++)
                s += Waveforms.Saw(oscillators[k].Next(p0 * cluster[k] * (1 + rise * x)), oscillators[k].Step) / (1 + k * 0.4);
            s = filter.LowPass(s, 300 + 3000 * x, 2) * (0.7 + 0.3 * Math.Sin(2 * Math.PI * (4 + 8 * x) * t));
            s += rng.Noise() * 0.15 * x;
            ctx.Samples[i] += (float)(s * Envelope.Gate(t, ctx.Duration, ctx.Duration * 0.4, 0.05));
        }
    }
}
