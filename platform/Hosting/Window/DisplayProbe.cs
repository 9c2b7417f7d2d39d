using System.Runtime.InteropServices;

namespace Platform.Hosting.Window;

/// <summary>Checks that an X display can really be opened, since the window library crashes instead of failing when it cannot.</summary>
public static class DisplayProbe
{
    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);

    /// <summary>Why no window can be opened, in one line, or null when a display answers.</summary>
    /// <remarks>The window library here speaks X11 only: a Wayland session serves it through XWayland's DISPLAY.</remarks>
    public static string? Problem()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            return string.IsNullOrEmpty(wayland)
                ? "No display to open a window on: DISPLAY is not set (set it, or run under xvfb-run -a)."
                : $"No display to open a window on: only WAYLAND_DISPLAY (\"{Cut(wayland)}\") is set and the window needs an X display; set DISPLAY (XWayland) or run under xvfb-run -a.";
        }
        IntPtr opened;
        try { opened = XOpenDisplay(IntPtr.Zero); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "No display to open a window on: the X11 library (libx11-6) is not installed.";
        }
        if (opened == IntPtr.Zero)
            return $"No display to open a window on: DISPLAY \"{Cut(display)}\" cannot be opened (is the X server running and reachable?).";
        XCloseDisplay(opened);
        return null;
    }

    private static string Cut(string value) => value.Length <= 200 ? value : value[..200] + "…";
}
