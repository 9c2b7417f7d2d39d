/*
 * Mixes a tune into the clip's buffer, one independently synthesised note after another, so notes
 * may overlap. Render fixes one beat length and one key shift for the whole tune, then calls Voice
 * for each sample of each note. Voice picks waveform and envelope by timbre. Oscillators and
 * filter live for one note and carry state between samples, so samples must be computed in order.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Plays a short note sequence; the tempo stretches so the tune fills the clip.</summary>
public sealed class MelodyRecipe(Timbre timbre, double transpose, params Note[] notes) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        // Needs at least one note, since Max throws on an empty sequence. Taking the latest end,
        // not the last note, keeps the order of notes free.
        double beats = notes.Max(n => n.Beat + n.Length);
        // The tune gets 92% of the clip, leaving room for tails: 8 beats in 2 s give 0.23 s per
        // beat.
        double beatSeconds = ctx.Duration * 0.92 / beats;
        // Moves the whole tune by -1, 0 or +1 semitone, so intervals between notes are kept.
        double shift = transpose + rng.Next(3) - 1;
        foreach (var note in notes)
        {
            double f = 440 * Math.Pow(2, (note.Semitone + shift) / 12);
            int start = (int)(note.Beat * beatSeconds * ctx.SampleRate);
            double len = note.Length * beatSeconds;
            var osc = new Phasor(ctx.SampleRate);
            var osc2 = new Phasor(ctx.SampleRate, 0.3);
            var filter = new Svf(ctx.SampleRate);
            // Runs 0.25 s past the note's length so envelopes can fade; Add drops whatever passes
            // the end of the buffer.
            int total = (int)((len + 0.25) * ctx.SampleRate);
            for (int i = 0; i < total; i++)
            {
                double t = ctx.Time(i);
                ctx.Add(start + i, Voice(timbre, osc, osc2, filter, f, t, len));
            }
        }
    }

    private static double Voice(Timbre timbre, Phasor osc, Phasor osc2, Svf filter, double f, double t, double len)
    {
        switch (timbre)
        {
            case Timbre.Chip:
                return 0.5 * Waveforms.Square(osc.Next(f), osc.Step) * Envelope.Gate(t, len * 0.9, 0.003, 0.02);
            case Timbre.Marimba:
                return (Waveforms.Sine(osc.Next(f)) + 0.3 * Waveforms.Sine(osc2.Next(f * 4))) * Envelope.Percussive(t, 0.002, 0.12);
            case Timbre.Chime:
                return (Waveforms.Sine(osc.Next(f)) + 0.4 * Waveforms.Sine(osc2.Next(f * 2.76))) * Envelope.Percussive(t, 0.002, 0.35);
            case Timbre.Whistle:
                // Starts 2% flat and slides up to pitch with a 30 ms time constant.
                return Waveforms.Sine(osc.Next(f * (1 - 0.02 * Math.Exp(-t / 0.03)))) * Envelope.Gate(t, len * 0.85, 0.025, 0.06);
            case Timbre.Kazoo:
                double vib = 1 + 0.012 * Math.Sin(2 * Math.PI * 6 * t);
                return filter.BandPass(Waveforms.Saw(osc.Next(f * vib), osc.Step), 1200, 1.5) * Envelope.Gate(t, len * 0.92, 0.02, 0.04);
            default:
                // The second saw runs 0.6% sharp, so at 440 Hz the fundamentals beat about 2.6
                // times a second.
                double s = Waveforms.Saw(osc.Next(f), osc.Step) + Waveforms.Saw(osc2.Next(f * 1.006), osc2.Step);
                return 0.5 * filter.LowPass(s, 2500, 1) * Envelope.Gate(t, len * 0.9, 0.005, 0.05);
        }
    }
}
