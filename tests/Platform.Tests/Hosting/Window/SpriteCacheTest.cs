using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Resources;
using Platform.UI;

namespace Platform.Tests.Hosting.Window;

/// <summary>Draws pictures through a sprite cache of two over four frames, noting after each which it holds.</summary>
public static class SpriteCacheScript
{
    /// <summary>The frames: the sprites each draws.</summary>
    public static readonly string[][] Frames = [["a", "b", "c"], ["c"], ["d"], ["a"]];

    /// <summary>Runs the frames in an open window; each entry names the held sprites, first loaded first, and whether each drawn one had a texture.</summary>
    public static IReadOnlyList<string> Run(string folder, Log log)
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (string name in new[] { "a", "b", "c", "d" })
        {
            string path = Path.Combine(folder, name + ".png");
            var image = Raylib_cs.Raylib.GenImageColor(4, 4, Raylib_cs.Color.Orange);
            Raylib_cs.Raylib.ExportImage(image, path);
            Raylib_cs.Raylib.UnloadImage(image);
            sprites[name] = new Sprite(name, path, 4, 4);
        }
        var held = new List<string>();
        using var pictures = new PictureLoader();
        using var cache = new SpriteTextures(log, pictures, capacity: 2);
        foreach (var frame in Frames)
        {
            cache.BeginFrame();
            bool drawn = frame.All(name => cache.Get(sprites[name]) != null);
            held.Add(string.Join(" ", cache.Held.Select(s => s.Name)) + (drawn ? "" : " (not drawn)"));
        }
        return held;
    }
}

/// <summary>A full sprite cache lets go of the picture drawn longest ago, never one the frame under way draws, and loads it again when it is next drawn.</summary>
public sealed class SpriteCacheTest : IClassFixture<WindowFixture>
{
    private readonly WindowFixture window;
    public SpriteCacheTest(WindowFixture window) => this.window = window;

    [SkippableFact]
    public void KeepsWhatTheFrameDrawsAndLetsGoOfTheOldest()
    {
        NeedsDisplay.Check();
        // Three drawn in one frame all stay; a new one pushes out the two drawn longest ago; one let go comes back.
        Assert.Equal(["a b c", "a b c", "c d", "d a"], window.SpriteCacheHeld);
    }
}
