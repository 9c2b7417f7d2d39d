/*
 * Adds one noise-and-thump impact at the start, then scatters short two-partial shards with a
 * little noise at random times. The wood flag lowers the pitches and uses fewer shards; everything
 * is summed into the context's buffer.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Breaking glass or wood: an impact crack followed by scattered bright shards.</summary>
public sealed class GlassRecipe(bool wood = false) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var crack = new Svf(ctx.SampleRate);
        for (int i = 0; i < ctx.SampleRate * 0.15; i++)
        {
            double t = ctx.Time(i);
            double s = crack.BandPass(rng.Noise(), wood ? 900 : 3000, 0.6) * 2 * Math.Exp(-t / 0.03);
            s += Math.Sin(2 * Math.PI * (wood ? 110 : 180) * t) * Math.Exp(-t / 0.04);
            ctx.Add(i, s);
        }
        int shards = wood ? 25 : 60;
        for (int s = 0; s < shards; s++)
        {
            // The power of 1.8 crowds shards towards the impact: a draw of 0.5 becomes 0.29, which
            // in a 1 s clip puts t0 at about 0.26 s.
            double t0 = 0.02 + Math.Pow(rng.NextDouble(), 1.8) * (ctx.Duration - 0.15);
            double f = wood ? rng.Range(400, 1500) : rng.Range(2500, 8500);
            double amp = rng.Range(0.1, 0.5) * Math.Exp(-t0 / ctx.Duration * 1.5);
            double tau = wood ? 0.015 : rng.Range(0.01, 0.05);
            int start = (int)(t0 * ctx.SampleRate);
            for (int i = 0; i < tau * 6 * ctx.SampleRate; i++)
            {
                double t = ctx.Time(i);
                ctx.Add(start + i, amp * (Math.Sin(2 * Math.PI * f * t) + 0.5 * Math.Sin(2 * Math.PI * f * 1.53 * t) + 0.3 * rng.Noise()) * Math.Exp(-t / tau));
            }
        }
    }
}
