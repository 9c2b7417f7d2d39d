using System.Runtime.InteropServices;
using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// Asks OpenAL Soft for a shorter queue to the sound device than its default, through a config file named by
/// ALSOFT_CONF, and reads back what the device granted. A press then reaches the speaker a period or two sooner.
/// A user's own ALSOFT_CONF is left alone.
/// </summary>
internal static class OutputQueue
{
    /// <summary>Frames per period asked for: 5.3 ms at 48 kHz.</summary>
    public const int PeriodFrames = 256;

    /// <summary>Periods asked for.</summary>
    public const int Periods = 3;

    private const int alc_device_latency_soft = 0x1601;

    /// <summary>Points OpenAL Soft at a config asking for the queue, before its first call; false when the user's own config stands.</summary>
    public static bool Request(Func<string, string, bool> setNativeEnvironment)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_CONF")))
            return false;
        try
        {
            string path = Path.Combine(Path.GetTempPath(), $"board-openal-{PeriodFrames}x{Periods}.conf");
            string text = $"# Written by the sound board: a short output queue.\n[general]\nperiod_size = {PeriodFrames}\nperiods = {Periods}\n";
            if (!File.Exists(path) || File.ReadAllText(path) != text)
            {
                string temporary = path + "." + Environment.ProcessId + ".tmp";
                File.WriteAllText(temporary, text);
                File.Move(temporary, path, overwrite: true);
            }
            return setNativeEnvironment("ALSOFT_CONF", path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>What the device granted: frames per period and periods queued (0 when it does not say).</summary>
    public static unsafe (int PeriodFrames, int Periods) Granted(ALDevice device, int sampleRate)
    {
        int[] pairs = ALC.GetAttributeArray(device);
        int refresh = 0;
        for (int i = 0; i + 1 < pairs.Length && pairs[i] != 0; i += 2)
            if (pairs[i] == (int)AlcContextAttributes.Refresh) refresh = pairs[i + 1];
        if (refresh <= 0) return (0, 0);
        // The refresh is the rate divided by the period, rounded down, so several periods could give it.
        int longest = sampleRate / refresh, shortest = sampleRate / (refresh + 1) + 1;

        // OpenAL Soft reports all periods but the one being played as latency, unless the backend measures better.
        IntPtr get = ALC.GetProcAddress(device, "alcGetInteger64vSOFT");
        if (get == IntPtr.Zero) return (longest, 0);
        long latency = 0;
        ((delegate* unmanaged[Cdecl]<IntPtr, int, int, long*, void>)get)(device.Handle, alc_device_latency_soft, 1, &latency);
        long queued = (long)Math.Round(latency / 1e9 * sampleRate);
        for (int period = longest; period >= shortest && period > 0; period--)
            if (queued > 0 && queued % period == 0) return (period, (int)(queued / period) + 1);
        return (longest, (int)Math.Round(queued / (double)longest) + 1);
    }
}
