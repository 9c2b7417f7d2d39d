using System.Numerics;
using Framework.Audio;
using Platform.Audio;

namespace Framework.Music;

public sealed partial class QzCanary
{
    /// <summary>Stores sound effects as on, writes the stored settings to disk and lets effects play.</summary>
    public static void EnableSoundEffects()
    {
        var player = Singleton;
        Store(SoundKey, 1);
        player.soundEnabled = true;
    }

    /// <summary>Stores sound effects as off, writes the stored settings to disk and stops letting effects play; nothing sounding is touched.</summary>
    public static void DisableSoundEffects()
    {
        var player = Singleton;
        Store(SoundKey, 0);
        player.soundEnabled = false;
    }

    /// <summary>Plays the effect <paramref name="id"/> at the main camera; null when effects are off or the effect already sounded this frame.</summary>
    public static AudioSource? PlaySoundClips(string id, bool randomPitch) =>
        Singleton._PlaySoundEffectClips(id, CameraPoint, randomPitch);

    /// <summary>Plays the effect <paramref name="id"/> at <paramref name="position"/>; null when effects are off, the player has no bank or the effect already sounded this frame.</summary>
    /// <exception cref="KeyNotFoundException">Effects are on and the bank has no effect with this id.</exception>
    public AudioSource? _PlaySoundEffectClips(string id, Vector2 position, bool randomPitch)
    {
        if (!soundEnabled) return null;
        return Bank?.PlaySoundById(id, position, randomPitch);
    }

    /// <summary>Plays the bank's clip named <paramref name="name"/> at <paramref name="position"/>; null when effects are off.</summary>
    public static AudioSource? PlaySoundGameClips(string name, Vector2 position, bool randomPitch) =>
        Singleton._PlaySoundEffect(name, position, randomPitch);

    /// <summary>Plays the bank's clip named <paramref name="name"/> at the main camera; null when effects are off.</summary>
    public static AudioSource? PlaySoundGameClips(string name, bool randomPitch) =>
        Singleton._PlaySoundEffect(name, CameraPoint, randomPitch);

    /// <summary>Plays the bank's clip named <paramref name="name"/> at <paramref name="position"/>; null when effects are off or the player has no bank.</summary>
    public AudioSource? _PlaySoundEffect(string name, Vector2 position, bool randomPitch)
    {
        if (!soundEnabled) return null;
        return Bank?.PlaySound(name, position, randomPitch);
    }

    // The bank is optional, so its absence is worth a line only once an effect is asked for, and only the first time.
    private VkSoundData? Bank
    {
        get
        {
            var bank = SoundEffectData;
            if (bank == null && !reportedNoBank)
            {
                reportedNoBank = true;
                Engine.Log.Warning($"Canary: the player has no {nameof(VkSoundData)}; sound effects play nothing.");
            }
            return bank;
        }
    }

    /// <summary>Lowers <paramref name="source"/> by one volume unit a second until silent, without stopping it; only while effects are on.</summary>
    public static void FadeAudioOut(AudioSource? source)
    {
        var player = Singleton;
        // A null entry would fail the per-frame step on every frame from then on, and with it the effects' reset.
        if (!player.soundEnabled || source == null) return;
        player.fadingSources.Add(source);
    }

    /// <summary>Moves the player's object to the main camera, when there is one.</summary>
    public static void SetPosition() => Singleton.FollowMainCamera();

    /// <summary>Moves the player's object to <paramref name="position"/>.</summary>
    public static void SetPosition(Vector3 position) => Singleton.MoveTo(position);
}
