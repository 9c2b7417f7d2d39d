/*
 * Adds clusters of short, high two-partial bells to the buffer, one cluster per shake, with random
 * pitch, level and timing for each bell.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Sleigh bells: many tiny bright bells shaken in rhythmic clusters.</summary>
public sealed class JingleRecipe(double shakesPerSecond) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        int shakes = Math.Max(1, (int)(ctx.Duration * shakesPerSecond));
        for (int s = 0; s < shakes; s++)
        {
            // The jitter is a fraction of a shake: at 5 shakes per second it moves the cluster by
            // at most 0.01 s.
            double shakeTime = (s + rng.Range(-0.05, 0.05)) / shakesPerSecond;
            int hits = 10 + rng.Next(10);
            for (int h = 0; h < hits; h++)
            {
                double t0 = shakeTime + rng.Range(0, 0.06);
                double f = rng.Range(3000, 7500);
                double amp = rng.Range(0.2, 0.6) * (s % 2 == 0 ? 1 : 0.7);
                int start = (int)(t0 * ctx.SampleRate);
                // Stops after about 0.167 s, where the envelope is down to roughly 0.9%.
                for (int i = 0; i < ctx.SampleRate / 6; i++)
                {
                    double t = ctx.Time(i);
                    double env = Math.Exp(-t / 0.035);
                    ctx.Add(start + i, amp * env * (Math.Sin(2 * Math.PI * f * t) + 0.5 * Math.Sin(2 * Math.PI * f * 1.47 * t)));
                }
            }
        }
    }
}
