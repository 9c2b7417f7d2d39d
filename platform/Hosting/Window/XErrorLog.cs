using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform.Logging;

namespace Platform.Hosting.Window;

/// <summary>
/// Logs an X protocol error and goes on, where the X library's own handler would end the program. Copying part of
/// the back buffer can race a window being resized (the GL's buffer briefly smaller than the window the copy was
/// sized for); that costs one frame's copy, not the app. The connection itself failing still ends it.
/// </summary>
internal static unsafe class XErrorLog
{
    private const int logged_at_most = 20;

    private static Log? log;
    private static int count;

    /// <summary>Sends X protocol errors to <paramref name="to"/> from now on; nothing where there is no X library.</summary>
    public static void Install(Log to)
    {
        log = to;
        try { GlxNative.SetErrorHandler(&OnError); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, IntPtr errorEvent)
    {
        try
        {
            if (Interlocked.Increment(ref count) > logged_at_most) return 0;
            // XErrorEvent: type, display, resource id, serial, then the error, request and minor codes as bytes.
            byte* e = (byte*)errorEvent;
            byte code = e[32], request = e[33], minor = e[34];
            string more = count == logged_at_most ? " Further X errors are not logged." : "";
            log?.Warning($"X error {code} from request {request}.{minor}, ignored; the window goes on.{more}");
        }
        catch (Exception)
        {
            // Nothing may cross back into the X library.
        }
        return 0;
    }
}
