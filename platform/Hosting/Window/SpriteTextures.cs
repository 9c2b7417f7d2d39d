using Platform.Logging;
using Platform.UI;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Loads each sprite's picture once, on first draw, keeping the texture in the sprite's slot; a picture that fails is logged once.</summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>What a sprite's slot holds: the texture, or nothing when it could not be loaded.</summary>
    private sealed record Slot(Texture2D? Texture);

    private readonly Log log;
    private readonly List<(Sprite Sprite, Texture2D Texture)> loaded = new();

    public SpriteTextures(Log log) => this.log = log;

    /// <summary>The sprite's texture, or null when its file cannot be read.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.Texture is Slot slot) return slot.Texture;
        var texture = Load(sprite);
        sprite.Texture = new Slot(texture);
        return texture;
    }

    public static double LoadMs; public static int Loads;
    private Texture2D? Load(Sprite sprite) { var sw=System.Diagnostics.Stopwatch.StartNew(); try { Loads++; return Load0(sprite);} finally { LoadMs+=sw.Elapsed.TotalMilliseconds; } }
    private Texture2D? Load0(Sprite sprite)
    {
        if (!File.Exists(sprite.Path))
        {
            log.Warning($"Picture \"{sprite.Name}\" not found at {sprite.Path}; drawing a placeholder.");
            return null;
        }
        var sw=System.Diagnostics.Stopwatch.StartNew();
        var texture = Raylib.LoadTexture(sprite.Path);
        double a=sw.Elapsed.TotalMilliseconds;
        if (!Raylib.IsTextureValid(texture))
        {
            log.Warning($"Picture \"{sprite.Name}\" could not be loaded from {sprite.Path}; drawing a placeholder.");
            return null;
        }
        // Mipmaps keep large pictures smooth when drawn small.
        Raylib.GenTextureMipmaps(ref texture);
        Console.Error.WriteLine($"tex {texture.Width}x{texture.Height} load {a:F1} mip {sw.Elapsed.TotalMilliseconds-a:F1}");
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        loaded.Add((sprite, texture));
        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var (sprite, texture) in loaded)
        {
            Raylib.UnloadTexture(texture);
            if (sprite.Texture is Slot) sprite.Texture = null;
        }
        loaded.Clear();
    }
}
