namespace ContentGen.Synth.Recipes;

/// <summary>A note of a melody: semitones from A4, start and length in beats.</summary>
public readonly record struct Note(double Semitone, double Beat, double Length)
{
    /// <summary>Frequency in Hz.</summary>
    public double Frequency => 440 * Math.Pow(2, Semitone / 12);
}
