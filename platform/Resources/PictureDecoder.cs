using Platform.UI;
using Raylib_cs;

namespace Platform.Resources;

/// <summary>Turns a picture's file into pixels on the CPU alone, so any thread may run it.</summary>
internal static class PictureDecoder
{
    /// <summary>The picture's pixels with their mip levels, or why it has none.</summary>
    public static DecodedPicture Decode(Sprite sprite)
    {
        byte[] file;
        try { file = RegularFile.ReadAllBytes(sprite.Path, ImageInfo.MaxBytes); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return DecodedPicture.Failed($"not found at {sprite.Path}"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return DecodedPicture.Failed($"could not be read from {sprite.Path} ({e.Message})"); }
        var image = Raylib.LoadImageFromMemory(".png", file);
        if (!Raylib.IsImageValid(image)) return DecodedPicture.Failed($"could not be loaded from {sprite.Path}");
        // Mipmaps keep large pictures smooth when drawn small. They are made here rather than by the GL: a software
        // GL (a virtual display) compiles a shader for every new picture size it mips, which held a frame up by a fifth of a second.
        Raylib.ImageMipmaps(ref image);
        return DecodedPicture.Of(image);
    }
}
