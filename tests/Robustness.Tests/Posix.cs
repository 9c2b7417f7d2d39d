using System.Runtime.InteropServices;

namespace Robustness.Tests;

/// <summary>Makes the odd files a hostile or unlucky data folder can hold.</summary>
public static class Posix
{
    [DllImport("libc", SetLastError = true, BestFitMapping = false)] private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
    [DllImport("libc", SetLastError = true)] private static extern int kill(int pid, int signal);

    /// <summary>Creates a FIFO at <paramref name="path"/>: opening it to read waits for a writer that never comes.</summary>
    public static void MakeFifo(string path)
    {
        if (mkfifo(path, 0x1B6) != 0) throw new IOException($"mkfifo {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Sends a signal to a process.</summary>
    public static void Signal(int pid, int signal)
    {
        if (kill(pid, signal) != 0) throw new IOException($"kill {pid} {signal}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Runs <paramref name="action"/>, failing when it has not ended within <paramref name="seconds"/> (a hang).</summary>
    public static T Within<T>(double seconds, Func<T> action, string what)
    {
        var run = Task.Run(action);
        Assert.True(run.Wait(TimeSpan.FromSeconds(seconds)), $"{what} had not ended after {seconds} s");
        return run.Result;
    }
}
