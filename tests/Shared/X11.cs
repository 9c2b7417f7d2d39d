/*
 * Binds the few Xlib and XTest functions through which XKeys, XPointer and XScreen inject input
 * and read the screen. Each of those takes a connection from Open, passes it to its later calls
 * and gives it back through Close. Injected events can wait in the client's buffer until Flush
 * sends them.
 */
using System.Runtime.InteropServices;

namespace Tests.Shared;

/// <summary>Every call the test helpers make into the X client library and its test extension.</summary>
internal static partial class X11
{
    private const string Xlib = "libX11.so.6", Xtst = "libXtst.so.6";

    /// <summary>Connects to the display in DISPLAY; zero when there is none or the library is missing.</summary>
    public static IntPtr Open()
    {
        try { return XOpenDisplay(null); }
        catch (DllNotFoundException) { return IntPtr.Zero; }
    }

    /// <summary>
    /// A null name makes Xlib read DISPLAY from the C environment, which is why PrivateDisplay also
    /// sets it there with setenv.
    /// </summary>
    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(Xlib, EntryPoint = "XCloseDisplay")]
    public static partial int Close(IntPtr display);

    [LibraryImport(Xlib, EntryPoint = "XFlush")]
    public static partial int Flush(IntPtr display);

    [LibraryImport(Xlib)]
    public static partial IntPtr XDefaultRootWindow(IntPtr display);

    /// <summary>
    /// The image is unmanaged memory that the caller frees with XDestroyImage; zero means the
    /// capture failed.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Xlib)]
    public static partial ulong XGetPixel(IntPtr image, int x, int y);

    [LibraryImport(Xlib)]
    public static partial int XDestroyImage(IntPtr image);

    [LibraryImport(Xlib)]
    public static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport(Xtst)]
    public static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);

    [LibraryImport(Xtst)]
    public static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [LibraryImport(Xtst)]
    public static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);
}
