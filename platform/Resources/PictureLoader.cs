using Platform.UI;

namespace Platform.Resources;

/// <summary>
/// Readies pictures ahead of the frame that first draws them: each one asked for is decoded on a worker thread, and
/// the window host uploads it on the main thread when it draws it. A picture drawn without being asked for is decoded
/// then, on the main thread. At most <see cref="Capacity"/> decoded pictures wait to be drawn; past that the one
/// asked for longest ago is let go. Called on the main thread only.
/// </summary>
public sealed class PictureLoader : IDisposable
{
    /// <summary>More than one screen asks for at once (a screen shows at most 18 cards), so a fill never pushes out its own.</summary>
    public const int DefaultCapacity = 24;

    private readonly Func<Sprite, DecodedPicture> decode;
    private readonly Dictionary<Sprite, PendingPicture> pending = new();
    // The pictures waiting, asked for first first.
    private readonly List<Sprite> asked = new();

    internal PictureLoader(Func<Sprite, DecodedPicture>? decode = null, int capacity = DefaultCapacity)
    {
        this.decode = decode ?? PictureDecoder.Decode;
        Capacity = capacity;
    }

    /// <summary>The most decoded pictures kept waiting to be drawn.</summary>
    public int Capacity { get; }

    /// <summary>Begins decoding a picture on a worker, unless it is drawable already or under way.</summary>
    public void Prepare(Sprite? sprite)
    {
        // A sprite with a texture (or a failed one) is the host's already.
        if (sprite == null || sprite.Texture != null || pending.ContainsKey(sprite)) return;
        var picture = new PendingPicture(() => decode(sprite));
        pending.Add(sprite, picture);
        asked.Add(sprite);
        ThreadPool.UnsafeQueueUserWorkItem(p => p.Run(), picture, preferLocal: false);
        while (asked.Count > Capacity)
        {
            pending.Remove(asked[0], out var oldest);
            asked.RemoveAt(0);
            oldest!.Drop();
        }
    }

    /// <summary>Begins decoding each of the pictures.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites) Prepare(sprite);
    }

    /// <summary>Whether the picture has been asked for and not yet taken to be drawn.</summary>
    public bool IsPrepared(Sprite sprite) => pending.ContainsKey(sprite);

    /// <summary>
    /// The picture's pixels, for the host to upload: waits for a decode under way, and decodes one never asked for
    /// here and now. The caller owns what it gets.
    /// </summary>
    internal DecodedPicture Take(Sprite sprite)
    {
        if (!pending.Remove(sprite, out var picture)) picture = new PendingPicture(() => decode(sprite));
        else asked.Remove(sprite);
        return picture.Take();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var picture in pending.Values) picture.Drop();
        pending.Clear();
        asked.Clear();
    }
}
