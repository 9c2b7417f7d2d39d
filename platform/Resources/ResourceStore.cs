using Platform.Audio;
using Platform.Objects;
using Platform.UI;

namespace Platform.Resources;

/// <summary>Resources by name: templates registered by code, and clips and pictures opened once from the content folder.</summary>
public sealed class ResourceStore
{
    private readonly Engine engine;
    private readonly Dictionary<string, Prefab> prefabs = new();
    private readonly Dictionary<string, AudioClip> clips = new();
    private readonly Dictionary<string, Sprite> sprites = new();

    internal ResourceStore(Engine engine, string contentFolder)
    {
        this.engine = engine;
        ContentFolder = contentFolder;
    }

    /// <summary>The folder relative paths are read from.</summary>
    public string ContentFolder { get; set; }

    /// <summary>Registers a template under a name.</summary>
    public void Register(Prefab prefab) => prefabs[prefab.Name] = prefab;

    /// <summary>The template of that name, or null (logged) when there is none.</summary>
    public Prefab? LoadPrefab(string name)
    {
        if (prefabs.TryGetValue(name, out var p)) return p;
        engine.Log.Warning($"Resource \"{name}\" not found.");
        return null;
    }

    /// <summary>The clip at a path relative to the content folder, its header read on first use; its samples stay in the file until the mixer plays it.</summary>
    public AudioClip LoadClip(string path)
    {
        string full = Full(path);
        if (!clips.TryGetValue(full, out var c)) clips[full] = c = ClipLoader.Load(full);
        return c;
    }

    /// <summary>The picture at a path relative to the content folder, its size read on first use.</summary>
    public Sprite LoadSprite(string path)
    {
        string full = Full(path);
        if (!sprites.TryGetValue(full, out var s))
        {
            var (w, h) = ImageInfo.ReadPngSize(full);
            sprites[full] = s = new Sprite(Path.GetFileNameWithoutExtension(full), full, w, h);
        }
        return s;
    }

    /// <summary>How many clips have been opened.</summary>
    public int LoadedClipCount => clips.Count;

    private string Full(string path) => Path.IsPathRooted(path) ? path : Path.Combine(ContentFolder, path);
}
