namespace ContentGen.Synth.Recipes;

/// <summary>Hand claps: a few in rhythm, or a crowd of them as applause.</summary>
public sealed class ClapRecipe(double claps, bool crowd = false) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        int count = crowd ? (int)(ctx.Duration * claps) : Math.Max(1, (int)claps);
        double gap = crowd ? 0 : Math.Min(0.3, ctx.Duration / (count + 0.5));
        for (int c = 0; c < count; c++)
        {
            double t0 = crowd ? rng.Range(0, ctx.Duration - 0.1) : 0.01 + c * gap;
            double amp = crowd ? rng.Range(0.15, 0.45) * Envelope.Hump(t0, ctx.Duration) : rng.Range(0.85, 1);
            double centre = rng.Range(900, 1600);
            var filter = new Svf(ctx.SampleRate);
            int start = (int)(t0 * ctx.SampleRate);
            for (int i = 0; i < ctx.SampleRate * 0.08; i++)
            {
                double t = ctx.Time(i);
                // Three micro-transients make a clap sound like skin, not a single click.
                double env = Math.Exp(-t / 0.012) + (t > 0.004 ? 0.6 * Math.Exp(-(t - 0.004) / 0.01) : 0) + (t > 0.009 ? 0.4 * Math.Exp(-(t - 0.009) / 0.015) : 0);
                ctx.Add(start + i, amp * filter.BandPass(rng.Noise(), centre, 1.4) * env * 1.4);
            }
        }
    }
}
