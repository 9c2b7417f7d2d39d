/*
 * Adds each shot to the buffer as a noise crack, a sine thump and a low-passed rumble, saturated
 * together; a larger size lengthens the rumble and lowers the thump.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Gunshot: a hard crack, a low thump and a decaying noisy tail; one or a burst of several.</summary>
public sealed class GunshotRecipe(int shots, double interval, double size = 1) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        for (int s = 0; s < shots; s++)
        {
            int start = (int)((0.005 + s * interval * rng.Range(0.95, 1.05)) * ctx.SampleRate);
            var filter = new Svf(ctx.SampleRate);
            double tail = 0.12 * size;
            double amp = s == 0 ? 1 : rng.Range(0.8, 1);
            // Seven time constants let the rumble fall to about 0.1%; at size 1 a shot lasts 0.84
            // s, so shots closer than that overlap and add up.
            for (int i = 0; i < ctx.SampleRate * tail * 7; i++)
            {
                double t = ctx.Time(i);
                double crack = rng.Noise() * Math.Exp(-t / 0.004);
                double thump = Math.Sin(2 * Math.PI * (90 / size) * t * (1 + Math.Exp(-t / 0.01))) * Math.Exp(-t / 0.05);
                double rumble = filter.LowPass(rng.Noise(), 300 + 3000 * Math.Exp(-t / 0.03)) * Math.Exp(-t / tail) * 1.5;
                ctx.Add(start + i, amp * Math.Tanh(2 * (crack + thump + rumble)));
            }
        }
    }
}
