using Framework.Core;
using Framework.Timing;
using Platform;
using Platform.Audio;
using Platform.Objects;

namespace Framework.Music;

/// <summary>
/// One music layer over two audio sources used in turn, so a new clip never cuts off the one started just before it.
/// Both sources share one volume, set at once or faded on the <see cref="TimeSpaceKind.System"/> time space.
/// </summary>
public sealed class MusicTrack
{
    private readonly DelayedStart sourceA;
    private readonly DelayedStart sourceB;
    private DelayedStart? currentSource;

    /// <summary>The layer this track plays.</summary>
    public QzCanary.TrackId trackId;

    private float fadeTarget;
    private float fadeRate;
    private VoidCallback? onFadeDone;
    private float volume;

    /// <summary>Adds the track's two sources to <paramref name="host"/>; they keep the engine's defaults until used.</summary>
    public MusicTrack(QzCanary.TrackId trackId, GameObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        volume = 1;
        this.trackId = trackId;
        sourceA = new DelayedStart(host.AddComponent<AudioSource>());
        sourceB = new DelayedStart(host.AddComponent<AudioSource>());
    }

    /// <summary>The source that received the latest clip; the first source before any clip.</summary>
    public AudioSource CurrentSource => (currentSource ??= sourceA).Source;

    /// <summary>The first of the two sources.</summary>
    public AudioSource SourceA => sourceA.Source;

    /// <summary>The second of the two sources.</summary>
    public AudioSource SourceB => sourceB.Source;

    /// <summary>The track's volume, shared by both sources.</summary>
    public float Volume => volume;

    /// <summary>Sets the volume of the track and both sources, clamped to 0..1.</summary>
    public void SetVolume(float value)
    {
        if (value > 1) value = 1;
        if (value < 0) value = 0;
        volume = value;
        sourceA.Source.Volume = value;
        sourceB.Source.Volume = value;
    }

    /// <summary>Moves to the other source and loads <paramref name="clip"/> into it, stopped.</summary>
    public void LoadClip(AudioClip? clip, bool loop)
    {
        SwapSource();
        var current = currentSource!;
        current.Stop();
        current.Source.Loop = loop;
        current.Source.Clip = clip;
    }

    /// <summary>Loads <paramref name="clip"/> into the other source and starts it now, or after <paramref name="delay"/> seconds.</summary>
    public void PlayClip(AudioClip? clip, bool loop, float delay)
    {
        LoadClip(clip, loop);
        var current = currentSource!;
        if (current.Source.Clip == null) return;
        current.Play(delay);
    }

    /// <summary>Fades the volume to <paramref name="target"/> over <paramref name="seconds"/>, replacing a fade still running; 0 seconds sets it at once, cancels the running fade and calls <paramref name="onDone"/> at once.</summary>
    public void FadeTo(float target, float seconds, VoidCallback? onDone)
    {
        onFadeDone = onDone;
        fadeTarget = target;
        if (seconds != 0)
        {
            fadeRate = (target - volume) / seconds;
            QzTime.Add(TimeSpaceKind.System, FadeStep, 0f, 0);
            QzTime.Add(TimeSpaceKind.System, FadeEnd, seconds, 1);
        }
        else
        {
            SetVolume(target);
            QzTime.Remove(FadeStep);
            QzTime.Remove(FadeEnd);
            // After the cancelling, so a callback that starts a new fade keeps it; without the call a fade out
            // and stop over 0 seconds would leave the piece playing.
            onDone?.Invoke();
        }
    }

    /// <summary>Fades to silence over <paramref name="seconds"/>, then stops both sources.</summary>
    public void FadeOutAndStop(float seconds) => FadeTo(0, seconds, StopTrack);

    /// <summary>Sets the volume to <paramref name="startVolume"/>, then fades it to 1 over <paramref name="seconds"/>.</summary>
    public void FadeInFrom(float seconds, float startVolume)
    {
        SetVolume(startVolume);
        FadeTo(1, seconds, null);
    }

    /// <summary>Stops both sources, keeping their clips and the volume.</summary>
    public void StopTrack()
    {
        sourceA.Stop();
        sourceB.Stop();
    }

    private void SwapSource() => currentSource = currentSource == sourceB ? sourceA : sourceB;

    private void FadeStep()
    {
        var engine = Engine.Current;
        if (engine == null) return;
        SetVolume(volume + fadeRate * engine.Time.DeltaTime);
    }

    private void FadeEnd()
    {
        SetVolume(fadeTarget);
        onFadeDone?.Invoke();
        QzTime.Remove(FadeStep);
    }
}
