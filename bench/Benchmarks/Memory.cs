/*
 * Measures resident memory by running two child programs in turn, the bare window and then the
 * windowed app, and reading the figures they print. Run first writes the long clips to a temporary
 * folder whose path it passes to the app, then turns the readings into rows with pass marks. The
 * browsing goal is relative to the bare window, while the long-clip growth is counted from the
 * app's own reading after browsing.
 */
using Bench.Window;
using Platform.Audio;
using Platform.Hosting.Window;

namespace Bench.Benchmarks;

/// <summary>
/// The windowed app's resident set after opening every category and a sound of each, against a bare window; then
/// its growth over twenty long clips opened in the studio in turn, against the clip cache's cap.
/// </summary>
public static class Memory
{
    private const double goal_over_bare_mb = 40;
    private const int long_clips = 20;
    private const int long_seconds = 60;
    private const int rate = 48000;

    /// <summary>Runs both programs and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        if (!WindowHost.DisplayAvailable) return [new Row("memory", "skipped: no display")];

        // A fresh GUID keeps runs at the same time from sharing, or deleting, each other's clips.
        string clips = Path.Combine(Path.GetTempPath(), "board-bench", "long-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(clips);
        try
        {
            // The tones climb from 200 Hz to 770 Hz in steps of 30, so no two files hold the same
            // sound.
            for (int i = 0; i < long_clips; i++) WriteLongClip(Path.Combine(clips, $"long{i:D2}.wav"), 200 + 30 * i);

            double bare;
            using (var child = new Child(Programs.BareWindow, ["--rss", "2"])) { bare = child.Number("rss-mb"); child.WaitForExit(); }
            double home, browsed, afterLong;
            string managed;
            using (var child = new Child(Programs.Bench, [WindowChild.Argument, "memory", clips], new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "null" }))
            {
                home = child.Number("rss-home-mb", 60);
                browsed = child.Number("rss-browsed-mb", 300);
                managed = child.WaitFor("managed-mb");
                afterLong = child.Number("rss-long-mb", 120);
                child.WaitForExit();
            }

            double capMb = AudioClip.MixerCacheBytes / (1024.0 * 1024.0);
            // 60 s at 48000 frames of 4 bytes is 11,520,000 bytes, or 11.0 MB a clip; twenty come
            // to about 220 MB.
            double fileMb = long_seconds * rate * 2 * 2 / (1024.0 * 1024.0);
            return
            [
                new Row("memory: bare window", $"{bare:F0} MB"),
                new Row("memory: app on home, nothing opened", $"{home:F0} MB"),
                new Row("memory: app's managed heap / committed after browsing", $"{managed} MB"),
                new Row("memory: app after opening every category and a sound of each", $"{browsed:F0} MB", $"<= {bare + goal_over_bare_mb:F0} MB (bare + {goal_over_bare_mb:F0})", browsed <= bare + goal_over_bare_mb),
                new Row($"memory: growth over {long_clips} clips of {long_seconds} s stereo ({fileMb:F1} MB each) opened in turn",
                    $"{afterLong - browsed:F1} MB", $"<= {capMb:F0} MB (the clip cache's cap)", afterLong - browsed <= capMb),
            ];
        }
        finally
        {
            // A folder that can't be removed because of an IOException is left behind, so the
            // cleanup doesn't cost the measured rows.
            try { Directory.Delete(clips, true); } catch (IOException) { }
        }
    }

    /// <summary>A stereo 16-bit tone with a slow wobble, as long as a song.</summary>
    private static void WriteLongClip(string path, double frequency)
    {
        int frames = long_seconds * rate;
        using var file = new BinaryWriter(File.Create(path));
        // The RIFF size leaves out its own first 8 bytes, hence 36 for the rest of the 44-byte
        // header plus 4 bytes a frame.
        file.Write("RIFF"u8); file.Write(36 + frames * 4); file.Write("WAVE"u8);
        file.Write("fmt "u8); file.Write(16); file.Write((short)1); file.Write((short)2); file.Write(rate); file.Write(rate * 4); file.Write((short)4); file.Write((short)16);
        file.Write("data"u8); file.Write(frames * 4);
        // One second of sound, refilled and written for each second, so the whole clip is never
        // held in memory.
        var block = new byte[rate * 4];
        for (int second = 0; second < long_seconds; second++)
        {
            for (int i = 0; i < rate; i++)
            {
                // Time runs on from the clip's start, not the block's, so the wave has no jump
                // where two blocks meet.
                double t = second + i / (double)rate;
                // The wobble moves the gain between 0.4 and 1.0, so the peak stays within 8000,
                // well inside a short.
                short s = (short)(8000 * Math.Sin(2 * Math.PI * frequency * t) * (0.7 + 0.3 * Math.Sin(t)));
                BitConverter.TryWriteBytes(block.AsSpan(i * 4), s);
                BitConverter.TryWriteBytes(block.AsSpan(i * 4 + 2), s);
            }
            file.Write(block);
        }
    }
}
