/*
 * Drives a pulse wave with a wandering low pitch, low-passes it, adds band-passed noise, saturates
 * the sum and gates it. Drift, flutter, oscillator and filters carry state from sample to sample,
 * so the loop must run in order.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Flatulence: a low, irregular buzz with flutter, noise and a pitch that wanders and sags.</summary>
public sealed class FartRecipe(double pitch, double wetness = 0.3) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var osc = new Phasor(ctx.SampleRate);
        var filter = new Svf(ctx.SampleRate);
        var noiseFilter = new Svf(ctx.SampleRate);
        double p0 = pitch * rng.Range(0.8, 1.25);
        double drift = 0, flutterPhase = 0;
        double flutterRate = rng.Range(14, 28);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            double x = t / ctx.Duration;
            // A leaky random walk: the 0.001 pull back towards 0 keeps drift from wandering
            // without limit.
            drift += (rng.Noise() * 0.02 - drift * 0.001);
            flutterPhase += flutterRate / ctx.SampleRate;
            double flutter = 0.6 + 0.4 * Math.Sin(2 * Math.PI * flutterPhase);
            double f = p0 * (1 + 0.3 * Math.Sin(t * 7 + drift) - 0.35 * x) * (1 + drift * 0.3);
            // Sag and sway together can leave about 0.35 of p0, so 50 Hz would drop to 17.5 Hz
            // without this floor.
            double p = osc.Next(Math.Max(20, f));
            double buzz = Waveforms.Square(p, osc.Step, 0.2 + 0.15 * flutter);
            double body = filter.LowPass(buzz, 500 + 400 * flutter, 2.5);
            double wet = noiseFilter.BandPass(rng.Noise(), 900, 1) * wetness * flutter;
            double env = Envelope.Gate(t, ctx.Duration, 0.02, ctx.Duration * 0.3);
            ctx.Samples[i] += (float)(Math.Tanh(2 * (body + wet)) * env);
        }
    }
}
