/*
 * Layers a falling sine and a noise burst for the pop, then adds high-passed bubbles and hiss on a
 * curve shifted 50 ms later.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Cork pop: a hollow pitched pop followed by fizzing bubbles.</summary>
public sealed class PopRecipe(double fizz = 1) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var osc = new Phasor(ctx.SampleRate);
        var fizzFilter = new Svf(ctx.SampleRate);
        double f0 = rng.Range(500, 700);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            // Pitch drops from 2.5 times f0 towards f0 with a 10 ms time constant.
            double pop = Waveforms.Sine(osc.Next(f0 * (1 + 1.5 * Math.Exp(-t / 0.01)))) * Envelope.Percussive(t, 0.001, 0.03);
            pop += rng.Noise() * Math.Exp(-t / 0.003);
            double density = fizz * 0.03 * Envelope.Percussive(t - 0.05, 0.1, ctx.Duration / 2);
            // Density is a per-sample probability. A hit draws one extra random value, so changing
            // fizz alters the noise that follows.
            double bubble = rng.Chance(density) ? rng.Noise() * 1.5 : 0;
            double hiss = rng.Noise() * 0.04 * Envelope.Percussive(t - 0.05, 0.1, ctx.Duration / 2) * fizz;
            ctx.Samples[i] += (float)(pop + fizzFilter.HighPass(bubble + hiss, 3000));
        }
    }
}
