namespace ContentGen.Synth;

/// <summary>Topology-preserving state-variable filter; cutoff can move per sample without blowing up.</summary>
public sealed class Svf
{
    private readonly double sampleRate;
    private double ic1, ic2;

    /// <summary>Low-pass output of the last <see cref="Process"/>.</summary>
    public double Low { get; private set; }

    /// <summary>Band-pass output of the last <see cref="Process"/>.</summary>
    public double Band { get; private set; }

    /// <summary>High-pass output of the last <see cref="Process"/>.</summary>
    public double High { get; private set; }

    /// <summary>Creates a filter for <paramref name="sampleRate"/>.</summary>
    public Svf(double sampleRate) => this.sampleRate = sampleRate;

    /// <summary>Filters one sample; read the outputs afterwards.</summary>
    public void Process(double input, double cutoff, double q)
    {
        cutoff = Math.Clamp(cutoff, 10, sampleRate * 0.49);
        double g = Math.Tan(Math.PI * cutoff / sampleRate);
        double k = 1 / Math.Max(q, 0.05);
        double a1 = 1 / (1 + g * (g + k));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = input - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = v2;
        Band = v1;
        High = input - k * v1 - v2;
    }

    /// <summary>Convenience: filters and returns the band-pass output normalised to unity peak gain.</summary>
    public double BandPass(double input, double cutoff, double q)
    {
        Process(input, cutoff, q);
        return Band / Math.Max(q, 0.05);
    }

    /// <summary>Convenience: filters and returns the low-pass output.</summary>
    public double LowPass(double input, double cutoff, double q = 0.707)
    {
        Process(input, cutoff, q);
        return Low;
    }

    /// <summary>Convenience: filters and returns the high-pass output.</summary>
    public double HighPass(double input, double cutoff, double q = 0.707)
    {
        Process(input, cutoff, q);
        return High;
    }
}
