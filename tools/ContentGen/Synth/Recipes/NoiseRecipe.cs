/*
 * Shapes white noise with a moving band-pass filter and adds it to the buffer. Each sample
 * computes a centre frequency, an optional wobble of that centre and a loudness chosen by the
 * shape; an optional low-passed saw joins before the loudness is applied.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Band-passed noise whose centre glides from one frequency to another: whooshes, flushes, blowing.</summary>
public sealed class NoiseRecipe(double fromHz, double toHz, double q, NoiseShape shape, double gurgle = 0, double honk = 0) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var filter = new Svf(ctx.SampleRate);
        var lfo = new Phasor(ctx.SampleRate);
        var honkOsc = new Phasor(ctx.SampleRate);
        var honkFilter = new Svf(ctx.SampleRate);
        double k = rng.Range(0.85, 1.15);
        double gurgleRate = rng.Range(5, 9);
        // Drawn even when honk is 0, so switching honk on leaves the noise sequence unchanged.
        double honkPitch = rng.Range(280, 420);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            double x = t / ctx.Duration;
            // Glides by equal ratios, not equal steps: from 200 to 3200 Hz, the midpoint is 800 Hz
            // before the random factor k.
            double centre = fromHz * Math.Pow(toHz / fromHz, x) * k;
            // Scales the centre, not the volume: gurgle 0.5 swings it between 0.5 and 1.5 times.
            double g = gurgle > 0 ? 1 + gurgle * Waveforms.Sine(lfo.Next(gurgleRate * (1 + 0.5 * Math.Sin(t * 3)))) : 1;
            double env = shape switch
            {
                NoiseShape.Burst => Envelope.Percussive(t, 0.01, ctx.Duration / 3),
                NoiseShape.Swell => Math.Pow(Envelope.Hump(t, ctx.Duration), 0.7),
                _ => Envelope.Gate(t, ctx.Duration, 0.08, 0.15),
            };
            double s = filter.BandPass(rng.Noise(), centre * g, q);
            if (honk > 0)
            {
                double h = Waveforms.Saw(honkOsc.Next(honkPitch * (1 + 0.05 * Math.Sin(t * 40))), honkOsc.Step);
                // Hump gets the clip fraction x with length 1, so the honk swells across the whole
                // clip, on top of env.
                s += honk * honkFilter.LowPass(h, 1400) * Envelope.Hump(x, 1);
            }
            ctx.Samples[i] += (float)(s * env);
        }
    }
}
