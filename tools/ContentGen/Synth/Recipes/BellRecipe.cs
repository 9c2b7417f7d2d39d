/*
 * Adds decaying sine partials for each strike to the context, then a 40-sample noise burst at its
 * onset. Strikes start spacing seconds apart and their tails overlap, as each partial rings until
 * it fades or the buffer ends.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Struck bell: inharmonic partials with decays that shorten as they rise; one or more strikes.</summary>
public sealed class BellRecipe(double pitch, double tau, double[] strikeRatios, double spacing, double[]? partials = null) : IRecipe
{
    private static readonly double[] churchPartials = [0.5, 1.0, 1.19, 1.5, 2.0, 2.5, 2.66, 3.0, 4.0];

    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var ratios = partials ?? churchPartials;
        double basePitch = pitch * rng.Range(0.97, 1.03);
        for (int strike = 0; strike < strikeRatios.Length; strike++)
        {
            int start = (int)(strike * spacing * ctx.SampleRate);
            double f0 = basePitch * strikeRatios[strike];
            for (int p = 0; p < ratios.Length; p++)
            {
                double f = f0 * ratios[p] * (1 + rng.Range(-0.004, 0.004));
                // Skips partials close to or above half the sample rate, which would alias; at
                // 44100 Hz the limit is 19845 Hz.
                if (f > ctx.SampleRate * 0.45) continue;
                double amp = 1.0 / (1 + p * 0.6) * rng.Range(0.7, 1.0);
                // The cap ties the decay to the clip: with tau at 2 in a 1 s clip the first
                // partial gets 0.4 s and the third (p = 2) half that.
                double partialTau = Math.Min(tau, ctx.Duration / 2.5) / (1 + p * 0.5);
                double beat = rng.Range(0.3, 1.5);
                double phase = rng.NextDouble();
                for (int i = start; i < ctx.Samples.Length; i++)
                {
                    double t = ctx.Time(i - start);
                    double env = Envelope.Percussive(t, 0.002, partialTau);
                    // The time test keeps the loop from ending on the first sample, where the
                    // attack envelope is still 0.
                    if (t > 0.01 && env < 1e-4) break;
                    double shimmer = 1 + 0.15 * Math.Sin(2 * Math.PI * beat * t);
                    ctx.Add(i, amp * env * shimmer * Math.Sin(2 * Math.PI * (f * t + phase)));
                }
            }
            for (int i = 0; i < 40; i++) ctx.Add(start + i, rng.Noise() * 0.3 * (1 - i / 40.0));
        }
    }
}
