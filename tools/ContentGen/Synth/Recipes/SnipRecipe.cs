/*
 * Divides the clip into equal slots and renders one cut in each, with its own filter and ring
 * pitch, through the bounds-checked Add.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Scissors: each cut is a metallic scrape ending in a bright blade snap.</summary>
public sealed class SnipRecipe(int cuts) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        // Max avoids dividing by zero; with 0 cuts the loop adds nothing.
        double slot = ctx.Duration / Math.Max(1, cuts);
        for (int c = 0; c < cuts; c++)
        {
            int start = (int)((c * slot + 0.01) * ctx.SampleRate);
            double scrape = slot * 0.45;
            var filter = new Svf(ctx.SampleRate);
            double ring = rng.Range(3800, 5200);
            // The extra 80 ms holds the snap, and may overlap the next cut.
            for (int i = 0; i < (scrape + 0.08) * ctx.SampleRate; i++)
            {
                double t = ctx.Time(i);
                double s = t < scrape ? filter.BandPass(rng.Noise(), 5000 + 2000 * t / scrape, 2) * 0.35 * (t / scrape) : 0;
                double u = t - scrape;
                // Measuring u from the scrape's end starts the ring at zero phase.
                if (u >= 0) s += (rng.Noise() * Math.Exp(-u / 0.002) + 0.6 * Math.Sin(2 * Math.PI * ring * u)) * Math.Exp(-u / 0.015);
                ctx.Add(start + i, s);
            }
        }
    }
}
