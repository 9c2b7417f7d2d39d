using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Logging;
using Platform.Views;
using Soundboard.Catalogue;
using Tests.Shared;

namespace Board.Testing;

/// <summary>A board scene on the headless host over a small catalogue made in code.</summary>
public sealed class BoardFixture : HostFixture
{
    /// <summary>Starts a board over <paramref name="catalogue"/> in <paramref name="dataFolder"/> (a new temp folder when null).</summary>
    public BoardFixture(LoadedCatalogue? catalogue = null, string? dataFolder = null, IAudioBackend? audio = null)
        : base(audio, ContentFolder, dataFolder)
    {
        Catalogue = catalogue ?? SmallCatalogue();
        App.Startup.StartBoard(Engine, Catalogue);
        Host.Step(2);
    }

    /// <summary>The app's shipped content, copied beside the tests.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The catalogue in use.</summary>
    public LoadedCatalogue Catalogue { get; }

    /// <summary>Warnings and errors logged so far.</summary>
    public IEnumerable<LogEntry> Problems => Engine.Log.Recent.Where(e => e.Level != LogLevel.Info);

    /// <summary>The single view with this name.</summary>
    public UIView View(string name) => Engine.Ui.Views.All.Single(v => v.ViewName == name);

    /// <summary>A one-second 440 Hz tone.</summary>
    public static AudioClip Tone(float seconds = 1f, string name = "tone")
    {
        int rate = 22050, n = (int)(rate * seconds);
        var s = new float[n];
        for (int i = 0; i < n; i++) s[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / rate);
        return new AudioClip(name, s, 1, rate);
    }

    /// <summary>Categories 0..count-1, each with <paramref name="sounds"/> one-second sounds, and three presets.</summary>
    public static LoadedCatalogue SmallCatalogue(int count = 6, int sounds = 3, params AudioEffectInformation[] effects)
        => SmallCatalogue(count, sounds, 1f, effects);

    /// <summary>Categories 0..count-1, each with <paramref name="sounds"/> tones of <paramref name="seconds"/>, and the given presets (three when none).</summary>
    public static LoadedCatalogue SmallCatalogue(int count, int sounds, float seconds, params AudioEffectInformation[] effects)
    {
        var cats = new List<AudioCategoryData>();
        for (int c = 0; c < count; c++)
        {
            var data = new AudioCategoryData { audioCategory = (AudioCategory)c, audioCategoryName = $"Category {c}" };
            for (int s = 0; s < sounds; s++)
                data.audioInformationList.Add(new AudioInformation { guid = $"g{c}-{s}", audioName = $"Sound {c}.{s}", audioClip = Tone(seconds) });
            cats.Add(data);
        }
        if (effects.Length == 0)
            effects =
            [
                new AudioEffectInformation { audioEffectName = "Normal" },
                new AudioEffectInformation { audioEffectName = "Cave", audioEffectPreset = AudioReverbPreset.Cave },
                new AudioEffectInformation { audioEffectName = "Chipmunk", audioEffectPitch = 1.6f },
            ];
        return new LoadedCatalogue(cats, effects, () => Tone(0.04f, "click"), () => Tone(2f, "music"));
    }
}
