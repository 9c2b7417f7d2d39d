using Platform;
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Hosting;
using Platform.Logging;
using Soundboard.Catalogue;
using Soundboard.Core;

namespace Robustness.Tests;

/// <summary>The board scene on the headless host over a data folder and a two-category catalogue made in code.</summary>
public sealed class HeadlessBoard : IDisposable
{
    /// <summary>Starts the board the way the app does and runs two frames.</summary>
    public HeadlessBoard(string dataFolder, IAudioBackend? audio = null)
    {
        // The lists are process-wide; a board starts from what is on disk, not from an earlier test's board.
        GameManager.favorites = new();
        GameManager.audioSortOrder = new();
        Catalogue = SmallCatalogue();
        Host = new HeadlessHost(dataFolder, audio, contentFolder: Path.Combine(AppContext.BaseDirectory, "Content"));
        App.Startup.Start(Host.Engine, Catalogue);
        Host.Step(2);
    }

    /// <summary>The host to step.</summary>
    public HeadlessHost Host { get; }
    /// <summary>The engine.</summary>
    public Engine Engine => Host.Engine;
    /// <summary>The catalogue in use.</summary>
    public LoadedCatalogue Catalogue { get; }

    /// <summary>Warnings and errors logged so far.</summary>
    public IEnumerable<LogEntry> Problems => Engine.Log.Recent.Where(e => e.Level != LogLevel.Info);

    /// <summary>A 440 Hz tone.</summary>
    public static AudioClip Tone(float seconds, string name = "tone")
    {
        int rate = 22050, n = (int)(rate * seconds);
        var s = new float[n];
        for (int i = 0; i < n; i++) s[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / rate);
        return new AudioClip(name, s, 1, rate);
    }

    private static LoadedCatalogue SmallCatalogue()
    {
        var cats = new List<AudioCategoryData>();
        for (int c = 0; c < 2; c++)
        {
            var data = new AudioCategoryData { audioCategory = (AudioCategory)c, audioCategoryName = $"Category {c}" };
            for (int s = 0; s < 2; s++)
                data.audioInformationList.Add(new AudioInformation { guid = $"g{c}-{s}", audioName = $"Sound {c}.{s}", audioClip = Tone(0.25f) });
            cats.Add(data);
        }
        AudioEffectInformation[] effects = [new AudioEffectInformation { audioEffectName = "Normal" }];
        return new LoadedCatalogue(cats, effects, () => Tone(0.04f, "click"), () => Tone(2f, "music"));
    }

    /// <inheritdoc />
    public void Dispose() => Host.Dispose();
}
