using System.Collections;
using Platform.Audio;
using Platform.Routines;

namespace Framework.Music;

/// <summary>Starts one audio source after a delay of real time, as the audio clock is not scaled; stopping the source through it cancels the start.</summary>
internal sealed class DelayedStart
{
    private readonly AudioSource source;
    private Routine? pending;

    public DelayedStart(AudioSource source) => this.source = source;

    /// <summary>The source this schedules.</summary>
    public AudioSource Source => source;

    /// <summary>Whether a start is waiting.</summary>
    public bool IsPending => pending is { IsDone: false };

    /// <summary>Starts the source now, or after <paramref name="delay"/> seconds when it is positive.</summary>
    public void Play(float delay)
    {
        Cancel();
        if (delay > 0) pending = source.StartCoroutine(WaitThenPlay(delay));
        else source.Play();
    }

    /// <summary>Stops the source and drops a start still waiting.</summary>
    public void Stop()
    {
        Cancel();
        source.Stop();
    }

    private void Cancel()
    {
        if (pending != null) source.StopCoroutine(pending);
        pending = null;
    }

    private IEnumerator WaitThenPlay(float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        pending = null;
        source.Play();
    }
}
