using System.Runtime.InteropServices;

namespace Tests.Shared;

/// <summary>
/// Lets root meet file permissions as any user does, on the calling thread only: drops the rights that write and read
/// through them (Linux keeps capabilities per thread) until disposed, so a test of a read-only folder runs as root too.
/// </summary>
public sealed partial class WithoutOverride : IDisposable
{
    private const uint Version3 = 0x20080522;
    private const int DacOverride = 1, DacReadSearch = 2;
    private readonly CapData[] held = new CapData[2];
    private readonly bool dropped;

    [StructLayout(LayoutKind.Sequential)]
    private struct CapHeader { public uint Version; public int Pid; }

    [StructLayout(LayoutKind.Sequential)]
    private struct CapData { public uint Effective, Permitted, Inheritable; }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capget(ref CapHeader header, [In, Out] CapData[] data);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capset(ref CapHeader header, [In] CapData[] data);

    private WithoutOverride(bool dropped) => this.dropped = dropped;

    /// <summary>Drops the override rights of the calling thread; null, with <paramref name="why"/>, when they cannot be dropped.</summary>
    public static WithoutOverride? Drop(out string why)
    {
        why = "";
        if (Environment.UserName != "root") return new WithoutOverride(false);
        var me = new WithoutOverride(true);
        var header = new CapHeader { Version = Version3 };
        if (capget(ref header, me.held) != 0)
        {
            why = $"the thread's capabilities cannot be read (errno {Marshal.GetLastPInvokeError()})";
            return null;
        }
        var less = (CapData[])me.held.Clone();
        less[0].Effective &= ~((1u << DacOverride) | (1u << DacReadSearch));
        header = new CapHeader { Version = Version3 };
        if (capset(ref header, less) != 0)
        {
            why = $"root's override of file permissions cannot be dropped (errno {Marshal.GetLastPInvokeError()})";
            return null;
        }
        return me;
    }

    /// <summary>Gives the thread its rights back.</summary>
    public void Dispose()
    {
        if (!dropped) return;
        var header = new CapHeader { Version = Version3 };
        _ = capset(ref header, held);
    }
}
