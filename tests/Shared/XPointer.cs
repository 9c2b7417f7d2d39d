using System.Numerics;

namespace Tests.Shared;

/// <summary>Moves and presses the real mouse through the X server's test extension, so the window reads it as a user's.</summary>
public sealed class XPointer : IDisposable
{
    private readonly IntPtr display;

    private XPointer(IntPtr display) => this.display = display;

    /// <summary>Connects to the display in DISPLAY; null when there is none or the test extension is missing.</summary>
    public static XPointer? Open()
    {
        var d = X11.Open();
        return d == IntPtr.Zero ? null : new XPointer(d);
    }

    /// <summary>Moves the pointer to a point on the screen.</summary>
    public void MoveTo(Vector2 screen)
    {
        _ = X11.XTestFakeMotionEvent(display, -1, (int)MathF.Round(screen.X), (int)MathF.Round(screen.Y), 0);
        _ = X11.Flush(display);
    }

    /// <summary>Presses or releases the left button.</summary>
    public void Left(bool down)
    {
        _ = X11.XTestFakeButtonEvent(display, 1, down ? 1 : 0, 0);
        _ = X11.Flush(display);
    }

    /// <inheritdoc />
    public void Dispose() => _ = X11.Close(display);
}
