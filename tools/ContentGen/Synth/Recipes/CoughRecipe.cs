/*
 * Splits the clip into equal slots and adds one cough to each, mixing band-passed noise with a
 * voice whose pitch falls and whose vowel glides.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Coughs: short noisy bursts with a voiced edge, a few in a row.</summary>
public sealed class CoughRecipe(double pitch, int coughs) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        // Clips under 0.6 s lose one cough; with coughs at 1 and a draw of 0 that leaves 0, which
        // Max lifts to 1.
        int count = Math.Max(1, coughs + rng.Next(2) - (ctx.Duration < 0.6 ? 1 : 0));
        double slot = ctx.Duration / count;
        double scale = pitch > 200 ? 1.2 : 1.0;
        for (int c = 0; c < count; c++)
        {
            var voice = new VoiceSource(ctx.SampleRate, rng);
            var filter = new Svf(ctx.SampleRate);
            int start = (int)((c * slot + rng.Range(0, slot * 0.1)) * ctx.SampleRate);
            // A start offset of up to 0.1 slot plus a length of up to 0.8 stays inside the slot,
            // so coughs do not overlap.
            double len = slot * rng.Range(0.55, 0.8);
            double amp = c == 0 ? 1 : rng.Range(0.6, 0.9);
            for (int i = 0; i < len * ctx.SampleRate; i++)
            {
                double t = ctx.Time(i);
                double env = Envelope.Percussive(t, 0.006, len / 3.5);
                double burst = filter.BandPass(rng.Noise(), 1100 * scale, 1.2) * 1.6;
                double v = voice.Next(pitch * (1 - 0.2 * t / len), Vowel.A.Lerp(Vowel.O, t / len).Scale(scale), 0.55);
                ctx.Add(start + i, amp * env * (burst + v));
            }
        }
    }
}
