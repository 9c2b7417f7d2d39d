using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>
/// A multisampled colour buffer of the window's size that frames are drawn into, its samples averaged into the
/// window's own (single-sampled) back buffer for the boxes drawn. A multisampled window averages the whole buffer at
/// every copy or swap, which on a software GL costs more than the rest of a frame that changed a little.
/// Frames are drawn into it upside down: a GL keeps a window's rows top first, and drawn the same way round, edges
/// fall on the same samples and come out as a multisampled window shows them. The averaging is one draw of all the
/// boxes through a shader: a software GL runs each framebuffer blit as a pass of all its threads, one a box.
/// </summary>
internal sealed unsafe class MultisampleBuffer : IDisposable
{
    private const int samples = 4;
    private const uint framebuffer = 0x8D40, texture_2d_multisample = 0x9100, texture0 = 0x84C0;
    private const uint color_attachment0 = 0x8CE0, rgba8 = 0x8058, framebuffer_complete = 0x8CD5;
    // The averaging shader reads the samples from this texture unit; raylib draws with unit 0.
    private const int unit = 1;

    // Each pixel is the mean of its samples, read from the row the upside-down buffer keeps it in.
    private const string average = """
        #version 330
        uniform sampler2DMS samples;
        uniform int height;
        out vec4 finalColor;
        void main()
        {
            ivec2 p = ivec2(int(gl_FragCoord.x), height - 1 - int(gl_FragCoord.y));
            finalColor = (texelFetch(samples, p, 0) + texelFetch(samples, p, 1) + texelFetch(samples, p, 2) + texelFetch(samples, p, 3)) * 0.25;
        }
        """;

    private readonly GlxNative.Framebuffers gl;
    private readonly Shader shader;
    private readonly int heightAt;
    private uint fbo, colour;
    private (int Width, int Height) size;
    private bool begun;

    private MultisampleBuffer(GlxNative.Framebuffers gl, Shader shader)
    {
        this.gl = gl;
        this.shader = shader;
        heightAt = Raylib.GetShaderLocation(shader, "height");
        int at = unit;
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "samples"), &at, ShaderUniformDataType.Int);
    }

    /// <summary>Makes the buffer in the current GL context at the window's size; null where the GL cannot.</summary>
    public static MultisampleBuffer? TryCreate()
    {
        if (GlxNative.Framebuffers.TryBind() is not { } gl) return null;
        var shader = Raylib.LoadShaderFromMemory(null, average);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault()) return null;
        var buffer = new MultisampleBuffer(gl, shader);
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
        gl.BindFramebuffer(framebuffer, 0);
        Project(upsideDown: false);
        Rlgl.EnableBackfaceCulling();
        gl.ActiveTexture(texture0 + unit);
        gl.BindTexture(texture_2d_multisample, colour);
        gl.ActiveTexture(texture0);
        // The mean replaces what the window held; blending would mix the old pixel in.
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader);
        int height = size.Height;
        Raylib.SetShaderValue(shader, heightAt, &height, ShaderUniformDataType.Int);
        foreach (var b in boxes)
        {
            var box = b.Intersect(new PixelBox(0, 0, size.Width, size.Height));
            if (box.Area > 0) Raylib.DrawRectangle(box.X, box.Y, box.Right - box.X, box.Bottom - box.Y, Raylib_cs.Color.White);
        }
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        gl.ActiveTexture(texture0 + unit);
        gl.BindTexture(texture_2d_multisample, 0);
        gl.ActiveTexture(texture0);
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
            gl.GenTextures(1, &id);
            colour = id;
        }
        gl.BindTexture(texture_2d_multisample, colour);
        gl.TexImage2DMultisample(texture_2d_multisample, samples, rgba8, Math.Max(1, to.Width), Math.Max(1, to.Height), 1);
        gl.BindTexture(texture_2d_multisample, 0);
        gl.BindFramebuffer(framebuffer, fbo);
        gl.FramebufferTexture2D(framebuffer, color_attachment0, texture_2d_multisample, colour, 0);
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
        if (id != 0) gl.DeleteTextures(1, &id);
        fbo = colour = 0;
        Raylib.UnloadShader(shader);
    }
}
