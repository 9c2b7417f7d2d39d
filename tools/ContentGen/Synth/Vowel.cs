namespace ContentGen.Synth;

/// <summary>First three formant frequencies of a vowel, in Hz.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    /// <summary>"ah" as in father.</summary>
    public static readonly Vowel A = new(800, 1200, 2500);
    /// <summary>"eh".</summary>
    public static readonly Vowel E = new(550, 1800, 2500);
    /// <summary>"ee".</summary>
    public static readonly Vowel I = new(300, 2300, 3000);
    /// <summary>"oh".</summary>
    public static readonly Vowel O = new(500, 850, 2400);
    /// <summary>"oo".</summary>
    public static readonly Vowel U = new(320, 800, 2300);

    /// <summary>Linear blend towards <paramref name="other"/>.</summary>
    public Vowel Lerp(Vowel other, double t) =>
        new(F1 + (other.F1 - F1) * t, F2 + (other.F2 - F2) * t, F3 + (other.F3 - F3) * t);

    /// <summary>Shifts every formant, for smaller or larger throats.</summary>
    public Vowel Scale(double factor) => new(F1 * factor, F2 * factor, F3 * factor);
}
