namespace Tests.Shared;

/// <summary>Presses keys of the real keyboard through the X server's test extension, so the window reads them as a user's.</summary>
internal sealed class XKeys : IDisposable
{
    /// <summary>The X key symbol of Escape.</summary>
    public const ulong Escape = 0xFF1B;

    private readonly IntPtr display;

    private XKeys(IntPtr display) => this.display = display;

    /// <summary>Connects to the display in DISPLAY; null when there is none.</summary>
    public static XKeys? Open()
    {
        var d = X11.Open();
        return d == IntPtr.Zero ? null : new XKeys(d);
    }

    /// <summary>Presses or releases the key with an X key symbol.</summary>
    public void Key(ulong keysym, bool down)
    {
        _ = X11.XTestFakeKeyEvent(display, X11.XKeysymToKeycode(display, (nuint)keysym), down ? 1 : 0, 0);
        _ = X11.Flush(display);
    }

    /// <inheritdoc />
    public void Dispose() => _ = X11.Close(display);
}
