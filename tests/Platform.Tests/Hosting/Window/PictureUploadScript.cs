using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Resources;
using Platform.UI;

namespace Platform.Tests.Hosting.Window;

/// <summary>
/// Draws three pictures through the sprite cache in an open window: one decoded ahead on a worker, one whose decode
/// is still under way when it is drawn, one never asked for; says for each where it was decoded and whether the
/// uploaded texture holds the picture.
/// </summary>
public static class PictureUploadScript
{
    /// <summary>Runs on the window's thread; one line per picture.</summary>
    public static IReadOnlyList<string> Run(string folder, Log log)
    {
        int main = Environment.CurrentManagedThreadId;
        var decodedOn = new Dictionary<string, int>();
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var pictures = new PictureLoader(sprite =>
        {
            lock (decodedOn) decodedOn[sprite.Name] = Environment.CurrentManagedThreadId;
            begun.Set();
            if (sprite.Name == "slow") release.Wait(TimeSpan.FromSeconds(10));
            return PictureDecoder.Decode(sprite);
        });
        using var cache = new SpriteTextures(log, pictures);
        var lines = new List<string>();

        var ahead = Picture(folder, "ahead");
        pictures.Prepare(ahead);
        begun.Wait(TimeSpan.FromSeconds(10));
        // Let the worker finish, so the draw finds the pixels ready.
        Thread.Sleep(200);
        lines.Add(Draw(cache, ahead, decodedOn, main));

        begun.Reset();
        var slow = Picture(folder, "slow");
        pictures.Prepare(slow);
        begun.Wait(TimeSpan.FromSeconds(10));
        _ = Task.Delay(150).ContinueWith(_ => release.Set(), TaskScheduler.Default);
        lines.Add(Draw(cache, slow, decodedOn, main));

        lines.Add(Draw(cache, Picture(folder, "unasked"), decodedOn, main));
        return lines;
    }

    private static Sprite Picture(string folder, string name)
    {
        string path = Path.Combine(folder, name + ".png");
        var image = Raylib_cs.Raylib.GenImageColor(8, 8, Raylib_cs.Color.Orange);
        Raylib_cs.Raylib.ExportImage(image, path);
        Raylib_cs.Raylib.UnloadImage(image);
        return new Sprite(name, path, 8, 8);
    }

    private static string Draw(SpriteTextures cache, Sprite sprite, Dictionary<string, int> decodedOn, int main)
    {
        cache.BeginFrame();
        var texture = cache.Get(sprite);
        string shows = "no texture";
        if (texture is { } t)
        {
            var back = Raylib_cs.Raylib.LoadImageFromTexture(t);
            var c = Raylib_cs.Raylib.GetImageColor(back, 4, 4);
            Raylib_cs.Raylib.UnloadImage(back);
            shows = c.R == Raylib_cs.Color.Orange.R && c.G == Raylib_cs.Color.Orange.G && c.B == Raylib_cs.Color.Orange.B ? "shows it" : $"shows {c.R},{c.G},{c.B}";
        }
        string where;
        lock (decodedOn) where = !decodedOn.TryGetValue(sprite.Name, out int thread) ? "never decoded" : thread == main ? "decoded on the main thread" : "decoded on a worker";
        return $"{sprite.Name}: {where}, {shows}";
    }
}
