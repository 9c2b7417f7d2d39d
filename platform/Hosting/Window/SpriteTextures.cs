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

    private Texture2D? Load(Sprite sprite)
    {
        if (!File.Exists(sprite.Path))
        {
            log.Warning($"Picture \"{sprite.Name}\" not found at {sprite.Path}; drawing a placeholder.");
            return null;
        }
        // Mipmaps keep large pictures smooth when drawn small. They are made on the CPU: a software GL (a virtual
        // display) compiles a shader for every new picture size it mips, which held the first frame up by a fifth of a second.
        var image = Raylib.LoadImage(sprite.Path);
        if (Raylib.IsImageValid(image)) Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(texture))
        {
            log.Warning($"Picture \"{sprite.Name}\" could not be loaded from {sprite.Path}; drawing a placeholder.");
            return null;
        }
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
