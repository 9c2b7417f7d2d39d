namespace Platform.Hosting.Window;

/// <summary>
/// Tells when the GPU has finished what was sent to it, so the host can answer input while a frame renders instead of
/// blocking in the buffer swap. Null where the GL library lacks sync objects.
/// </summary>
internal sealed unsafe class GpuFence
{
    private const uint sync_gpu_commands_complete = 0x9117;
    private const uint timeout_expired = 0x911B;

    private readonly GlxNative.Sync gl;
    private IntPtr sync;

    private GpuFence(GlxNative.Sync gl) => this.gl = gl;

    /// <summary>Binds the sync calls of the current GL context; null when they are not there.</summary>
    public static GpuFence? TryLoad() => GlxNative.Sync.TryBind() is { } gl ? new GpuFence(gl) : null;

    /// <summary>Sends what is queued to the GPU and marks the point to wait for.</summary>
    public void Insert()
    {
        Delete();
        GlxNative.Flush();
        sync = gl.FenceSync(sync_gpu_commands_complete, 0);
    }

    /// <summary>Whether the GPU has passed the mark (true when there is none).</summary>
    public bool Passed => sync == IntPtr.Zero || gl.ClientWaitSync(sync, 0, 0) != timeout_expired;

    /// <summary>Forgets the mark.</summary>
    public void Delete()
    {
        if (sync == IntPtr.Zero) return;
        gl.DeleteSync(sync);
        sync = IntPtr.Zero;
    }
}
