using Framework.Music;
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Objects;
using Platform.Randomness;

namespace Framework.Tests.Music;

/// <summary>A headless engine with the "Canary" resource registered; <see cref="Author"/> fills the resource before the player is first used.</summary>
public sealed class CanaryFixture : HostFixture
{
    private readonly Func<IAudioBackend?> audio;

    public CanaryFixture(Func<IAudioBackend?>? audio = null)
        : base(audio?.Invoke())
    {
        this.audio = audio ?? (() => null);
        RegisterCanary();
    }

    /// <summary>Runs on the resource's object each time a player is built from it.</summary>
    public Action<GameObject>? Author { get; set; }

    /// <summary>The pieces the resource's player knows by name.</summary>
    public List<AudioClip> RenderedClips { get; } = new();

    /// <summary>Ends this engine and starts a new one over the same stored settings, as a restart of the app does.</summary>
    public override void Restart()
    {
        Reopen(audio());
        RegisterCanary();
    }

    /// <summary>The integer under <paramref name="key"/> as the settings file on disk holds it now; -99 when absent.</summary>
    public int StoredOnDisk(string key) => new Platform.Storage.PlayerPrefs(Engine.Prefs.Path, new Platform.Logging.Log()).GetInt(key, -99);

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Adds a set to the resource's object.</summary>
    public static VkSet AddSet(GameObject holder, QzCanary.SetId id, float length, params QzCanary.SetId[] next)
    {
        var set = holder.AddComponent<VkSet>();
        set.type = id;
        set.lengthInSeconds = length;
        set.setsToGoTo = next.ToList();
        return set;
    }

    protected override void Dispose(bool disposing)
    {
        GlobalRandom.SetSource(null);
        base.Dispose(disposing);
    }

    private void RegisterCanary() => QzCanary.RegisterResource(Engine, holder =>
    {
        holder.GetComponent<QzCanary>()!.renderedClips.AddRange(RenderedClips);
        Author?.Invoke(holder);
    });
}
