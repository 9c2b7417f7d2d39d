namespace Tests.Shared;

/// <summary>Reads what the X server shows on screen, the pixels a user sees rather than what the GL was asked to draw.</summary>
public static class XScreen
{
    private const ulong all_planes = ulong.MaxValue;
    private const int z_pixmap = 2;

    /// <summary>The screen's pixels (0xRRGGBB) in a rectangle, row by row; null when no display answers.</summary>
    public static uint[]? Capture(int x, int y, int width, int height)
    {
        var display = X11.Open();
        if (display == IntPtr.Zero) return null;
        try
        {
            var image = X11.XGetImage(display, X11.XDefaultRootWindow(display), x, y, (uint)width, (uint)height, all_planes, z_pixmap);
            if (image == IntPtr.Zero) return null;
            var pixels = new uint[width * height];
            for (int row = 0; row < height; row++)
                for (int col = 0; col < width; col++)
                    pixels[row * width + col] = (uint)(X11.XGetPixel(image, col, row) & 0xFFFFFF);
            _ = X11.XDestroyImage(image);
            return pixels;
        }
        finally { _ = X11.Close(display); }
    }
}
