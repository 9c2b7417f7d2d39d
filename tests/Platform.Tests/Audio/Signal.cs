/*
 * Makes mono sine clips for the audio tests and measures rendered output. A test plays a clip from
 * Sine, cuts a time window out of the interleaved stereo result with Left, and passes it to Rms,
 * Energy or Frequency. Seconds become frame indexes through rate, so that rate must match the
 * buffer's own.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>Builds test clips and measures rendered stereo output.</summary>
internal static class Signal
{
    public const int RATE = 48000;

    public static AudioClip Sine(double frequency, double seconds, float amplitude = 0.25f, int rate = RATE)
    {
        int frames = (int)Math.Round(seconds * rate);
        var samples = new float[frames];
        for (int i = 0; i < frames; i++)
            samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * frequency * i / rate);
        return new AudioClip($"sine {frequency} Hz", samples, 1, rate);
    }

    /// <summary>Left channel of frames [from, to) of an interleaved stereo buffer.</summary>
    public static float[] Left(IReadOnlyList<float> stereo, double fromSeconds, double toSeconds, int rate = RATE)
    {
        int from = (int)(fromSeconds * rate);
        // A window reaching past the buffer is cut to the frames present, and one starting beyond
        // them comes back empty.
        int to = Math.Min((int)(toSeconds * rate), stereo.Count / 2);
        var left = new float[Math.Max(0, to - from)];
        for (int i = 0; i < left.Length; i++)
            left[i] = stereo[(from + i) * 2];
        return left;
    }

    public static double Rms(float[] samples) =>
        samples.Length == 0 ? 0 : Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length);

    public static double Energy(float[] samples) => samples.Sum(s => (double)s * s);

    /// <summary>Frequency from rising zero crossings; exact enough for a clean sine over many cycles.</summary>
    public static double Frequency(float[] samples, int rate = RATE)
    {
        int first = -1, last = -1, crossings = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                if (first < 0)
                    first = i;
                else
                    crossings++;
                last = i;
            }
        }
        // The first crossing only opens the span, so N later ones mark N whole periods: 440
        // periods across 48000 samples at 48000 Hz give 440. Fewer than two crossings give 0.
        return crossings == 0 ? 0 : crossings * (double)rate / (last - first);
    }
}
