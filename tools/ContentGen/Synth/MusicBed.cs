namespace ContentGen.Synth;

/// <summary>
/// Gentle background loop: pad chords, a plucked arpeggio and soft bass over I–vi–IV–V.
/// Notes are written into a circular buffer so tails wrap to the start and the loop is seamless by construction.
/// </summary>
public static class MusicBed
{
    private const double bpm = 90;
    private const int beatsPerChord = 3;

    // Semitones from A4: C, Am, F, G, F, G — six bars, the last G resolving back into the first C.
    private static readonly int[][] chords = [[-9, -5, -2], [-12, -9, -5], [-16, -12, -9], [-14, -10, -7], [-16, -12, -9], [-14, -10, -7]];

    /// <summary>Renders the loop; its length is a whole number of bars (six bars of 3/4, 12 s at 90 bpm).</summary>
    public static float[] Render(int sampleRate)
    {
        double beat = 60 / bpm;
        int totalBeats = chords.Length * beatsPerChord;
        int length = (int)Math.Round(totalBeats * beat * sampleRate);
        var loop = new double[length];
        var rng = new Rng(1234);

        for (int b = 0; b < totalBeats; b += beatsPerChord)
        {
            var chord = chords[(b / beatsPerChord) % chords.Length];
            double start = b * beat;
            foreach (int n in chord) Pad(loop, sampleRate, start, beatsPerChord * beat, Freq(n), rng);
            Pluck(loop, sampleRate, start, Freq(chord[0] - 12), 1.2, 0.35);
            for (int step = 0; step < beatsPerChord * 2; step++)
            {
                int note = chord[step % chord.Length] + (step >= 3 ? 12 : 0);
                Pluck(loop, sampleRate, start + step * beat / 2, Freq(note), 0.45, 0.18);
            }
        }

        var samples = Rotate(loop);
        Mastering.Normalise(samples, -10);
        return samples;
    }

    private static double Freq(int semitone) => 440 * Math.Pow(2, semitone / 12.0);

    private static void Pad(double[] loop, int rate, double start, double length, double f, Rng rng)
    {
        int s0 = (int)(start * rate);
        int n = (int)((length + 0.6) * rate);
        double detune = 1 + rng.Range(0.001, 0.003);
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / rate;
            double env = Envelope.Gate(t, length + 0.6, 0.4, 0.9);
            double v = Math.Sin(2 * Math.PI * f * t) + 0.6 * Math.Sin(2 * Math.PI * f * detune * t) + 0.15 * Math.Sin(4 * Math.PI * f * t);
            loop[(s0 + i) % loop.Length] += 0.08 * env * v;
        }
    }

    private static void Pluck(double[] loop, int rate, double start, double f, double tau, double amp)
    {
        int s0 = (int)(start * rate);
        int n = (int)(tau * 5 * rate);
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / rate;
            double env = Envelope.Percussive(t, 0.004, tau * 0.4);
            double v = Math.Sin(2 * Math.PI * f * t) + 0.25 * Math.Sin(4 * Math.PI * f * t) * Math.Exp(-t / 0.1);
            loop[(s0 + i) % loop.Length] += amp * env * v;
        }
    }

    // Start on an upward zero crossing: the end then leads into it with matching phase.
    private static float[] Rotate(double[] loop)
    {
        int shift = 0;
        for (int i = 0; i < loop.Length - 1; i++)
            if (loop[i] <= 0 && loop[i + 1] > 0) { shift = i + 1; break; }
        var samples = new float[loop.Length];
        for (int i = 0; i < loop.Length; i++) samples[i] = (float)loop[(i + shift) % loop.Length];
        return samples;
    }
}
