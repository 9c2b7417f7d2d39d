using System.Runtime;
using System.Runtime.InteropServices;

namespace Platform.Hosting.Window;

/// <summary>
/// Gives memory back to the system once the window has sat still for a while after changing: a compacting collection
/// that returns the managed heap's spare pages, then the C heap's. A board left open all day then holds what it
/// uses rather than what its busiest moment needed. Runs once per quiet spell, never while anything moves.
/// </summary>
public sealed class IdleTrim
{
    private double lastActive = double.NegativeInfinity;
    private bool trimmed = true;

    /// <summary>How long the window must stay still before memory is given back.</summary>
    public double QuietSeconds { get; init; } = 2;

    /// <summary>How many times memory has been given back.</summary>
    public int Count { get; private set; }

    /// <summary>Called once a frame with whether it was drawn; true when this frame should give memory back.</summary>
    public bool Due(double now, bool drawn)
    {
        if (drawn)
        {
            lastActive = now;
            trimmed = false;
            return false;
        }
        if (trimmed || now - lastActive < QuietSeconds) return false;
        trimmed = true;
        Count++;
        return true;
    }

    /// <summary>Gives the spare pages of both heaps back to the system.</summary>
    public static void Trim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux()) return;
        try { _ = malloc_trim(0); }
        // Not glibc (musl, say): nothing to trim this way.
        catch (EntryPointNotFoundException) { }
        catch (DllNotFoundException) { }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
