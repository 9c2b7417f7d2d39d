/*
 * Compares how soon the app and a bare window show their first frame, each launched ten times as a
 * new dotnet process. The programs time themselves and print the figure; FirstFrame starts one,
 * collects its output and parses that line. Run takes the median of each set and judges their
 * ratio against the goal.
 */
using System.Diagnostics;
using Platform.Hosting.Window;

namespace Bench.Benchmarks;

/// <summary>Time from process start to the first frame in the window: the app against a bare window of the same size, run by turns.</summary>
public static class StartUp
{
    private const int runs = 10;
    private const double goal_ratio = 2;
    /// <summary>
    /// The trailing space belongs to the marker, so cutting it off "first-frame-ms 412.5" leaves
    /// just the number.
    /// </summary>
    private const string marker = "first-frame-ms ";

    /// <summary>Runs both programs by turns and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        if (!WindowHost.DisplayAvailable) return [new Row("start-up", "skipped: no display")];

        string app = Programs.App;
        string bare = Programs.BareWindow;
        var appTimes = new List<double>();
        var bareTimes = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            // Alternating the programs spreads a slow spell of the machine over both sets instead
            // of one.
            bareTimes.Add(FirstFrame(bare, dataHome: null));
            string dataHome = Path.Combine(Path.GetTempPath(), "board-bench", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dataHome);
            // The app gets an empty data folder each time, so no launch finds files left by an
            // earlier one; it is deleted even when the launch throws.
            try { appTimes.Add(FirstFrame(app, dataHome, "--report-first-frame")); }
            finally { Directory.Delete(dataHome, true); }
        }

        double appMedian = Stats.Median(appTimes), bareMedian = Stats.Median(bareTimes);
        double ratio = appMedian / bareMedian;
        return
        [
            new Row($"start-up: app to first frame, median of {runs}", $"{appMedian:F0} ms"),
            new Row($"start-up: bare window to first frame, median of {runs}", $"{bareMedian:F0} ms"),
            new Row("start-up: app / bare window", $"{ratio:F2}x", $"<= {goal_ratio:F0}x", ratio <= goal_ratio),
        ];
    }

    /// <summary>Runs a built program and reads the time it reports for its first frame.</summary>
    private static double FirstFrame(string dll, string? dataHome, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (string a in args) start.ArgumentList.Add(a);
        if (dataHome != null) start.Environment["XDG_DATA_HOME"] = dataHome;
        using var process = Process.Start(start)!;
        // Standard error is drained in the background, because a child that filled that pipe would
        // block while this thread waits on standard output.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(30_000)) { process.Kill(true); throw new TimeoutException($"{Path.GetFileName(dll)} did not finish in 30 s."); }
        // Other output may surround the marker line; trimming also drops a carriage return before
        // the number is parsed.
        string? line = output.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith(marker, StringComparison.Ordinal));
        if (line == null)
            throw new InvalidOperationException($"{Path.GetFileName(dll)} exited with {process.ExitCode} without reporting its first frame: {error.Result.Trim()}");
        return double.Parse(line[marker.Length..], System.Globalization.CultureInfo.InvariantCulture);
    }
}
