namespace Platform.Hosting.Window;

/// <summary>
/// Tells when the GPU has finished what was sent to it, so the host can answer input while a frame renders instead of
/// blocking in the buffer swap. Null where the GL library lacks sync objects.
/// </summary>
internal sealed unsafe class GpuFence
{
    private const uint sync_gpu_commands_complete = 0x9117;
    private const uint timeout_expired = 0x911B;

    private readonly delegate* unmanaged[Cdecl]<uint, uint, IntPtr> fenceSync;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, uint, ulong, uint> clientWaitSync;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, void> deleteSync;
    private IntPtr sync;

    private GpuFence(IntPtr fence, IntPtr wait, IntPtr delete)
    {
        fenceSync = (delegate* unmanaged[Cdecl]<uint, uint, IntPtr>)fence;
        clientWaitSync = (delegate* unmanaged[Cdecl]<IntPtr, uint, ulong, uint>)wait;
        deleteSync = (delegate* unmanaged[Cdecl]<IntPtr, void>)delete;
    }

    /// <summary>Binds the sync calls of the current GL context; null when they are not there.</summary>
    public static GpuFence? TryLoad()
    {
        IntPtr fence = GlLibrary.Proc("glFenceSync"), wait = GlLibrary.Proc("glClientWaitSync"), delete = GlLibrary.Proc("glDeleteSync");
        return fence == IntPtr.Zero || wait == IntPtr.Zero || delete == IntPtr.Zero ? null : new GpuFence(fence, wait, delete);
    }

    /// <summary>Sends what is queued to the GPU and marks the point to wait for.</summary>
    public void Insert()
    {
        Delete();
        GlLibrary.Flush();
        sync = fenceSync(sync_gpu_commands_complete, 0);
    }

    /// <summary>Whether the GPU has passed the mark (true when there is none).</summary>
    public bool Passed => sync == IntPtr.Zero || clientWaitSync(sync, 0, 0) != timeout_expired;

    /// <summary>Forgets the mark.</summary>
    public void Delete()
    {
        if (sync == IntPtr.Zero) return;
        deleteSync(sync);
        sync = IntPtr.Zero;
    }
}
