using Framework.Music;
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Objects;
using Platform.UI;
using static Framework.Music.QzCanary;

namespace Services.Tests.Switches;

/// <summary>A headless app with the "Canary" player registered and a canvas to put switch buttons on; it can restart over the same stored settings.</summary>
public sealed class SwitchFixture : HostFixture
{
    public const string MusicKey = "switchMusic";
    public const string SoundKey = "switchSound";

    public static readonly Sprite OnPicture = new("on", "on.png", 64, 64);
    public static readonly Sprite OffPicture = new("off", "off.png", 64, 64);

    private readonly bool loopback;
    private int placed;

    public SwitchFixture(bool loopback = false)
        : base(Audio(loopback))
    {
        this.loopback = loopback;
        RegisterCanary();
    }

    /// <summary>Ends this app and starts a new one over the same stored settings.</summary>
    public override void Restart()
    {
        Reopen(Audio(loopback));
        RegisterCanary();
    }

    /// <summary>A button on a canvas carrying a switch under <paramref name="key"/>; its first frame is still to come.</summary>
    public TSwitch Add<TSwitch>(string key, bool withButton = true, bool withImage = true) where TSwitch : Services.Switches.NOnOffSwitch, new()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var o = new GameObject(typeof(TSwitch).Name, canvas);
        // Side by side, so a click lands on this switch alone.
        o.Rect.Place(new(0, 0), new(0, 0), new(100 * placed++, 0), new(80, 80));
        var image = o.AddComponent<Image>();
        if (withButton) o.AddComponent<Button>();
        var s = o.AddComponent<TSwitch>();
        s.key = key;
        s.on = OnPicture;
        s.off = OffPicture;
        s.image = withImage ? image : null;
        return s;
    }

    /// <summary>The integer under <paramref name="key"/> in the settings file on disk; -99 when absent.</summary>
    public int StoredOnDisk(string key) => new Platform.Storage.PlayerPrefs(Engine.Prefs.Path, new Platform.Logging.Log()).GetInt(key, -99);

    /// <summary>The integer under <paramref name="key"/> in the running app's settings; -99 when absent.</summary>
    public int Stored(string key) => Engine.Prefs.GetInt(key, -99);

    private static IAudioBackend? Audio(bool loopback) => loopback ? AudioBackends.OpenLoopback(48000) : null;

    private void RegisterCanary() => RegisterResource(Engine, holder =>
    {
        // One set with a steady lead layer, so the player's music can be heard once started.
        var set = holder.AddComponent<VkSet>();
        set.type = SetId.Set1;
        set.lengthInSeconds = 30;
        set.setsToGoTo = new() { SetId.Set1 };
        set.clips.Add(new VkMiniClip { track = TrackId.Ruby, audioClip = Steady("ruby") });
    });

    private static AudioClip Steady(string name) =>
        new(name, Enumerable.Repeat(0.3f, 44100 * 12).ToArray(), 1, 44100);
}
