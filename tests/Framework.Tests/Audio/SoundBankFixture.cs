using Framework.Audio;
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Objects;
using Platform.Randomness;

namespace Framework.Tests.Audio;

/// <summary>A headless engine with a "Canary" object carrying an initialized bank of a few effects and game clips.</summary>
public sealed class SoundBankFixture : HostFixture
{
    public SoundBankFixture(IAudioBackend? audio = null)
        : base(audio)
    {
        Canary = new GameObject("Canary");
        Bank = Canary.AddComponent<VkSoundData>();
        Bank.clips.Add(Effect("click", Clip("click_a"), Clip("click_b"), Clip("click_c")));
        Bank.clips.Add(Effect("coin", Clip("coin")));
        Bank.GameClips.Add(Clip("whoosh"));
        Bank.GameClips.Add(Clip("whoosh"));
        Bank.GameClips.Add(Clip("thud"));
        Bank.Initialize();
    }

    public GameObject Canary { get; }
    public VkSoundData Bank { get; }

    public AudioSource Source(int index) =>
        Canary.Children.Single(c => c.Name == "Sound Effect Source " + index).GetComponent<AudioSource>()!;

    public static VkSoundEffectClip Effect(string name, params AudioClip[] variants) => new() { name = name, audioClip = variants.ToList() };

    /// <summary>A mono clip of a steady level, long enough to still sound a few frames later.</summary>
    public static AudioClip Clip(string name, float level = 0.5f, float seconds = 1f) =>
        new(name, Enumerable.Repeat(level, (int)(44100 * seconds)).ToArray(), 1, 44100);

    protected override void Dispose(bool disposing)
    {
        GlobalRandom.SetSource(null);
        base.Dispose(disposing);
    }
}
