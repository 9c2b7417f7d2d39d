namespace ContentGen.Synth;

/// <summary>Final polish applied to every clip: no DC, clickless ends, a consistent peak.</summary>
public static class Mastering
{
    /// <summary>Removes DC, fades the ends and scales the peak to <paramref name="peakDb"/> dBFS.</summary>
    public static void Finish(float[] samples, int sampleRate, double peakDb = -1, double fadeInMs = 4, double fadeOutMs = 12)
    {
        RemoveDc(samples, sampleRate);
        Fade(samples, sampleRate, fadeInMs, fadeOutMs);
        Normalise(samples, peakDb);
    }

    /// <summary>Scales so the largest magnitude is <paramref name="peakDb"/> dBFS.</summary>
    public static void Normalise(float[] samples, double peakDb)
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        if (peak <= 1e-9f) return;
        float gain = (float)(Math.Pow(10, peakDb / 20) / peak);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Linear fades so neither end starts or stops on a step.</summary>
    public static void Fade(float[] samples, int sampleRate, double inMs, double outMs)
    {
        int fadeIn = Math.Min(samples.Length / 2, (int)(inMs * sampleRate / 1000));
        int fadeOut = Math.Min(samples.Length / 2, (int)(outMs * sampleRate / 1000));
        for (int i = 0; i < fadeIn; i++) samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= (float)i / fadeOut;
    }

    // A gentle one-pole high-pass at ~20 Hz; asymmetric sources (farts, booms) otherwise waste headroom.
    private static void RemoveDc(float[] samples, int sampleRate)
    {
        double r = 1 - 2 * Math.PI * 20 / sampleRate, x1 = 0, y1 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            double y = x - x1 + r * y1;
            x1 = x;
            y1 = y;
            samples[i] = (float)y;
        }
    }
}
