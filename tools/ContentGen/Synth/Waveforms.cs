namespace ContentGen.Synth;

/// <summary>Band-limited-ish periodic waveforms evaluated from a phase in [0, 1).</summary>
public static class Waveforms
{
    /// <summary>Sine of a unit phase.</summary>
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    /// <summary>PolyBLEP sawtooth; <paramref name="dt"/> is the phase step per sample.</summary>
    public static double Saw(double phase, double dt) => 2 * phase - 1 - PolyBlep(phase, dt);

    /// <summary>PolyBLEP square with variable pulse width.</summary>
    public static double Square(double phase, double dt, double width = 0.5)
    {
        double v = phase < width ? 1 : -1;
        v += PolyBlep(phase, dt);
        v -= PolyBlep((phase - width + 1) % 1, dt);
        return v;
    }

    /// <summary>Triangle (aliasing is negligible at the levels used).</summary>
    public static double Triangle(double phase) => 1 - 4 * Math.Abs(phase - 0.5);

    // Softens the discontinuity of naive saw/square so high notes don't fizz at 22 kHz.
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
