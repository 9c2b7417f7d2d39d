/*
 * Places short clicks at a fixed interval, each a decaying sine plus filtered noise, then
 * optionally fills the reserved end of the clip with a tone.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Clock mechanism: alternating tick/tock clicks, optionally ending with a beep.</summary>
public sealed class TickRecipe(double interval, double pitch, bool endBeep = false) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        double end = endBeep ? ctx.Duration - 0.3 : ctx.Duration;
        int n = 0;
        // The interval must be positive, since only it moves t0 forward. In a 1 s clip with a
        // beep, an interval of 0.2 gives ticks at 0.01, 0.21, 0.41 and 0.61.
        for (double t0 = 0.01; t0 < end - 0.03; t0 += interval, n++)
        {
            // Odd-numbered clicks sound at 78% of the pitch, making the tock.
            double f = pitch * (n % 2 == 0 ? 1 : 0.78) * rng.Range(0.98, 1.02);
            var filter = new Svf(ctx.SampleRate);
            int start = (int)(t0 * ctx.SampleRate);
            for (int i = 0; i < ctx.SampleRate * 0.04; i++)
            {
                double t = ctx.Time(i);
                double ring = Math.Sin(2 * Math.PI * f * t) * Math.Exp(-t / 0.006);
                double click = filter.BandPass(rng.Noise(), f * 1.5, 3) * Math.Exp(-t / 0.003);
                ctx.Add(start + i, 0.8 * ring + click);
            }
        }
        if (!endBeep) return;
        int beep = (int)(end * ctx.SampleRate);
        for (int i = beep; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i - beep);
            // The gate is given 0.25 s of the 0.3 s reserved.
            ctx.Samples[i] += (float)(0.7 * Math.Sin(2 * Math.PI * 1760 * t) * Envelope.Gate(t, 0.25, 0.005, 0.05));
        }
    }
}
