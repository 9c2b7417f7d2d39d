using Platform.Audio.Backend;

namespace Platform.Tests.Audio;

/// <summary>Gives each test its own loopback device, rendered by stepping a fake frame clock.</summary>
public abstract class LoopbackFixture : IDisposable
{
    /// <summary>A 60 Hz engine frame; 48000 / 60 leaves no remainder, 1/144 s does (covered separately).</summary>
    protected const double FRAME = 1 / 60.0;

    protected readonly ILoopback Loopback = AudioBackends.OpenLoopback(Signal.RATE);

    protected LoopbackFixture()
    {
        Loopback.Capture = true;
    }

    /// <summary>Advances the engine by <paramref name="seconds"/> in whole frames, rendering as it goes.</summary>
    protected void Run(double seconds)
    {
        for (int i = 0, n = (int)Math.Round(seconds / FRAME); i < n; i++)
            Loopback.Update(FRAME);
    }

    protected float[] Left(double from, double to) => Signal.Left(Loopback.Captured, from, to);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Releases the device; a test with more to clean up adds it here.</summary>
    protected virtual void Dispose(bool disposing) => Loopback.Dispose();
}
