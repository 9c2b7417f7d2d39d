using Framework.Core;
using Framework.Sequencing;
using Framework.Tests.Timing;
using Framework.Timing;

namespace Framework.Tests.Sequencing;

/// <summary>A settled time service plus a log of which step ran in which frame.</summary>
internal sealed class SequencerFixture : IDisposable
{
    public SequencerFixture()
    {
        // The service exists and has had its first step, so a timer added now is in the pass from the next frame on.
        _ = QzTime.Singleton;
        Time.Settle();
        Frame0 = Time.FrameNumber;
    }

    public TimeFixture Time { get; } = new();

    /// <summary>The frame number at which each test starts counting.</summary>
    private int Frame0 { get; }

    public List<string> Log { get; } = new();

    /// <summary>The names logged so far, without frames.</summary>
    public IEnumerable<string> Ran => Log.Select(e => e.Split('@')[0]);

    /// <summary>A callback that logs <paramref name="name"/> with the frame it ran in, then does <paramref name="then"/>.</summary>
    public VoidCallback Step(string name, Action? then = null) => () =>
    {
        Log.Add($"{name}@{Time.FrameNumber - Frame0}");
        then?.Invoke();
    };

    /// <summary>A step callback that logs like <see cref="Step"/> and hands its step to <paramref name="then"/>.</summary>
    public StepCallback WithStep(string name, Action<SequencerStep>? then = null) => step =>
    {
        Log.Add($"{name}@{Time.FrameNumber - Frame0}");
        then?.Invoke(step);
    };

    /// <summary>Runs frames of 0.3 s of game time.</summary>
    public void Frames(int count) => Time.Frames(count, 0.3);

    /// <summary>The repeat timers the time service holds after the next frame has settled its registry.</summary>
    public List<QzTime.TimeInfo> TimersAfterAFrame()
    {
        Frames(1);
        return QzTime.Singleton.TimeInfoList;
    }

    public void Dispose() => Time.Dispose();
}
