using Platform.Logging;
using Platform.Resources;
using Platform.UI;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>
/// Uploads each sprite's picture on first draw, from the pixels the picture loader decoded (waiting for a decode
/// under way rather than drawing without it), and keeps the texture in the sprite's slot, up to <see cref="Capacity"/>
/// textures: past that the one drawn longest ago is let go, and decoded again from its file when next drawn. A picture
/// drawn in the frame under way is never let go; a picture that fails is logged once.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>
    /// What home, a category and the studio show at once (a scrolled list draws only its visible rows, at most 18
    /// pictures a screen), with room to spare; browsing further lets the oldest go instead of holding every picture seen.
    /// </summary>
    public const int DefaultCapacity = 48;

    /// <summary>What a sprite's slot holds: the texture, or nothing when it could not be loaded, and when it was last drawn.</summary>
    private sealed class Slot(Texture2D? texture)
    {
        public Texture2D? Texture { get; } = texture;
        public long LastDrawn { get; set; }
    }

    private readonly Log log;
    private readonly PictureLoader pictures;
    private readonly List<Sprite> loaded = new();
    private long frame;

    public SpriteTextures(Log log, PictureLoader pictures, int capacity = DefaultCapacity)
    {
        this.log = log;
        this.pictures = pictures;
        Capacity = capacity;
    }

    /// <summary>The most textures kept at once, unless more are drawn in one frame.</summary>
    public int Capacity { get; }

    /// <summary>The sprites whose textures are held now, first loaded first.</summary>
    public IEnumerable<Sprite> Held => loaded;

    /// <summary>Starts a frame's drawing: what is drawn from here on is in use until the next call.</summary>
    public void BeginFrame() => frame++;

    /// <summary>The sprite's texture, or null when its file cannot be read.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.Texture is not Slot slot)
        {
            slot = new Slot(Load(sprite)) { LastDrawn = frame };
            sprite.Texture = slot;
            if (slot.Texture != null)
            {
                loaded.Add(sprite);
                while (loaded.Count > Capacity && EvictOldest()) { }
            }
        }
        slot.LastDrawn = frame;
        return slot.Texture;
    }

    /// <summary>Lets go of the texture drawn longest ago, unless every one is in use this frame; true when one went.</summary>
    private bool EvictOldest()
    {
        int oldest = -1;
        long when = frame;
        for (int i = 0; i < loaded.Count; i++)
        {
            long drawn = ((Slot)loaded[i].Texture!).LastDrawn;
            if (drawn < when) { when = drawn; oldest = i; }
        }
        if (oldest < 0) return false;
        Release(loaded[oldest]);
        loaded.RemoveAt(oldest);
        return true;
    }

    private static void Release(Sprite sprite)
    {
        if (sprite.Texture is Slot { Texture: { } texture }) Raylib.UnloadTexture(texture);
        sprite.Texture = null;
    }

    private Texture2D? Load(Sprite sprite)
    {
        using var decoded = pictures.Take(sprite);
        if (decoded.Problem != null)
        {
            log.Warning($"Picture \"{sprite.Name}\" {decoded.Problem}; drawing a placeholder.");
            return null;
        }
        // The GL is the main thread's alone: only the upload happens here.
        var texture = Raylib.LoadTextureFromImage(decoded.Pixels);
        if (!Raylib.IsTextureValid(texture))
        {
            log.Warning($"Picture \"{sprite.Name}\" could not be uploaded from {sprite.Path}; drawing a placeholder.");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var sprite in loaded) Release(sprite);
        loaded.Clear();
    }
}
