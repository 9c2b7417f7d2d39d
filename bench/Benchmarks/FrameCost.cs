using System.Diagnostics;
using Soundboard.Screens;

namespace Bench.Benchmarks;

/// <summary>What one engine frame (update and layout) of the home screen with every category button costs.</summary>
public static class FrameCost
{
    private const int warm_up_frames = 300;
    private const int frames = 1000;

    /// <summary>Times the frames and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        using var board = new HeadlessBoard();
        int buttons = UI_HomeMenuManager.instance!.categoryButtons.Count;
        board.Host.Step(warm_up_frames);

        var engine = board.Engine;
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            engine.RunFrame(1.0 / 60);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }

        double median = Stats.Median(times);
        return
        [
            new Row($"frame cost: home, {buttons} buttons, median of {frames}", $"{median:F3} ms", "< 2 ms", median < 2),
            new Row($"frame cost: home, {buttons} buttons, 99th percentile", $"{Stats.Percentile(times, 99):F3} ms"),
        ];
    }
}
