/*
 * Sums a gliding, decaying sine and a shorter filtered noise tap, then lets Mastering fade and
 * level the buffer in place.
 */
namespace ContentGen.Synth;

/// <summary>The interface tap: a 40 ms soft woody tick.</summary>
public static class ClickSound
{
    /// <summary>Renders the click at <paramref name="sampleRate"/>.</summary>
    public static float[] Render(int sampleRate)
    {
        var rng = new Rng(7);
        var filter = new Svf(sampleRate);
        var samples = new float[(int)(0.04 * sampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / sampleRate;
            // The pitch is the derivative of the phase, 1500 * (1 - 8t), so it slides from 1500 Hz
            // to about 1020 Hz at 40 ms.
            double tone = Math.Sin(2 * Math.PI * 1500 * t * (1 - 4 * t)) * Math.Exp(-t / 0.006);
            double tap = filter.BandPass(rng.Noise(), 3000, 2) * Math.Exp(-t / 0.002);
            samples[i] = (float)(tone + tap);
        }
        Mastering.Finish(samples, sampleRate, peakDb: -3, fadeInMs: 0.5, fadeOutMs: 8);
        return samples;
    }
}
