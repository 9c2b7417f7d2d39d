using System.Runtime.InteropServices;

namespace Platform.Hosting.Window;

/// <summary>
/// Shows part of the window's back buffer by copying it to the front, without a swap, where the GL offers that
/// (Mesa's GLX, which software GL runs on). Never swapped, the back buffer keeps the last frame, so a frame repaints
/// and copies only what changed, where a swap leaves the whole buffer undefined and shows all of it.
/// </summary>
internal sealed unsafe class FrontCopy
{
    private const string extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer;
    private readonly IntPtr display, drawable;

    private FrontCopy(IntPtr copy, IntPtr display, IntPtr drawable)
    {
        copySubBuffer = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void>)copy;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>Binds the copy for the current GL context's window; null where the GL does not offer it.</summary>
    public static FrontCopy? TryCreate()
    {
        IntPtr copy = GlLibrary.Proc("glXCopySubBufferMESA");
        if (copy == IntPtr.Zero) return null;
        try
        {
            IntPtr display = glXGetCurrentDisplay(), drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            // A function pointer is handed out for any name; only the extension list says the copy works.
            string names = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, DefaultScreen(display))) ?? "";
            return names.Split(' ').Contains(extension) ? new FrontCopy(copy, display, drawable) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the back buffer's pixels in <paramref name="box"/> (top-left origin) of a window <paramref name="height"/> pixels high.</summary>
    public void Copy(PixelBox box, int height)
    {
        if (box.Area == 0) return;
        // GLX counts rows from the bottom.
        copySubBuffer(display, drawable, box.X, height - box.Bottom, box.Right - box.X, box.Bottom - box.Y);
    }

    private static int DefaultScreen(IntPtr display)
    {
        try { return XDefaultScreen(display); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return 0; }
    }

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDrawable();

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(IntPtr display);
}
