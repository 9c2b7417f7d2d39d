using System.Runtime.InteropServices;

namespace Tests.Shared;

/// <summary>The connection calls of the X client library that the test helpers share.</summary>
internal static partial class X11
{
    /// <summary>Connects to the display in DISPLAY; zero when there is none or the library is missing.</summary>
    public static IntPtr Open()
    {
        try { return XOpenDisplay(null); }
        catch (DllNotFoundException) { return IntPtr.Zero; }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    public static partial int Close(IntPtr display);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    public static partial int Flush(IntPtr display);
}
