/*
 * Drives one continuous voice source with per-sample pitch, vowel and breath, then multiplies its
 * output by a syllable envelope. With one syllable, pitch and vowel both glide over the clip; with
 * several, the vowel glide restarts in each while the main pitch glide still spans the clip.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Voiced syllables ("ha ha", "ho ho", "meow", a burp): pitch and vowel glide, pulsed into syllables.</summary>
public sealed class VoiceRecipe(double pitchFrom, double pitchTo, Vowel from, Vowel to, int syllables = 1, double breath = 0.25, double vibrato = 0, double roughness = 0) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var voice = new VoiceSource(ctx.SampleRate, rng);
        double k = rng.Range(0.9, 1.12);
        double jitter = 0;
        int count = Math.Max(1, syllables);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            double x = t / ctx.Duration;
            double syl = x * count;
            // Position within the current syllable, from 0 up to 1: with 3 syllables, halfway
            // through the clip is 0.5 of the second.
            double local = syl - Math.Floor(syl);
            // Each syllable: quick onset, body, short gap; falls slightly like real laughter.
            double env = count == 1
                ? Envelope.Gate(t, ctx.Duration, 0.03, ctx.Duration * 0.35)
                : Math.Pow(Math.Sin(Math.PI * Math.Min(1, local / 0.75)), 0.6) * (local < 0.75 ? 1 : 0) * (1 - 0.35 * x);
            // A random walk with a pull back towards 0, so roughness drifts the pitch without
            // running away.
            jitter += (rng.Noise() * 0.05 - jitter * 0.02) * roughness;
            double pitch = (pitchFrom + (pitchTo - pitchFrom) * x) * k * (1 + vibrato * Math.Sin(2 * Math.PI * 5.5 * t) + jitter);
            if (count > 1) pitch *= 1 + 0.08 * (1 - local);
            // Adds breath at each onset, fading out by 15% of the syllable: 0.25 starts at 0.75.
            double b = count > 1 ? breath + 0.5 * Math.Max(0, 0.15 - local) / 0.15 : breath;
            double s = voice.Next(Math.Max(30, pitch), from.Lerp(to, count > 1 ? local : x), Math.Clamp(b, 0, 1));
            ctx.Samples[i] += (float)(s * env);
        }
    }
}
