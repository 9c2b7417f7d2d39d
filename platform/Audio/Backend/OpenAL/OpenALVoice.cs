/*
 * Plays one voice's sounds through OpenAL sources. Setting Clip picks the route: a streamed clip
 * gets a ClipStream that feeds the main source, any other has its cached buffer attached, and the
 * playback members test stream to follow the same route. PlayOneShot borrows a pool source, which
 * shares the voice's pitch, volume and reverb. IsSounding and Release let a silent buffer be taken
 * off its sources, after which Play attaches it again. AL calls need the backend's context
 * current, and once disposed is set the sources are no longer touched.
 */
using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// A main AL source plus a small pool of extra sources for overlapping one-shots. A long main clip is streamed from
/// its source; a short one plays from the backend's cached buffer, which the cache may take back while it is silent.
/// </summary>
internal sealed class OpenALVoice : IVoice
{
    private const int max_one_shots = 8;

    private readonly OpenALBackend backend;
    private readonly int source;
    /// <summary>
    /// Grows on demand up to max_one_shots; entries are reused and leave the list only in Dispose.
    /// </summary>
    private readonly List<OneShot> oneShots = new List<OneShot>();

    private AudioClip? clip;
    /// <summary>
    /// Non-null only while the clip is a streamed one; attached is then false, because the stream
    /// feeds the source instead of the cached buffer.
    /// </summary>
    private ClipStream? stream;
    // Whether the main source holds the clip's cached buffer now.
    private bool attached;
    private bool loop;
    private float pitch = 1;
    private float volume = 1;
    private OpenALReverbSlot? reverb;
    private bool disposed;
    /// <summary>
    /// Numbers one-shots in starting order, so the oldest can be found without a clock.
    /// </summary>
    private long oneShotCounter;

    public OpenALVoice(OpenALBackend backend)
    {
        this.backend = backend;
        backend.MakeCurrent();
        source = createSource();
    }

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (disposed)
                return;
            backend.MakeCurrent();
            // AL refuses a buffer change on a playing source, so the stop comes first. Setting
            // buffer 0 then clears the source's static or streaming type, which lets the next clip
            // be of the other kind.
            AL.SourceStop(source);
            stream?.Dispose();
            stream = null;
            AL.Source(source, ALSourcei.Buffer, 0);
            attached = false;
            clip = value;
            if (value == null)
                return;
            if (value.Streamed)
            {
                stream = new ClipStream(source, value) { Loop = loop };
                // Looping is a property of the source and outlives its buffer, so a value left by
                // an earlier clip must be overwritten in both branches.
                AL.Source(source, ALSourceb.Looping, false);
            }
            else
            {
                // Uploaded now, while the screen opens, so that a press plays at once.
                Attach();
                AL.Source(source, ALSourceb.Looping, loop);
            }
        }
    }

    /// <summary>
    /// Keeps the attached flag in step with the source. Repeated calls cost nothing, so it can be
    /// called wherever the buffer may have been released.
    /// </summary>
    private void Attach()
    {
        if (attached || clip == null)
            return;
        AL.Source(source, ALSourcei.Buffer, backend.Buffers.Get(clip));
        attached = true;
    }

    public void Play()
    {
        if (disposed || clip == null || clip.Frames == 0)
            return;
        backend.MakeCurrent();
        if (stream != null)
        {
            stream.Start(0);
            return;
        }
        // Release may have taken the buffer off since the clip was set; without attaching it again
        // the source would have nothing to play.
        if (attached) backend.Buffers.Get(clip);
        else Attach();
        // Rewinding makes a playing or paused source start from the first frame rather than
        // resume.
        AL.SourceRewind(source);
        AL.SourcePlay(source);
    }

    public void Stop()
    {
        if (disposed)
            return;
        backend.MakeCurrent();
        if (stream != null) stream.Stop();
        else AL.SourceStop(source);
    }

    public bool IsPlaying
    {
        get
        {
            if (disposed)
                return false;
            backend.MakeCurrent();
            if (stream != null)
                return stream.IsPlaying;
            return (ALSourceState)AL.GetSource(source, ALGetSourcei.SourceState) == ALSourceState.Playing;
        }
    }

    public float Time
    {
        get
        {
            if (disposed)
                return 0;
            backend.MakeCurrent();
            if (stream != null)
                return stream.Time;
            return attached ? AL.GetSource(source, ALSourcef.SecOffset) : 0;
        }
        set
        {
            if (disposed || clip == null)
                return;
            backend.MakeCurrent();
            // Offsets past the end are an AL error; keep just inside the clip.
            float last = Math.Max(0, (clip.Frames - 1) / (float)clip.SampleRate);
            float to = Math.Clamp(value, 0, last);
            if (stream != null)
            {
                // A stream is moved by restarting it at the new time, so one that is not playing
                // ignores the request.
                if (stream.IsPlaying) stream.Start(to);
                return;
            }
            Attach();
            AL.Source(source, ALSourcef.SecOffset, to);
        }
    }

    /// <summary>Whether <paramref name="c"/> is sounding here, on the main source or a one-shot.</summary>
    internal bool IsSounding(AudioClip c)
    {
        if (disposed)
            return false;
        if (clip == c && stream == null && attached && stateOf(source) is ALSourceState.Playing or ALSourceState.Paused)
            return true;
        foreach (var shot in oneShots)
            if (shot.Clip == c && stateOf(shot.Source) is ALSourceState.Playing or ALSourceState.Paused)
                return true;
        return false;
    }

    /// <summary>Takes <paramref name="c"/>'s buffer off the sources that hold it silently.</summary>
    internal void Release(AudioClip c)
    {
        if (disposed)
            return;
        if (clip == c && attached && !IsSounding(c))
        {
            AL.SourceStop(source);
            AL.Source(source, ALSourcei.Buffer, 0);
            attached = false;
        }
        foreach (var shot in oneShots)
        {
            if (shot.Clip != c || stateOf(shot.Source) is ALSourceState.Playing or ALSourceState.Paused)
                continue;
            AL.SourceStop(shot.Source);
            AL.Source(shot.Source, ALSourcei.Buffer, 0);
            // Forgetting the clip stops later IsSounding and Release calls from matching this idle
            // source.
            shot.Clip = null;
        }
    }

    /// <summary>Tops up the stream's queue, when the main clip is streamed.</summary>
    internal void PumpStream()
    {
        if (!disposed) stream?.Pump();
    }

    private static ALSourceState stateOf(int s) => (ALSourceState)AL.GetSource(s, ALGetSourcei.SourceState);

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (disposed)
                return;
            if (stream != null)
            {
                // The stream goes round itself; a looping source would replay its queue instead.
                stream.Loop = value;
                return;
            }
            backend.MakeCurrent();
            AL.Source(source, ALSourceb.Looping, value);
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            // Negative values become 0, and NaN or infinity becomes 1. The field is stored first
            // because sources created later read it in createSource.
            pitch = float.IsFinite(value) ? Math.Max(0, value) : 1;
            forEachSource(s => AL.Source(s, ALSourcef.Pitch, pitch));
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1;
            if (disposed)
                return;
            backend.MakeCurrent();
            AL.Source(source, ALSourcef.Gain, volume);
            // One-shots cannot take the plain volume: each has its own scale, so volume 0.5 with
            // scale 0.5 gives gain 0.25.
            foreach (var shot in oneShots)
                AL.Source(shot.Source, ALSourcef.Gain, volume * shot.Scale);
        }
    }

    public IReverbSlot? Reverb
    {
        get => reverb;
        set
        {
            if (value != null && value is not OpenALReverbSlot)
                throw new ArgumentException("The reverb slot belongs to a different backend.", nameof(value));
            reverb = (OpenALReverbSlot?)value;
            forEachSource(applySend);
        }
    }

    /// <summary>Pool sources created so far (they are reused once their one-shot ends).</summary>
    internal int OneShotSources => oneShots.Count;

    /// <summary>
    /// The parameter hides the clip field; the main clip and its source are not affected.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volumeScale)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (disposed || clip.Frames == 0)
            return;

        backend.MakeCurrent();
        var shot = takeOneShot();
        shot.Scale = float.IsFinite(volumeScale) ? Math.Max(0, volumeScale) : 1;

        // takeOneShot may hand back a source that is still playing, and its buffer can only be
        // changed once it is stopped.
        AL.SourceStop(shot.Source);
        AL.Source(shot.Source, ALSourcei.Buffer, backend.Buffers.Get(clip));
        shot.Clip = clip;
        AL.Source(shot.Source, ALSourcef.Gain, volume * shot.Scale);
        AL.SourcePlay(shot.Source);
        shot.StartedAt = ++oneShotCounter;
    }

    /// <summary>
    /// Prefers an idle source, then a new one, then the oldest. With eight playing, numbered 1 to
    /// 8, a ninth one-shot takes over number 1. The list is full at that point, so MinBy cannot
    /// return null.
    /// </summary>
    private OneShot takeOneShot()
    {
        foreach (var shot in oneShots)
        {
            if ((ALSourceState)AL.GetSource(shot.Source, ALGetSourcei.SourceState) != ALSourceState.Playing)
                return shot;
        }

        if (oneShots.Count < max_one_shots)
        {
            var shot = new OneShot(createSource());
            oneShots.Add(shot);
            return shot;
        }

        // All busy: cut the one that has been playing longest.
        return oneShots.MinBy(s => s.StartedAt)!;
    }

    /// <summary>
    /// Applies the voice's current pitch, volume and reverb, so a pool source created late matches
    /// those that received each change through the setters.
    /// </summary>
    private int createSource()
    {
        int s = AL.GenSource();
        // Board sounds are not positional: pin them to the listener with no distance attenuation.
        AL.Source(s, ALSourceb.SourceRelative, true);
        AL.Source(s, ALSource3f.Position, 0, 0, 0);
        AL.Source(s, ALSourcef.RolloffFactor, 0);
        AL.Source(s, ALSourcef.Pitch, pitch);
        AL.Source(s, ALSourcef.Gain, volume);
        applySend(s);
        OpenALErrors.Check("creating a source");
        return s;
    }

    /// <summary>
    /// Slot 0 is the null effect slot, so a voice without reverb has its send disconnected.
    /// </summary>
    private void applySend(int s) =>
        ALC.EFX.Source(s, EFXSourceInteger3.AuxiliarySendFilter, reverb?.Slot ?? 0, 0, 0);

    private void forEachSource(Action<int> action)
    {
        if (disposed)
            return;
        backend.MakeCurrent();
        action(source);
        foreach (var shot in oneShots)
            action(shot.Source);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        // Set before Forget, so that a call back into this voice meanwhile does nothing. The AL
        // sources are deleted only if Forget returns true.
        disposed = true;
        if (!backend.Forget(this))
            return;

        stream?.Dispose();
        stream = null;
        AL.SourceStop(source);
        AL.DeleteSource(source);
        foreach (var shot in oneShots)
        {
            AL.SourceStop(shot.Source);
            AL.DeleteSource(shot.Source);
        }
        oneShots.Clear();
    }

    /// <summary>
    /// Scale is kept so that a later Volume change can recompute the gain. Clip stays set after the
    /// sound ends, until Release clears it or the source is reused.
    /// </summary>
    private sealed class OneShot(int source)
    {
        public int Source { get; } = source;
        public float Scale { get; set; } = 1;
        public long StartedAt { get; set; }
        public AudioClip? Clip { get; set; }
    }
}
