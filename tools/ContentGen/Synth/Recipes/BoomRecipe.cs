/*
 * Renders an optional rising whistle, then an explosion made of a falling sine, filtered noise and
 * random crackle. One loop handles both: samples before delay get only the whistle, and later ones
 * use u, the time since the blast. Oscillators and filter keep state between samples, so the loop
 * must run in order.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Explosion: a falling low sine thump under a low-passed noise roar, with optional crackle.</summary>
public sealed class BoomRecipe(double startPitch = 120, double endPitch = 35, double roar = 0.8, double crackle = 0, double whistle = 0) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var osc = new Phasor(ctx.SampleRate);
        var whistleOsc = new Phasor(ctx.SampleRate);
        var filter = new Svf(ctx.SampleRate);
        // Limits the whistle to half the clip, so a 2 s whistle in a 3 s clip lasts 1.5 s.
        double delay = whistle > 0 ? Math.Min(whistle, ctx.Duration * 0.5) : 0;
        double tail = Math.Max(0.08, (ctx.Duration - delay) / 3.5);
        double k = rng.Range(0.9, 1.1);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            if (t < delay)
            {
                double f = 900 + 1800 * (t / delay);
                ctx.Samples[i] += (float)(0.35 * Waveforms.Sine(whistleOsc.Next(f)) * Envelope.Gate(t, delay, 0.05, 0.02) + 0.03 * rng.Noise());
                continue;
            }
            double u = t - delay;
            double pitch = (endPitch + (startPitch - endPitch) * Math.Exp(-u / 0.12)) * k;
            double thump = Waveforms.Sine(osc.Next(pitch)) * Envelope.Percussive(u, 0.003, tail * 0.9);
            double cutoff = 200 + 3000 * Math.Exp(-u / 0.15);
            double noise = filter.LowPass(rng.Noise(), cutoff, 0.9) * roar * Envelope.Percussive(u, 0.004, tail);
            double c = crackle > 0 && rng.Chance(crackle * 0.004 * Math.Exp(-u / (tail * 2))) ? rng.Noise() * 2 : 0;
            // Tanh holds each added value within ±1 however loud the sum is; a sum of 2 gives
            // tanh(3), about 0.995.
            ctx.Samples[i] += (float)Math.Tanh(1.5 * (thump + noise * 2.5 + c));
        }
    }
}
