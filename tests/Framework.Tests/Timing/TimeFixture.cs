using Framework.Core;

namespace Framework.Tests.Timing;

/// <summary>A headless engine whose frames carry exactly the scaled delta a test asks for.</summary>
internal sealed class TimeFixture : HostFixture
{
    private const double RealFrame = 0.2;

    /// <summary>Frames run so far; during a frame, that frame's number.</summary>
    public int FrameNumber { get; private set; }

    /// <summary>Runs one frame whose scaled engine delta is <paramref name="engineDelta"/> seconds.</summary>
    public void Frame(double engineDelta = 0.1)
    {
        // The engine caps a real frame at 1/3 s, so long deltas come from its time scale instead.
        Engine.Time.TimeScale = (float)(engineDelta / RealFrame);
        FrameNumber++;
        Host.Frame(RealFrame);
    }

    public void Frames(int count, double engineDelta = 0.1)
    {
        for (int i = 0; i < count; i++) Frame(engineDelta);
    }

    /// <summary>Runs the one step after which timers registered between steps are in the pass.</summary>
    public void Settle() => Frame();
}

/// <summary>A callback target that counts its calls and writes them to a shared log.</summary>
internal sealed class Probe
{
    private readonly List<string> log;

    public Probe(string name = "probe", List<string>? log = null)
    {
        Name = name;
        this.log = log ?? new List<string>();
    }

    public string Name { get; }

    public int Calls { get; private set; }

    /// <summary>Runs inside each call, after it is counted.</summary>
    public Action? OnCall { get; set; }

    /// <summary>A fresh callback value each read, as most callers make one per call.</summary>
    public VoidCallback Callback => Fire;

    public void Fire()
    {
        Calls++;
        log.Add(Name);
        OnCall?.Invoke();
    }
}

/// <summary>The three callbacks of a flash, logged with the frame they ran in.</summary>
internal sealed class FlashProbe
{
    private readonly TimeFixture fixture;

    public FlashProbe(TimeFixture fixture) => this.fixture = fixture;

    public List<string> Log { get; } = new();

    public Action? OnOn { get; set; }

    public VoidCallback On => OnFlash;
    public VoidCallback Off => OffFlash;
    public VoidCallback Finished => FinishFlash;

    private void OnFlash()
    {
        Log.Add($"{fixture.FrameNumber}:on");
        OnOn?.Invoke();
    }

    private void OffFlash() => Log.Add($"{fixture.FrameNumber}:off");

    private void FinishFlash() => Log.Add($"{fixture.FrameNumber}:finished");
}
