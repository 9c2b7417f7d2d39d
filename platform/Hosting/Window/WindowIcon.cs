using Platform.Logging;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Gives the open window the content folder's "icon.png"; without one the desktop's default stays.</summary>
internal static class WindowIcon
{
    /// <summary>The icon's file name inside the content folder.</summary>
    public const string FileName = "icon.png";

    /// <summary>Sets the icon when the file is there and readable; a bad file is logged and skipped.</summary>
    public static void Apply(string contentFolder, Log log)
    {
        string path = Path.Combine(contentFolder, FileName);
        if (!File.Exists(path)) return;
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Width <= 0 || image.Height <= 0)
            {
                log.Warning($"Window icon {path} could not be read; keeping the default icon.");
                return;
            }
            // The window system takes only 8-bit RGBA pixels.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib.SetWindowIcon(image);
        }
        finally { Raylib.UnloadImage(image); }
    }
}
