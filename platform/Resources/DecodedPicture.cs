using Raylib_cs;

namespace Platform.Resources;

/// <summary>A picture's pixels with their halved copies for drawing it small, ready to upload; or why there are none.</summary>
internal sealed class DecodedPicture : IDisposable
{
    private Image pixels;
    private bool freed;

    private DecodedPicture(Image pixels, string? problem)
    {
        this.pixels = pixels;
        Problem = problem;
    }

    /// <summary>Pixels decoded from a file; this picture frees them.</summary>
    public static DecodedPicture Of(Image pixels) => new(pixels, null);

    /// <summary>No pixels, and why: the end of a sentence that begins with the picture's name.</summary>
    public static DecodedPicture Failed(string problem) => new(default, problem);

    /// <summary>Why there are no pixels, or null when there are.</summary>
    public string? Problem { get; }

    /// <summary>The pixels, all mip levels in one block.</summary>
    public Image Pixels => pixels;

    /// <inheritdoc />
    public void Dispose()
    {
        if (Problem != null || freed) return;
        freed = true;
        Raylib.UnloadImage(pixels);
    }
}
