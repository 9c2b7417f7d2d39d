using System.Runtime.InteropServices;

namespace Platform.Hosting.Window;

/// <summary>Finds GL entry points of the current context that raylib does not wrap.</summary>
internal static class GlLibrary
{
    /// <summary>The entry point, or zero when the GL library or the call is not there.</summary>
    public static IntPtr Proc(string name)
    {
        if (!OperatingSystem.IsLinux()) return IntPtr.Zero;
        try { return glXGetProcAddressARB(name); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return IntPtr.Zero; }
    }

    /// <summary>Sends what is queued to the GPU.</summary>
    public static void Flush() => glFlush();

    [DllImport("libGL.so.1", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr glXGetProcAddressARB(string name);

    [DllImport("libGL.so.1")]
    private static extern void glFlush();
}
