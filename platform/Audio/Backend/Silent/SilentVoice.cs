/*
 * Simulates playback by bookkeeping alone. Play resets the position and raises IsPlaying, then
 * each Advance moves the main clip and counts down the one-shots, stopping, wrapping or removing
 * whatever has reached its end. Volume and Reverb are only stored, while Pitch scales the time
 * step.
 */
namespace Platform.Audio.Backend.Silent;

/// <summary>A voice that only tracks positions: main clip and one-shots advance by delta × pitch.</summary>
internal sealed class SilentVoice : IVoice
{
    private readonly Action<SilentVoice> onDispose;
    /// <summary>
    /// Seconds left for each one-shot at pitch 1; Stop and a change of Clip leave them running.
    /// </summary>
    private readonly List<double> oneShotsRemaining = new List<double>();

    private AudioClip? clip;
    private double position;
    private float pitch = 1;
    private float volume = 1;

    public SilentVoice(Action<SilentVoice> onDispose)
    {
        this.onDispose = onDispose;
    }

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            Stop();
            clip = value;
        }
    }

    public bool IsPlaying { get; private set; }

    public float Time
    {
        get => (float)position;
        set => position = clip == null ? 0 : Math.Clamp(value, 0, clip.Length);
    }

    public bool Loop { get; set; }

    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Max(0, value);
    }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    public IReverbSlot? Reverb { get; set; }

    /// <summary>One-shots still sounding.</summary>
    public int ActiveOneShots => oneShotsRemaining.Count;

    public void Play()
    {
        position = 0;
        // An empty clip never starts, so Advance does not wrap by a zero length.
        IsPlaying = clip != null && clip.Frames > 0;
    }

    public void Stop()
    {
        IsPlaying = false;
        position = 0;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.Frames > 0)
            oneShotsRemaining.Add(clip.Length);
    }

    internal void Advance(double deltaSeconds)
    {
        double step = deltaSeconds * pitch;

        // Runs backwards so that RemoveAt shifts only entries already visited, and before the
        // early return so that one-shots advance without a main clip.
        for (int i = oneShotsRemaining.Count - 1; i >= 0; i--)
        {
            oneShotsRemaining[i] -= step;
            if (oneShotsRemaining[i] <= 0)
                oneShotsRemaining.RemoveAt(i);
        }

        if (!IsPlaying || clip == null)
            return;

        position += step;
        if (position < clip.Length)
            return;

        if (Loop)
            position %= clip.Length;
        else
            Stop();
    }

    public void Dispose()
    {
        Stop();
        oneShotsRemaining.Clear();
        onDispose(this);
    }
}
