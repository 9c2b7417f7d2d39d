namespace Platform.Hosting.Window;

/// <summary>
/// Shows part of the window's back buffer by copying it to the front, without a swap, where the GL offers that
/// (Mesa's GLX, which software GL runs on). Never swapped, the back buffer keeps the last frame, so a frame repaints
/// and copies only what changed, where a swap leaves the whole buffer undefined and shows all of it.
/// </summary>
internal sealed class FrontCopy
{
    private const string extension = "GLX_MESA_copy_sub_buffer";

    private readonly GlxNative.SubBufferCopy gl;
    private readonly IntPtr display, drawable;

    private FrontCopy(GlxNative.SubBufferCopy gl, IntPtr display, IntPtr drawable)
    {
        this.gl = gl;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>Binds the copy for the current GL context's window; null where the GL does not offer it.</summary>
    public static FrontCopy? TryCreate()
    {
        if (GlxNative.SubBufferCopy.TryBind() is not { } copy) return null;
        try
        {
            IntPtr display = GlxNative.CurrentDisplay(), drawable = GlxNative.CurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            // A function pointer is handed out for any name; only the extension list says the copy works.
            return GlxNative.Extensions(display).Contains(extension) ? new FrontCopy(copy, display, drawable) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the back buffer's pixels in <paramref name="box"/> (top-left origin) of a window <paramref name="height"/> pixels high.</summary>
    public unsafe void Copy(PixelBox box, int height)
    {
        if (box.Area == 0) return;
        // GLX counts rows from the bottom.
        gl.CopySubBuffer(display, drawable, box.X, height - box.Bottom, box.Right - box.X, box.Bottom - box.Y);
    }
}
