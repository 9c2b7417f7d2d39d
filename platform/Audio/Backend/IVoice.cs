namespace Platform.Audio.Backend;

/// <summary>One playing channel, like a game engine's audio source.</summary>
public interface IVoice : IDisposable
{
    /// <summary>The main clip. Setting it stops the voice.</summary>
    AudioClip? Clip { get; set; }

    /// <summary>Plays <see cref="Clip"/> from the start.</summary>
    void Play();

    /// <summary>Stops the main clip (one-shots ring out).</summary>
    void Stop();

    /// <summary>Whether the main clip is sounding; false once a non-looping clip has ended.</summary>
    bool IsPlaying { get; }

    /// <summary>Playback position of the main clip in seconds.</summary>
    float Time { get; set; }

    /// <summary>Whether the main clip repeats.</summary>
    bool Loop { get; set; }

    /// <summary>Playback-rate factor (1 = original pitch).</summary>
    float Pitch { get; set; }

    /// <summary>Gain, 0..1.</summary>
    float Volume { get; set; }

    /// <summary>
    /// Plays <paramref name="clip"/> once, overlapping the main clip and other one-shots, through a small pool of extra sources.
    /// It follows this voice's <see cref="Volume"/>, <see cref="Pitch"/> and <see cref="Reverb"/>.
    /// </summary>
    void PlayOneShot(AudioClip clip, float volumeScale);

    /// <summary>Reverb this voice sends to; null is dry.</summary>
    IReverbSlot? Reverb { get; set; }
}
