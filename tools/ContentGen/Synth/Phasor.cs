namespace ContentGen.Synth;

/// <summary>Phase accumulator that follows a frequency which may change every sample.</summary>
public sealed class Phasor
{
    private readonly double sampleRate;

    /// <summary>Current phase in [0, 1).</summary>
    public double Phase { get; private set; }

    /// <summary>Phase increment of the last step, for PolyBLEP.</summary>
    public double Step { get; private set; }

    /// <summary>Creates a phasor at <paramref name="startPhase"/>.</summary>
    public Phasor(double sampleRate, double startPhase = 0)
    {
        this.sampleRate = sampleRate;
        Phase = startPhase;
    }

    /// <summary>Returns the current phase then advances by <paramref name="frequency"/>.</summary>
    public double Next(double frequency)
    {
        double p = Phase;
        Step = frequency / sampleRate;
        Phase += Step;
        Phase -= Math.Floor(Phase);
        return p;
    }
}
