using Bench.Window;
using Platform.Hosting.Window;

namespace Bench.Benchmarks;

/// <summary>CPU a second of the windowed app on home doing nothing, and while a sound loops in the studio, against a bare window that redraws every frame.</summary>
public static class IdleCost
{
    private const string settle = "2", measure = "5";
    // Each round measures the three programs one after another; a round's ratios set the app beside the bare window of the same moment.
    private const int rounds = 3;
    private const double idle_goal = 0.3, loop_goal = 0.4;

    /// <summary>Runs the three programs by turns and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        if (!WindowHost.DisplayAvailable) return [new Row("idle cost", "skipped: no display")];

        var quiet = new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "null" };
        var bare = new List<double>();
        var idle = new List<double>();
        var loop = new List<double>();
        string idleFrames = "", loopFrames = "";
        for (int i = 0; i < rounds; i++)
        {
            bare.Add(Cpu(Programs.BareWindow, ["--cpu", settle, measure], null, out _));
            idle.Add(Cpu(Programs.Bench, [WindowChild.Argument, "cpu-idle", settle, measure], quiet, out idleFrames));
            loop.Add(Cpu(Programs.Bench, [WindowChild.Argument, "cpu-loop", settle, measure], quiet, out loopFrames));
        }

        double idleRatio = Stats.Median(idle.Zip(bare, (app, b) => app / b)), loopRatio = Stats.Median(loop.Zip(bare, (app, b) => app / b));
        return
        [
            new Row($"CPU: bare window redrawing at 60 fps, median of {rounds}", $"{Stats.Median(bare):F1} % of a core"),
            new Row($"CPU: app idle on home, median of {rounds} (frames run/drawn {idleFrames})", $"{Stats.Median(idle):F1} % of a core"),
            new Row($"CPU: app idle on home / bare window, median of {rounds} rounds", $"{idleRatio:F2}x", $"<= {idle_goal:F1}x", idleRatio <= idle_goal),
            new Row($"CPU: app looping a sound in the studio, median of {rounds} (frames run/drawn {loopFrames})", $"{Stats.Median(loop):F1} % of a core"),
            new Row($"CPU: app looping a sound / bare window, median of {rounds} rounds", $"{loopRatio:F2}x", $"<= {loop_goal:F1}x", loopRatio <= loop_goal),
        ];
    }

    private static double Cpu(string dll, string[] args, Dictionary<string, string?>? environment, out string frames)
    {
        using var child = new Child(dll, args, environment);
        double cpu = child.Number("cpu-percent");
        child.WaitForExit();
        if (child.Values.TryGetValue("looping", out string? looping) && looping != "True")
            throw new InvalidOperationException("The studio's sound was not looping while measured.");
        frames = child.Values.GetValueOrDefault("measured-frames", "");
        return cpu;
    }
}
