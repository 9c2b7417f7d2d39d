namespace Platform.Hosting.Window;

/// <summary>Checks that an X display can really be opened, since the window library crashes instead of failing when it cannot.</summary>
public static class DisplayProbe
{
    private static readonly object gate = new();
    private static IntPtr held;

    /// <summary>Why no window can be opened, in one line, or null when a display answers.</summary>
    /// <remarks>The window library here speaks X11 only: a Wayland session serves it through XWayland's DISPLAY.</remarks>
    public static string? Problem()
    {
        lock (gate) return held != IntPtr.Zero ? null : Probe();
    }

    private static string? Probe()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            return string.IsNullOrEmpty(wayland)
                ? "No display to open a window on: DISPLAY is not set (set it, or run under xvfb-run -a)."
                : $"No display to open a window on: only WAYLAND_DISPLAY (\"{Cut(wayland)}\") is set and the window needs an X display; set DISPLAY (XWayland) or run under xvfb-run -a.";
        }
        try
        {
            // An X server resets when its last client leaves and refuses connections meanwhile, so a failure is tried again.
            for (int attempt = 0; attempt < 3 && held == IntPtr.Zero; attempt++)
            {
                if (attempt > 0) Thread.Sleep(100);
                held = GlxNative.OpenDisplay();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "No display to open a window on: the X11 library (libx11-6) is not installed.";
        }
        // The connection is kept: closing it, as the only client, would reset the server just as the window connects.
        return held != IntPtr.Zero ? null
            : $"No display to open a window on: DISPLAY \"{Cut(display)}\" cannot be opened (is the X server running and reachable?).";
    }

    private static string Cut(string value) => value.Length <= 200 ? value : value[..200] + "…";
}
