using System.Globalization;
using Bench.Window;
using Platform.Hosting.Window;

namespace Bench.Benchmarks;

/// <summary>
/// The slowest frame while screens open and close, against the median frame of the same walks: each walk opens every
/// category and a sound of each in a fresh window process and goes back home after each; the figures are the median
/// over three walks, so one stall of a shared machine does not decide them. A frame counts as its user sees it
/// (<see cref="FrameTimes"/>); the same frames counted from the end of the one before are shown beside.
/// </summary>
public static class ScreenFrames
{
    private const int walks = 3;
    /// <summary>The goal: no frame slower than this many times the median frame.</summary>
    public const double GoalOverMedian = 1.25;

    /// <summary>Runs the walks and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        if (!WindowHost.DisplayAvailable) return [new Row("screen frames", "skipped: no display")];

        var medians = new List<double>();
        List<double> opening = new(), backHome = new(), openingEnds = new(), backHomeEnds = new();
        List<(int Over, int Of)> openingOver = new(), backHomeOver = new();
        for (int i = 0; i < walks; i++)
        {
            using var child = new Child(Programs.Bench, [WindowChild.Argument, "frames"], new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "null" });
            medians.Add(child.Number("frame-median-ms", 600));
            opening.Add(child.Number("opening-worst-ms"));
            backHome.Add(child.Number("back-home-worst-ms"));
            openingEnds.Add(child.Number("opening-worst-end-to-end-ms"));
            backHomeEnds.Add(child.Number("back-home-worst-end-to-end-ms"));
            openingOver.Add(Count(child.WaitFor("opening-over")));
            backHomeOver.Add(Count(child.WaitFor("back-home-over")));
            child.WaitForExit();
        }

        double median = Stats.Median(medians), limit = GoalOverMedian * median;
        double open = Stats.Median(opening), back = Stats.Median(backHome);
        string goal = $"<= {limit:F1} ms ({GoalOverMedian} x the median frame)";
        return
        [
            new Row($"frames: median frame while browsing, median of {walks} walks", $"{median:F1} ms ({Each(medians)})"),
            new Row($"frames: slowest frame opening a category or a sound, median of {walks} walks", $"{open:F1} ms ({Each(opening)}; {Over(openingOver)})", goal, open <= limit),
            new Row($"frames: slowest frame going back home, median of {walks} walks", $"{back:F1} ms ({Each(backHome)}; {Over(backHomeOver)})", goal, back <= limit),
            new Row("frames: the same opening, every frame from the end of the one before, drawn or not", $"{Stats.Median(openingEnds):F1} ms ({Each(openingEnds)})"),
            new Row("frames: the same going back home, every frame from the end of the one before, drawn or not", $"{Stats.Median(backHomeEnds):F1} ms ({Each(backHomeEnds)})"),
        ];
    }

    private static (int Over, int Of) Count(string value)
    {
        var parts = value.Split('/');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static string Over(List<(int Over, int Of)> walks) => $"{walks.Sum(w => w.Over)} of {walks.Sum(w => w.Of)} frames over";

    private static string Each(IEnumerable<double> values) => string.Join(", ", values.Select(v => v.ToString("F1", CultureInfo.InvariantCulture)));
}
