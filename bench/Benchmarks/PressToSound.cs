using Platform.Audio.Backend;
using Platform.Hosting;

namespace Bench.Benchmarks;

/// <summary>
/// From the start of the frame that takes a press on the studio's play button to the first sound OpenAL Soft renders,
/// read off the loopback device's captured output.
/// </summary>
public static class PressToSound
{
    private const int sample_rate = 48000;
    private const int period_frames = 512;
    private const int presses = 20;
    private const float silence = 1e-4f;
    /// <summary>Frames rendered after a press before its sound must have started.</summary>
    private const int frames_to_listen = 30;

    /// <summary>Runs the presses and returns the rows.</summary>
    public static IEnumerable<Row> Run()
    {
        using var loopback = AudioBackends.OpenLoopback(sample_rate, period_frames);
        loopback.Capture = true;
        using var board = new HeadlessBoard(loopback);
        var category = board.Catalogue.Categories[0];
        board.OpenCategory(category.audioCategory);
        board.OpenSound(0);
        var studio = HeadlessBoard.Studio;
        var play = studio.audioPlayButton.GameObject;
        double clipOnsetMs = ClipOnsetMs(studio.audioSource.Clip!);

        var latencies = new List<double>();
        for (int i = 0; i < presses; i++)
        {
            WaitForSilence(board.Host, loopback);
            int frameStart = loopback.Captured.Count / 2;
            board.Host.PointerDown(play);
            // Keep holding while listening: the release plays the button click, which must not be mistaken for the sound.
            board.Host.Step(frames_to_listen);
            int first = FirstSound(loopback.Captured, frameStart);
            if (first < 0) throw new InvalidOperationException($"Press {i + 1} rendered no sound within {frames_to_listen} frames.");
            latencies.Add((first - frameStart) * 1000.0 / sample_rate);
            board.Host.PointerUp();

            // A second press stops the sound, as a user would.
            if (studio.audioSource.IsPlaying)
            {
                board.Host.PointerDown(play);
                board.Host.PointerUp();
            }
        }

        double goal = 1000.0 / 60 + period_frames * 1000.0 / sample_rate;
        double median = Stats.Median(latencies), max = latencies.Max();
        return
        [
            new Row("press to sound: mixer period", $"{period_frames} frames at {sample_rate} Hz ({period_frames * 1000.0 / sample_rate:F1} ms)"),
            new Row($"press to sound: median of {presses} (clip's own lead-in {clipOnsetMs:F1} ms)", $"{median:F1} ms", $"<= {goal:F1} ms", median <= goal),
            new Row($"press to sound: max of {presses}", $"{max:F1} ms", $"<= {goal:F1} ms", max <= goal),
        ];
    }

    /// <summary>Steps until the last frame rendered nothing audible, so the next press starts from silence.</summary>
    private static void WaitForSilence(HeadlessHost host, ILoopback loopback)
    {
        for (int i = 0; i < 600; i++)
        {
            int start = loopback.Captured.Count;
            host.Step();
            if (FirstSound(loopback.Captured, start / 2) < 0) return;
        }
        throw new InvalidOperationException("The board never fell silent between presses (music not ducked?).");
    }

    private static int FirstSound(List<float> stereo, int fromFrame)
    {
        for (int i = fromFrame * 2; i < stereo.Count; i++)
            if (Math.Abs(stereo[i]) > silence) return i / 2;
        return -1;
    }

    /// <summary>How far into the clip its own first audible sample lies.</summary>
    private static double ClipOnsetMs(Platform.Audio.AudioClip clip)
    {
        var samples = clip.Samples;
        for (int i = 0; i < samples.Length; i++)
            if (Math.Abs(samples[i]) > silence) return i / clip.Channels * 1000.0 / clip.SampleRate;
        return double.NaN;
    }
}
