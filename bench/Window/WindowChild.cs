using System.Globalization;
using System.Diagnostics;
using Platform.Audio;

namespace Bench.Window;

/// <summary>The bench run as the measured window process: opens the board, runs one script, prints its figures as "key value" lines.</summary>
public static class WindowChild
{
    /// <summary>The argument that makes the bench run as this process; the next argument names the script.</summary>
    public const string Argument = "--window-child";

    /// <summary>Runs the script named in <paramref name="args"/>.</summary>
    public static int Run(string[] args)
    {
        using var board = new WindowBoard();
        Print("audio", board.AudioLine);
        var script = args[1] switch
        {
            "cpu-idle" => CpuIdle(board, double.Parse(args[2], CultureInfo.InvariantCulture), double.Parse(args[3], CultureInfo.InvariantCulture)),
            "cpu-loop" => CpuLoop(board, double.Parse(args[2], CultureInfo.InvariantCulture), double.Parse(args[3], CultureInfo.InvariantCulture)),
            "memory" => Memory(board, args[2]),
            "frames" => Frames(board),
            "press" => Press(board),
            _ => throw new ArgumentException($"No window script \"{args[1]}\"."),
        };
        board.Run(script);
        Print("frames", board.Host.FrameCount.ToString(CultureInfo.InvariantCulture));
        Print("drawn", board.Host.DrawnFrameCount.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    private static string Ms(double value) => value.ToString("F1", CultureInfo.InvariantCulture);

    private static void Print(string key, string value)
    {
        Console.WriteLine($"{key} {value}");
        Console.Out.Flush();
    }

    private static IEnumerable<double> CpuIdle(WindowBoard board, double settle, double measure)
    {
        yield return settle;
        foreach (var wait in MeasureCpu(board, measure)) yield return wait;
    }

    private static IEnumerable<double> CpuLoop(WindowBoard board, double settle, double measure)
    {
        foreach (var wait in board.OpenCategory(board.Catalogue.Categories[0].audioCategory)) yield return wait;
        foreach (var wait in board.OpenSound(0)) yield return wait;
        var studio = WindowBoard.Studio;
        studio.loopToggle.IsOn = true;
        studio.audioPlayButton.OnPointerDown();
        yield return 0;
        studio.audioPlayButton.OnPointerUp();
        yield return settle;
        Print("looping", (studio.audioSource.IsPlaying && studio.audioSource.Loop).ToString());
        foreach (var wait in MeasureCpu(board, measure)) yield return wait;
    }

    private static IEnumerable<double> MeasureCpu(WindowBoard board, double seconds)
    {
        var wall = Stopwatch.StartNew();
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        int frames = board.Host.FrameCount, drawn = board.Host.DrawnFrameCount;
        yield return seconds;
        double used = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds;
        Print("cpu-percent", (used / wall.Elapsed.TotalSeconds * 100).ToString("F1", System.Globalization.CultureInfo.InvariantCulture));
        Print("measured-frames", $"{board.Host.FrameCount - frames}/{board.Host.DrawnFrameCount - drawn}");
    }

    private static IEnumerable<double> Memory(WindowBoard board, string longClips)
    {
        // Each figure is read once the board has sat still long enough to give spare memory back, as it does for a user.
        yield return 3;
        Print("rss-home-mb", WindowBoard.ResidentMb().ToString("F1", System.Globalization.CultureInfo.InvariantCulture));
        foreach (var wait in board.BrowseEverything(null)) yield return wait;
        yield return 3;
        Print("rss-browsed-mb", WindowBoard.ResidentMb().ToString("F1", System.Globalization.CultureInfo.InvariantCulture));
        var gc = GC.GetGCMemoryInfo();
        Print("managed-mb", $"{gc.HeapSizeBytes / 1048576.0:F1}/{gc.TotalCommittedBytes / 1048576.0:F1}");

        // Long clips opened in the studio one after another, each played a moment and left.
        foreach (var wait in board.OpenCategory(board.Catalogue.Categories[0].audioCategory)) yield return wait;
        foreach (var wait in board.OpenSound(0)) yield return wait;
        var source = WindowBoard.Studio.audioSource;
        var files = Directory.GetFiles(longClips, "*.wav").Order().ToArray();
        foreach (string file in files)
        {
            source.Clip = ClipLoader.Load(file);
            source.Play();
            yield return 0.3;
            source.Stop();
            yield return 0.05;
        }
        Print("long-clips", files.Length.ToString(CultureInfo.InvariantCulture));
        foreach (var wait in board.BackHome()) yield return wait;
        yield return 3;
        Print("rss-long-mb", WindowBoard.ResidentMb().ToString("F1", System.Globalization.CultureInfo.InvariantCulture));
    }

    private static IEnumerable<double> Frames(WindowBoard board)
    {
        // Start-up's frames are no part of browsing.
        yield return 3;
        var frames = new FrameTimes(board.Host);
        // The timing starts with the next frame; the first tap must come after it.
        yield return 0.1;
        foreach (var wait in board.BrowseEverything(frames)) yield return wait;
        double median = Stats.Median(frames.Other.Concat(frames.InMarked));
        Print("frame-median-ms", Ms(median));
        // How many frames miss the goal: on a busy machine the slowest alone says little.
        double limit = Benchmarks.ScreenFrames.GoalOverMedian * median;
        Print("opening-over", $"{frames.Other.Count(f => f > limit)}/{frames.Other.Count}");
        Print("back-home-over", $"{frames.InMarked.Count(f => f > limit)}/{frames.InMarked.Count}");
        Print("opening-worst-ms", Ms(frames.Other.Max()));
        Print("back-home-worst-ms", Ms(frames.InMarked.Max()));
        Print("opening-worst-end-to-end-ms", Ms(frames.EndToEndOther.Max()));
        Print("back-home-worst-end-to-end-ms", Ms(frames.EndToEndMarked.Max()));
    }

    private static IEnumerable<double> Press(WindowBoard board)
    {
        foreach (var wait in board.OpenCategory(board.Catalogue.Categories[0].audioCategory)) yield return wait;
        foreach (var wait in board.OpenSound(0)) yield return wait;
        // The music fades out over half a second as the studio shows.
        yield return 1.5;
        var play = board.OnScreen(WindowBoard.Studio.audioPlayButton.GameObject.Rect.WorldRect.Centre);
        bool quit = false;
        var reader = new Thread(() => { while (Console.ReadLine() is string line && line != "quit") { } quit = true; }) { IsBackground = true };
        reader.Start();
        Print("audio-start", board.AudioStarted.ToString(CultureInfo.InvariantCulture));
        Print("ready", $"{(int)play.X} {(int)play.Y}");
        while (!quit) yield return 0.05;
    }
}
