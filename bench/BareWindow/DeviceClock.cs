using System.Diagnostics;
using OpenTK.Audio.OpenAL;

namespace BareWindow;

/// <summary>Where a device's sample clock stood at monotonic time zero, so a sample of its output can be given the moment it was mixed.</summary>
internal static unsafe class DeviceClock
{
    private const int alc_device_clock_soft = 0x1600;

    /// <summary>
    /// The monotonic time stamp at which the device's clock read zero. The clock steps a period at a time as each is
    /// mixed, so the earliest of many readings is the closest.
    /// </summary>
    public static long Origin(ALDevice device, double seconds = 0.3)
    {
        var get = (delegate* unmanaged[Cdecl]<IntPtr, int, int, long*, void>)ALC.GetProcAddress(device, "alcGetInteger64vSOFT");
        if (get == null) throw new NotSupportedException("This OpenAL has no device clock.");
        long best = long.MaxValue;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            long ns = 0;
            get(device.Handle, alc_device_clock_soft, 1, &ns);
            long now = Stopwatch.GetTimestamp();
            best = Math.Min(best, now - (long)(ns / 1e9 * Stopwatch.Frequency));
            Thread.Sleep(1);
        }
        return best;
    }
}
