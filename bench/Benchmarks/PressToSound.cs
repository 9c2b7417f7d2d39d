/*
 * Measures how long each program takes from a synthetic button press to the mixer period that
 * first holds audible output. Run calls Presses once for the app and once for the minimal program,
 * then judges their medians and the app's queue against the goals. Presses lets the child record
 * its output to a wave file while it notes a time stamp for each press, and only after the child
 * has ended does it search that file with FirstSound. Press times and sample positions meet on one
 * axis, through the time stamp the child prints for its sample clock's start.
 */
using Tests.Shared;
using System.Numerics;
using System.Globalization;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Bench.Window;
using Platform.Audio;
using Platform.Hosting.Window;

namespace Bench.Benchmarks;

/// <summary>
/// From a synthetic press on the studio's play button (through the X test extension) to the mixer's first period
/// holding the sound, read off OpenAL Soft's wave writer: the app against a minimal raylib and OpenAL program that
/// plays the same clip on a press, polling once a frame with OpenAL Soft's default queue.
/// </summary>
public static partial class PressToSound
{
    private const int presses = 20;
    private const double goal_ratio = 0.5;
    /// <summary>
    /// The period limit and the count limit are judged apart, so a queue of 1 x 512 frames misses
    /// the goal although 512 is less than 3 x 256 = 768.
    /// </summary>
    private const int goal_period_frames = 256;
    private const int goal_periods = 3;
    /// <summary>
    /// A sample counts as sound only when its absolute value is above this, so fainter output after
    /// a press does not end the search.
    /// </summary>
    private const float audible = 1e-3f;

    /// <summary>Runs both programs and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        // This row leaves Holds null, so a machine without a display does not turn the exit code
        // to 1.
        if (!WindowHost.DisplayAvailable) return [new Row("press to sound", "skipped: no display")];

        string clip = Path.Combine(Programs.Content, FirstClip());
        var app = Presses(Programs.Bench, [WindowChild.Argument, "press"]);
        var minimal = Presses(Programs.BareWindow, ["--press-to-play", clip]);

        // Stats.Median takes the nearest rank and does not average: of 20 latencies it returns the
        // 10th smallest.
        double appMedian = Stats.Median(app.Latencies), minimalMedian = Stats.Median(minimal.Latencies);
        double ratio = appMedian / minimalMedian;
        bool queueHolds = app.PeriodFrames <= goal_period_frames && app.Periods <= goal_periods && app.Periods > 0;
        return
        [
            new Row("press to sound: app's device queue (wave writer)", app.Queue, $"<= {goal_periods} x {goal_period_frames} frames", queueHolds),
            new Row("press to sound: minimal program's device queue (OpenAL Soft default)", minimal.Queue),
            new Row($"press to mixer: app, median of {app.Latencies.Count} (max {app.Latencies.Max():F1})", $"{appMedian:F1} ms"),
            new Row($"press to mixer: minimal program, median of {minimal.Latencies.Count} (max {minimal.Latencies.Max():F1})", $"{minimalMedian:F1} ms"),
            new Row("press to mixer: app / minimal program", $"{ratio:F2}x", $"<= {goal_ratio:F1}x", ratio <= goal_ratio),
            new Row("press to speaker: app / minimal, adding each device queue",
                $"{appMedian + app.QueueMs:F1} / {minimalMedian + minimal.QueueMs:F1} ms"),
        ];
    }

    private sealed record Result(List<double> Latencies, string Queue, int PeriodFrames, int Periods, double QueueMs);

    /// <summary>Runs one program under the wave writer, presses its button, and reads when each press reached the mixer.</summary>
    private static Result Presses(string dll, string[] args)
    {
        // A new folder for each call keeps the two programs' recordings and settings apart.
        string folder = Path.Combine(Path.GetTempPath(), "board-bench", "wave-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string wave = Path.Combine(folder, "out.wav");
        File.WriteAllText(Path.Combine(folder, "alsoft.conf"), $"[wave]\nfile = {wave}\n");
        try
        {
            var pressedAt = new List<long>();
            long started;
            string queue;
            // The null value makes Child remove ALSOFT_CONF, so an inherited setting cannot point
            // OpenAL Soft at another configuration than the one written above. The block ends
            // before the wave is loaded, since the file is complete only once its writer has
            // exited.
            using (var child = new Child(dll, args, new Dictionary<string, string?>
                   {
                       ["ALSOFT_DRIVERS"] = "wave", ["XDG_CONFIG_HOME"] = folder, ["ALSOFT_CONF"] = null,
                   }))
            {
                // The ready line carries the button's screen position as two whole numbers, X then
                // Y.
                var at = child.WaitFor("ready").Split(' ').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray();
                started = long.Parse(child.WaitFor("audio-start"), CultureInfo.InvariantCulture);
                queue = child.WaitFor("audio");
                using var x = XPointer.Open() ?? throw new InvalidOperationException("Cannot open the X display for synthetic input.");
                x.MoveTo(new Vector2(at[0], at[1]));
                Thread.Sleep(300);
                // The fixed seed gives both programs, and every run, the same sequence of gaps.
                var random = new Random(11);
                for (int i = 0; i < presses; i++)
                {
                    // A varying gap lands presses at every point of the frame and of the mixer's period.
                    Thread.Sleep(900 + random.Next(0, 40));
                    // Stamped before the press is sent, so the cost of sending it counts in the
                    // latency.
                    pressedAt.Add(Stopwatch.GetTimestamp());
                    x.Left(down: true);
                    Thread.Sleep(80);
                    x.Left(down: false);
                }
                // The last press needs its own half second of recording, which these 800 ms cover
                // before the child is told to quit.
                Thread.Sleep(800);
                child.Say("quit");
                child.WaitForExit(30);
            }

            var match = QueuePattern().Match(queue);
            if (!match.Success) throw new InvalidOperationException($"No queue in the device line \"{queue}\".");
            int periods = int.Parse(match.Groups["periods"].Value, CultureInfo.InvariantCulture), period = int.Parse(match.Groups["frames"].Value, CultureInfo.InvariantCulture);
            var output = ClipLoader.Load(wave);
            var samples = output.Samples;
            var latencies = new List<double>();
            foreach (long pressed in pressedAt)
            {
                // Seconds from the sample clock's zero to the press; the cast keeps the division
                // from dropping the fraction.
                double sincePress = (pressed - started) / (double)Stopwatch.Frequency;
                long from = (long)(sincePress * output.SampleRate);
                // The search spans half a second, while presses lie at least 900 + 80 = 980 ms
                // apart, so one press's window never reaches the next press.
                long first = FirstSound(samples, output.Channels, from, output.SampleRate / 2);
                if (first < 0) throw new InvalidOperationException($"{Path.GetFileName(dll)}: a press made no sound within half a second.");
                // The writer mixes a period once the clock has passed its end.
                double mixed = (first / period + 1) * (double)period / output.SampleRate;
                // With periods of 256 frames at 48000 Hz, sound at frame 1000 lies in period 3,
                // which ends at frame 1024, or 21.3 ms; a press at 10 ms then gives 11.3 ms.
                latencies.Add((mixed - sincePress) * 1000);
            }
            // The queue's length in time is all its periods together: 3 x 256 frames at 48000 Hz
            // last 16 ms.
            return new Result(latencies, $"{periods} x {period} frames at {output.SampleRate} Hz", period, periods, periods * period * 1000.0 / output.SampleRate);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Returns the first frame with any channel above the threshold, or -1 when the window is
    /// silent or starts past the recording's end. Sample c of frame f lies at f * channels + c.
    /// </summary>
    private static long FirstSound(float[] interleaved, int channels, long fromFrame, int withinFrames)
    {
        long end = Math.Min(interleaved.Length / channels, fromFrame + withinFrames);
        for (long f = Math.Max(0, fromFrame); f < end; f++)
            for (int c = 0; c < channels; c++)
                if (Math.Abs(interleaved[f * channels + c]) > audible) return f;
        return -1;
    }

    /// <summary>The clip of the first sound of the first category, which the studio opens.</summary>
    private static string FirstClip()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Programs.Content, "catalogue.json")));
        return json.RootElement.GetProperty("categories")[0].GetProperty("sounds")[0].GetProperty("clip").GetString()!;
    }

    /// <summary>
    /// Reads "3 periods of 256 frames" anywhere in the device line as periods 3 and frames 256.
    /// </summary>
    [GeneratedRegex(@"(?<periods>\d+) periods of (?<frames>\d+) frames")]
    private static partial Regex QueuePattern();
}
