/*
 * Adds a motor sound to the buffer by running a low-passed pulse wave and band-passed noise side
 * by side, sample by sample. One spin-up curve drives both pitch and airflow, and a final gate
 * fades the mix at the ends.
 */
namespace ContentGen.Synth.Recipes;

/// <summary>Electric motor: a buzzing hum with harmonics plus airflow noise; hair dryers, clippers, drills.</summary>
public sealed class MotorRecipe(double hum, double air, double airHz, double spinUp = 0.15, double pitchRise = 0) : IRecipe
{
    /// <inheritdoc/>
    public void Render(SoundContext ctx)
    {
        var rng = ctx.Rng;
        var osc = new Phasor(ctx.SampleRate);
        var airFilter = new Svf(ctx.SampleRate);
        var humFilter = new Svf(ctx.SampleRate);
        double k = rng.Range(0.92, 1.08);
        for (int i = 0; i < ctx.Samples.Length; i++)
        {
            double t = ctx.Time(i);
            // Climbs from 0 towards 1, reaching about 0.63 after spinUp seconds; the floor of 0.01
            // prevents division by zero.
            double spin = 1 - Math.Exp(-t / Math.Max(0.01, spinUp));
            // Pitch starts at 60% of its running value.
            double f = hum * k * (0.6 + 0.4 * spin) * (1 + pitchRise * t / ctx.Duration) * (1 + 0.01 * Math.Sin(t * 13));
            double p = osc.Next(f);
            // The cutoff follows the pitch, so the buzz keeps its tone colour during spin-up.
            double buzz = humFilter.LowPass(Waveforms.Square(p, osc.Step, 0.3), f * 6, 1.5);
            double wind = airFilter.BandPass(rng.Noise(), airHz * (0.7 + 0.3 * spin), 0.7);
            double env = Envelope.Gate(t, ctx.Duration, 0.05, 0.12);
            ctx.Samples[i] += (float)((0.5 * buzz + air * wind * 2) * env);
        }
    }
}
