/*
 * Mixes a distorted saw with high-passed noise, both governed by a randomly retriggered arc level
 * that decays every sample.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Electric discharge: a mains-like buzz riddled with random crackling arcs.</summary>
public sealed class ZapRecipe(double buzzHz = 120) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var osc = new Phasor(ctx.SampleRate);
        var filter = new Svf(ctx.SampleRate);
        double arc = 0;
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            // Hits come about every 250 samples on average and replace the level instead of adding
            // to it, so it stays below 1.2.
            if (rng.Chance(0.004)) arc = rng.Range(0.5, 1.2);
            // Halves the level in about 231 samples, so the decay time depends on the sample rate.
            arc *= 0.997;
            double buzz = Math.Tanh(3 * Waveforms.Saw(osc.Next(buzzHz * (1 + 0.03 * rng.Noise())), osc.Step));
            double crackle = filter.HighPass(rng.Noise(), 2000) * arc * 1.5;
            double env = Envelope.Gate(t, ctx.Duration, 0.005, 0.04);
            ctx.Samples[i] += (float)((0.45 * buzz * (0.6 + 0.4 * arc) + crackle) * env);
        }
    }
}
