/*
 * Excites two band-pass filters with a very short noise burst for each knock and adds decaying
 * sines. Each knock gets new filters, so no ringing carries over from the last one; the metal flag
 * lengthens the decay and adds a further partial.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Knocks on a resonant surface: wood (door) or metal (hammer on steel).</summary>
public sealed class KnockRecipe(int knocks, double pitch, bool metal = false) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        int count = Math.Max(1, knocks);
        double gap = Math.Min(0.2, ctx.Duration / (count + 1));
        for (int k = 0; k < count; k++)
        {
            // With three or more knocks the last one comes 0.4 gap late, so before jitter a gap of
            // 0.2 s becomes 0.28 s.
            double t0 = 0.01 + k * gap * rng.Range(0.9, 1.1) + (k == count - 1 && count > 2 ? gap * 0.4 : 0);
            double amp = rng.Range(0.75, 1.0);
            var body = new Svf(ctx.SampleRate);
            var click = new Svf(ctx.SampleRate);
            int start = (int)(t0 * ctx.SampleRate);
            double tau = metal ? 0.25 : 0.035;
            for (int i = 0; i < ctx.SampleRate * tau * 6; i++)
            {
                double t = ctx.Time(i);
                double excite = rng.Noise() * Math.Exp(-t / 0.002);
                double s = body.BandPass(excite, pitch, metal ? 40 : 6) * 8 + click.BandPass(excite, pitch * 4.3, 3);
                if (metal) s += 0.4 * Math.Sin(2 * Math.PI * pitch * 2.76 * t) * Math.Exp(-t / tau);
                s += 0.5 * Math.Sin(2 * Math.PI * pitch * 0.5 * t) * Math.Exp(-t / (tau * 0.8));
                ctx.Add(start + i, amp * s);
            }
        }
    }
}
