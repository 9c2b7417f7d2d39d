namespace ContentGen.Synth;

/// <summary>Amplitude shapes as pure functions of time, in seconds.</summary>
public static class Envelope
{
    /// <summary>Linear attack then exponential decay with time constant <paramref name="tau"/>.</summary>
    public static double Percussive(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Attack, hold at full, release over the tail: 0 outside [0, length].</summary>
    public static double Gate(double t, double length, double attack, double release)
    {
        if (t < 0 || t > length) return 0;
        double a = attack > 0 ? Math.Min(1, t / attack) : 1;
        double r = release > 0 ? Math.Min(1, (length - t) / release) : 1;
        return Math.Min(a, r);
    }

    /// <summary>Smooth raised-cosine hump over [0, length].</summary>
    public static double Hump(double t, double length)
    {
        if (t < 0 || t > length) return 0;
        return 0.5 - 0.5 * Math.Cos(2 * Math.PI * t / length);
    }
}
