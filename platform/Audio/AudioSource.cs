using Platform.Audio.Backend;
using Platform.Objects;

namespace Platform.Audio;

/// <summary>Plays a clip: play from the start, stop, loop, pitch, volume, and overlapping one-shots.</summary>
public sealed class AudioSource : Behaviour, IDisposable
{
    private IVoice? voice;
    private AudioClip? clip;
    private bool loop;
    private float pitch = 1, volume = 1;

    private IVoice Voice
    {
        get
        {
            if (voice != null) return voice;
            voice = Engine.Audio.Backend.CreateVoice();
            voice.Clip = clip;
            voice.Loop = loop;
            voice.Pitch = pitch;
            voice.Volume = volume;
            return voice;
        }
    }

    /// <summary>The clip to play.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set { clip = value; if (voice != null) voice.Clip = value; }
    }

    /// <summary>Whether the clip repeats.</summary>
    public bool Loop
    {
        get => loop;
        set { loop = value; if (voice != null) voice.Loop = value; }
    }

    /// <summary>Playback-rate factor.</summary>
    public float Pitch
    {
        get => pitch;
        set { pitch = value; if (voice != null) voice.Pitch = value; }
    }

    /// <summary>Gain from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set { volume = Math.Clamp(value, 0, 1); if (voice != null) voice.Volume = volume; }
    }

    /// <summary>Whether the source starts its clip when it wakes, as music does.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Whether the clip is playing.</summary>
    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>The playback position in seconds.</summary>
    public new float Time
    {
        get => voice?.Time ?? 0;
        set => Voice.Time = value;
    }

    /// <summary>Plays the clip from the start.</summary>
    public void Play()
    {
        AttachReverb();
        Voice.Play();
    }

    /// <summary>Stops playback.</summary>
    public void Stop() => voice?.Stop();

    /// <summary>Plays a clip once on top of whatever else plays; a missing clip is logged as a warning.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) { Engine.Log.Warning($"PlayOneShot on \"{GameObject}\" was called with no clip."); return; }
        AttachReverb();
        Voice.PlayOneShot(oneShot, volumeScale);
    }

    private void AttachReverb() => Voice.Reverb = GameObject.GetComponentInParent<AudioReverbZone>()?.Slot;

    /// <inheritdoc />
    protected internal override void Awake()
    {
        if (PlayOnAwake && clip != null) Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => voice?.Stop();

    /// <inheritdoc />
    public void Dispose()
    {
        voice?.Dispose();
        voice = null;
    }
}
