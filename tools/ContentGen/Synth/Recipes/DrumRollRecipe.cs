/*
 * Plays snare hits of growing level over the first 70% of the clip, then a louder final hit and a
 * high-passed noise crash over the rest. Snare makes its own filter per hit but draws from the
 * context's shared random source, so the order of hits affects the sound.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Snare roll that swells into a final hit with a crash.</summary>
public sealed class DrumRollRecipe(double hitsPerSecond = 22) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        double rollEnd = ctx.Duration * 0.7;
        int hits = (int)(rollEnd * hitsPerSecond);
        for (int h = 0; h < hits; h++)
        {
            double t0 = h / hitsPerSecond + rng.Range(-0.004, 0.004);
            double amp = 0.25 + 0.6 * (h / (double)hits) + rng.Range(-0.05, 0.05);
            Snare(ctx, t0, amp * (h % 2 == 0 ? 1 : 0.85), 0.05);
        }
        Snare(ctx, rollEnd, 1.2, 0.12);
        var filter = new Svf(ctx.SampleRate);
        int start = (int)(rollEnd * ctx.SampleRate);
        for (int i = start; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i - start);
            ctx.Samples[i] += (float)(filter.HighPass(ctx.Rng.Noise(), 4000) * 0.7 * Envelope.Percussive(t, 0.001, 0.25));
        }
    }

    private static void Snare(SoundContext ctx, double at, double amp, double tau)
    {
        var filter = new Svf(ctx.SampleRate);
        int start = (int)(at * ctx.SampleRate);
        // Five time constants bring the rattle down to exp(-5), about 0.7%, before the loop stops;
        // the final hit's tau of 0.12 gives 0.6 s.
        for (int i = 0; i < ctx.SampleRate * tau * 5; i++)
        {
            double t = ctx.Time(i);
            double body = Math.Sin(2 * Math.PI * 190 * t) * Math.Exp(-t / 0.02);
            double rattle = filter.BandPass(ctx.Rng.Noise(), 3500, 0.8) * Math.Exp(-t / tau);
            ctx.Add(start + i, amp * (0.5 * body + rattle));
        }
    }
}
