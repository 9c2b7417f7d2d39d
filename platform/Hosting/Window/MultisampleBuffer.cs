using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>
/// A multisampled colour buffer of the window's size that frames are drawn into, its samples averaged into the
/// window's own (single-sampled) back buffer one box at a time. A multisampled window averages the whole buffer at
/// every copy or swap, which on a software GL costs more than the rest of a frame that changed a little.
/// Frames are drawn into it upside down: a GL keeps a window's rows top first, and drawn the same way round, edges
/// fall on the same samples and come out as a multisampled window shows them.
/// </summary>
internal sealed unsafe class MultisampleBuffer : IDisposable
{
    private const int samples = 4;
    private const uint framebuffer = 0x8D40, draw_framebuffer = 0x8CA9;
    private const uint renderbuffer = 0x8D41, color_attachment0 = 0x8CE0, rgba8 = 0x8058;
    private const uint framebuffer_complete = 0x8CD5, color_buffer_bit = 0x4000, nearest = 0x2600;

    private readonly GlxNative.Framebuffers gl;
    private uint fbo, colour;
    private (int Width, int Height) size;
    private bool begun;

    private MultisampleBuffer(GlxNative.Framebuffers gl) => this.gl = gl;

    /// <summary>Makes the buffer in the current GL context at the window's size; null where the GL cannot.</summary>
    public static MultisampleBuffer? TryCreate()
    {
        if (GlxNative.Framebuffers.TryBind() is not { } gl) return null;
        var buffer = new MultisampleBuffer(gl);
        if (buffer.Allocate((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))) return buffer;
        buffer.Dispose();
        return null;
    }

    /// <summary>
    /// Makes the buffer the target of what is drawn next. True when it was made anew for a new window size (or for
    /// the first time): its pixels are then undefined and every one must be painted.
    /// </summary>
    public bool Begin()
    {
        var now = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        bool fresh = !begun || now != size;
        if (now != size) Allocate(now);
        begun = true;
        Rlgl.DrawRenderBatchActive();
        // Drawn into and averaged from.
        gl.BindFramebuffer(framebuffer, fbo);
        Project(upsideDown: true);
        // Upside down, every shape winds the other way round.
        Rlgl.DisableBackfaceCulling();
        return fresh;
    }

    /// <summary>Averages the samples of <paramref name="boxes"/> (top-left origin) into the window's back buffer, which then takes what is drawn and read.</summary>
    public void Resolve(IEnumerable<PixelBox> boxes)
    {
        Rlgl.DrawRenderBatchActive();
        gl.BindFramebuffer(draw_framebuffer, 0);
        foreach (var b in boxes)
        {
            var box = b.Intersect(new PixelBox(0, 0, size.Width, size.Height));
            // The buffer's rows run top first, the window's (as GL counts them) bottom first.
            if (box.Area > 0) gl.BlitFramebuffer(box.X, box.Y, box.Right, box.Bottom, box.X, size.Height - box.Y, box.Right, size.Height - box.Bottom, color_buffer_bit, nearest);
        }
        gl.BindFramebuffer(framebuffer, 0);
        Project(upsideDown: false);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>raylib's projection of window pixels, top-left origin, onto the buffer drawn into.</summary>
    private void Project(bool upsideDown)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        if (upsideDown) Rlgl.Ortho(0, size.Width, 0, size.Height, 0, 1);
        else Rlgl.Ortho(0, size.Width, size.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private bool Allocate((int Width, int Height) to)
    {
        size = to;
        uint id;
        if (fbo == 0)
        {
            gl.GenFramebuffers(1, &id);
            fbo = id;
            gl.GenRenderbuffers(1, &id);
            colour = id;
        }
        gl.BindRenderbuffer(renderbuffer, colour);
        gl.RenderbufferStorageMultisample(renderbuffer, samples, rgba8, Math.Max(1, to.Width), Math.Max(1, to.Height));
        gl.BindRenderbuffer(renderbuffer, 0);
        gl.BindFramebuffer(framebuffer, fbo);
        gl.FramebufferRenderbuffer(framebuffer, color_attachment0, renderbuffer, colour);
        bool complete = gl.CheckFramebufferStatus(framebuffer) == framebuffer_complete;
        gl.BindFramebuffer(framebuffer, 0);
        return complete;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        uint id = fbo;
        if (id != 0) gl.DeleteFramebuffers(1, &id);
        id = colour;
        if (id != 0) gl.DeleteRenderbuffers(1, &id);
        fbo = colour = 0;
    }
}
