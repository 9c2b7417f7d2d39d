using System.Runtime.InteropServices;

namespace Platform.Hosting.Window;

/// <summary>
/// Every call the window makes past raylib into the GL and X11 libraries: the calls they export, and the GL entry
/// points of the current context that raylib does not wrap, bound by name in sets that are there whole or not at all.
/// An exported call whose library is missing throws <see cref="DllNotFoundException"/>, as any import does.
/// </summary>
internal static unsafe class GlxNative
{
    private const string gl = "libGL.so.1", x11 = "libX11.so.6";

    /// <summary>The GL entry point named, or zero when the GL library or the call is not there.</summary>
    public static IntPtr Proc(string name)
    {
        if (!OperatingSystem.IsLinux()) return IntPtr.Zero;
        try { return glXGetProcAddressARB(name); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return IntPtr.Zero; }
    }

    /// <summary>Sends what is queued to the GPU.</summary>
    public static void Flush() => glFlush();

    /// <summary>The X display connection of the current GL context; zero where there is none.</summary>
    public static IntPtr CurrentDisplay() => glXGetCurrentDisplay();

    /// <summary>The window the current GL context draws into; zero where there is none.</summary>
    public static IntPtr CurrentDrawable() => glXGetCurrentDrawable();

    /// <summary>The names of the GLX extensions that <paramref name="display"/>'s default screen offers.</summary>
    public static string[] Extensions(IntPtr display) =>
        (Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, DefaultScreen(display))) ?? "").Split(' ');

    /// <summary>Connects to the display that DISPLAY names; zero when it cannot be opened.</summary>
    public static IntPtr OpenDisplay() => XOpenDisplay(IntPtr.Zero);

    /// <summary>Makes the X library call <paramref name="handler"/> on a protocol error instead of ending the program.</summary>
    public static void SetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler) => _ = XSetErrorHandler(handler);

    private static int DefaultScreen(IntPtr display)
    {
        try { return XDefaultScreen(display); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return 0; }
    }

    /// <summary>Looks every name up; null when any is missing.</summary>
    private static T? Bind<T>(string[] names, Func<IntPtr[], T> make) where T : class
    {
        var procs = names.Select(Proc).ToArray();
        return procs.Contains(IntPtr.Zero) ? null : make(procs);
    }

    /// <summary>The GL's sync objects, which tell when the GPU has passed a point in what was sent to it.</summary>
    public sealed class Sync
    {
        /// <summary>glFenceSync.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, uint, IntPtr> FenceSync;
        /// <summary>glClientWaitSync.</summary>
        public readonly delegate* unmanaged[Cdecl]<IntPtr, uint, ulong, uint> ClientWaitSync;
        /// <summary>glDeleteSync.</summary>
        public readonly delegate* unmanaged[Cdecl]<IntPtr, void> DeleteSync;

        private Sync(IntPtr[] p)
        {
            FenceSync = (delegate* unmanaged[Cdecl]<uint, uint, IntPtr>)p[0];
            ClientWaitSync = (delegate* unmanaged[Cdecl]<IntPtr, uint, ulong, uint>)p[1];
            DeleteSync = (delegate* unmanaged[Cdecl]<IntPtr, void>)p[2];
        }

        /// <summary>Binds the calls; null when the GL lacks any of them.</summary>
        public static Sync? TryBind() => Bind(["glFenceSync", "glClientWaitSync", "glDeleteSync"], p => new Sync(p));
    }

    /// <summary>A framebuffer over a multisampled texture, which a shader averages into the window.</summary>
    public sealed class Framebuffers
    {
        /// <summary>glGenFramebuffers.</summary>
        public readonly delegate* unmanaged[Cdecl]<int, uint*, void> GenFramebuffers;
        /// <summary>glDeleteFramebuffers.</summary>
        public readonly delegate* unmanaged[Cdecl]<int, uint*, void> DeleteFramebuffers;
        /// <summary>glBindFramebuffer.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, uint, void> BindFramebuffer;
        /// <summary>glFramebufferTexture2D.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, uint, uint, uint, int, void> FramebufferTexture2D;
        /// <summary>glCheckFramebufferStatus.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, uint> CheckFramebufferStatus;
        /// <summary>glGenTextures.</summary>
        public readonly delegate* unmanaged[Cdecl]<int, uint*, void> GenTextures;
        /// <summary>glDeleteTextures.</summary>
        public readonly delegate* unmanaged[Cdecl]<int, uint*, void> DeleteTextures;
        /// <summary>glBindTexture.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, uint, void> BindTexture;
        /// <summary>glActiveTexture.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, void> ActiveTexture;
        /// <summary>glTexImage2DMultisample.</summary>
        public readonly delegate* unmanaged[Cdecl]<uint, int, uint, int, int, byte, void> TexImage2DMultisample;

        private Framebuffers(IntPtr[] p)
        {
            GenFramebuffers = (delegate* unmanaged[Cdecl]<int, uint*, void>)p[0];
            DeleteFramebuffers = (delegate* unmanaged[Cdecl]<int, uint*, void>)p[1];
            BindFramebuffer = (delegate* unmanaged[Cdecl]<uint, uint, void>)p[2];
            FramebufferTexture2D = (delegate* unmanaged[Cdecl]<uint, uint, uint, uint, int, void>)p[3];
            CheckFramebufferStatus = (delegate* unmanaged[Cdecl]<uint, uint>)p[4];
            GenTextures = (delegate* unmanaged[Cdecl]<int, uint*, void>)p[5];
            DeleteTextures = (delegate* unmanaged[Cdecl]<int, uint*, void>)p[6];
            BindTexture = (delegate* unmanaged[Cdecl]<uint, uint, void>)p[7];
            ActiveTexture = (delegate* unmanaged[Cdecl]<uint, void>)p[8];
            TexImage2DMultisample = (delegate* unmanaged[Cdecl]<uint, int, uint, int, int, byte, void>)p[9];
        }

        /// <summary>Binds the calls; null when the GL lacks any of them.</summary>
        public static Framebuffers? TryBind() => Bind(
        [
            "glGenFramebuffers", "glDeleteFramebuffers", "glBindFramebuffer", "glFramebufferTexture2D", "glCheckFramebufferStatus",
            "glGenTextures", "glDeleteTextures", "glBindTexture", "glActiveTexture", "glTexImage2DMultisample",
        ], p => new Framebuffers(p));
    }

    /// <summary>Mesa's copy of part of a window's back buffer to its front (GLX_MESA_copy_sub_buffer).</summary>
    public sealed class SubBufferCopy
    {
        /// <summary>glXCopySubBufferMESA: display, window, then the box with its rows counted from the bottom.</summary>
        public readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> CopySubBuffer;

        private SubBufferCopy(IntPtr[] p) => CopySubBuffer = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void>)p[0];

        /// <summary>Binds the call; null when the GL hands out no entry point for it (one it hands out works only where the extension is offered).</summary>
        public static SubBufferCopy? TryBind() => Bind(["glXCopySubBufferMESA"], p => new SubBufferCopy(p));
    }

    [DllImport(gl, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr glXGetProcAddressARB(string name);

    [DllImport(gl)]
    private static extern void glFlush();

    [DllImport(gl)]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport(gl)]
    private static extern IntPtr glXGetCurrentDrawable();

    [DllImport(gl)]
    private static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);

    [DllImport(x11)]
    private static extern int XDefaultScreen(IntPtr display);

    [DllImport(x11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(x11)]
    private static extern IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
}
