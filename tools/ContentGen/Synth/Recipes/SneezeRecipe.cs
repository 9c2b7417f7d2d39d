/*
 * Splits the clip at a random point into a swelling voiced part and a noisy burst, choosing the
 * branch by time for each sample. Both branches advance the same voice, so its oscillator and
 * filter state carry across the split.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Sneeze: a rising voiced "ah-ah" inhale followed by an explosive breathy "choo".</summary>
public sealed class SneezeRecipe(double pitch) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var voice = new VoiceSource(ctx.SampleRate, rng);
        var hiss = new Svf(ctx.SampleRate);
        double inhale = ctx.Duration * rng.Range(0.45, 0.6);
        double p0 = pitch * rng.Range(0.9, 1.1);
        // Pitches above 250 get formants 15% higher.
        double scale = pitch > 250 ? 1.15 : 1.0;
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            double s;
            if (t < inhale)
            {
                double x = t / inhale;
                // Swells, then the last factor pulls the level to 0 at x = 1, so the inhale ends
                // without a jump.
                double env = Math.Pow(x, 1.5) * 0.5 * (1 - Math.Pow(x, 8));
                s = voice.Next(p0 * (1 + 0.5 * x), Vowel.A.Scale(scale), 0.5) * env;
            }
            else
            {
                double u = t - inhale;
                double len = ctx.Duration - inhale;
                double env = Envelope.Percussive(u, 0.008, len / 3.5);
                double noise = hiss.BandPass(rng.Noise(), 2800 * scale - 1000 * (u / len), 0.9) * 2.2;
                // The voice falls from 1.3 to about 0.91 times p0 while the burst decays.
                s = (noise + voice.Next(p0 * 1.3 * (1 - 0.3 * u / len), Vowel.U.Scale(scale), 0.7) * 0.6) * env;
            }
            ctx.Samples[i] += (float)s;
        }
    }
}
