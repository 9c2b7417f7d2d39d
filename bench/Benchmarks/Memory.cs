using System.Diagnostics;
using Platform.Audio.Backend;

namespace Bench.Benchmarks;

/// <summary>
/// The resident set after every category and a sound of each has been opened once, on a board in a process of its own
/// so nothing the other benchmarks left behind is counted.
/// </summary>
public static class Memory
{
    /// <summary>The argument that makes the bench run as the measured process.</summary>
    public const string ChildArgument = "--memory-child";

    private const double goal_mb = 150;

    /// <summary>Starts the measured process and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(Memory).Assembly.Location);
        start.ArgumentList.Add(ChildArgument);
        using var child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd();
        if (!child.WaitForExit(60_000)) { child.Kill(); throw new TimeoutException("The memory run took over a minute."); }

        var values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(l => l.Split(' ')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1]);
        if (!values.TryGetValue("rss-mb", out string? rss))
            throw new InvalidOperationException($"The memory run ended with {child.ExitCode} and printed: {output}");
        double mb = double.Parse(rss, System.Globalization.CultureInfo.InvariantCulture);
        return
        [
            new Row($"memory: resident after opening all {values["categories"]} categories and a sound of each", $"{mb:F0} MB", $"< {goal_mb:F0} MB", mb < goal_mb),
            new Row("memory: resident with the board started, nothing opened", $"{values["rss-start-mb"]} MB"),
            new Row("memory: clips decoded at start / a category open / all opened",
                $"{values["clips-start"]} / {values["clips-category"]} / {values["clips-end"]} (of {values["sounds"]} sounds + click and music)"),
        ];
    }

    /// <summary>The measured process: opens everything once, then prints its figures one per line.</summary>
    public static int RunChild()
    {
        using var loopback = AudioBackends.OpenLoopback();
        using var board = new HeadlessBoard(loopback);
        var resources = board.Engine.Resources;
        int clipsStart = resources.LoadedClipCount;
        double rssStart = ResidentMb();
        int? clipsAfterFirstCategory = null;

        foreach (var category in board.Catalogue.Categories)
        {
            board.OpenCategory(category.audioCategory);
            clipsAfterFirstCategory ??= resources.LoadedClipCount;
            if (category.audioInformationList.Count > 0) board.OpenSound(0);
            board.BackHome();
        }

        Console.WriteLine($"categories {board.Catalogue.Categories.Count}");
        Console.WriteLine($"sounds {board.Catalogue.Categories.Sum(c => c.audioInformationList.Count)}");
        Console.WriteLine($"clips-start {clipsStart}");
        Console.WriteLine($"clips-category {clipsAfterFirstCategory}");
        Console.WriteLine($"clips-end {resources.LoadedClipCount}");
        Console.WriteLine($"rss-start-mb {rssStart:F0}");
        Console.WriteLine($"rss-mb {ResidentMb():F1}");
        return 0;
    }

    private static double ResidentMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }
}
