using OpenTK.Audio.OpenAL;
using Platform.Audio.Decoding;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// Plays a long clip on one AL source from its file, a few short blocks queued ahead, so the mixer never holds the
/// clip whole. The backend tops the queue up every frame and between the loopback's periods.
/// </summary>
internal sealed class ClipStream : IDisposable
{
    /// <summary>Blocks kept queued; together about a second, far more than a frame.</summary>
    private const int block_count = 4;
    private const double block_seconds = 0.25;

    private readonly int source;
    private readonly AudioClip clip;
    private readonly int[] buffers;
    private readonly Queue<(int Buffer, long StartFrame)> queued = new();
    private readonly Stack<int> free = new();
    private readonly short[] pcm;
    private readonly float[] scratch;
    private IPcmReader? reader;
    private long readPosition;
    private bool ended;

    public ClipStream(int source, AudioClip clip)
    {
        this.source = source;
        this.clip = clip;
        buffers = AL.GenBuffers(block_count);
        foreach (int b in buffers) free.Push(b);
        int blockFrames = Math.Max(256, (int)(clip.SampleRate * block_seconds));
        pcm = new short[blockFrames * clip.Channels];
        scratch = new float[Math.Min(blockFrames, 4096) * clip.Channels];
    }

    /// <summary>Whether the clip goes back to its start at the end.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the stream has been started and has not yet played out or been stopped.</summary>
    public bool Active { get; private set; }

    /// <summary>The playback position in seconds.</summary>
    public float Time
    {
        get
        {
            if (!Active || queued.Count == 0) return 0;
            long frame = queued.Peek().StartFrame + AL.GetSource(source, ALGetSourcei.SampleOffset);
            return (float)(clip.Frames == 0 ? 0 : frame % clip.Frames) / clip.SampleRate;
        }
    }

    /// <summary>Starts playing from <paramref name="seconds"/> into the clip.</summary>
    public void Start(float seconds)
    {
        Stop();
        reader ??= clip.OpenReader();
        readPosition = Math.Clamp((long)(seconds * clip.SampleRate), 0, clip.Frames);
        reader.Seek(readPosition);
        ended = false;
        Active = true;
        Fill();
        AL.SourcePlay(source);
    }

    /// <summary>Stops and empties the queue.</summary>
    public void Stop()
    {
        AL.SourceStop(source);
        Unqueue(all: true);
        Active = false;
    }

    /// <summary>Refills played blocks; restarts the source if it ran dry while the main loop was held up.</summary>
    public void Pump()
    {
        if (!Active) return;
        Unqueue(all: false);
        Fill();
        if ((ALSourceState)AL.GetSource(source, ALGetSourcei.SourceState) == ALSourceState.Playing) return;
        // A stopped source has played every queued block: with blocks left (refilled after a stall) it goes on, else it is done.
        if (queued.Count > 0) AL.SourcePlay(source);
        else Active = false;
    }

    /// <summary>Whether the clip is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            if (!Active) return false;
            var state = (ALSourceState)AL.GetSource(source, ALGetSourcei.SourceState);
            return state == ALSourceState.Playing || !ended;
        }
    }

    private void Fill()
    {
        while (!ended && free.Count > 0)
        {
            long start = readPosition;
            int frames = Pcm16.Read(reader!, clip.Channels, pcm, scratch, Loop, clip.Frames, ref readPosition);
            if (frames == 0) { ended = true; break; }
            // Looping wraps inside a block; its start frame still names where it began.
            int buffer = free.Pop();
            var format = clip.Channels == 2 ? ALFormat.Stereo16 : ALFormat.Mono16;
            AL.BufferData(buffer, format, (ReadOnlySpan<short>)pcm.AsSpan(0, frames * clip.Channels), clip.SampleRate);
            AL.SourceQueueBuffer(source, buffer);
            queued.Enqueue((buffer, start));
            if (frames < pcm.Length / clip.Channels && !Loop) ended = true;
        }
    }

    private void Unqueue(bool all)
    {
        int processed = all ? queued.Count : AL.GetSource(source, ALGetSourcei.BuffersProcessed);
        if (all)
        {
            // A stopped source counts every queued block as processed.
            AL.Source(source, ALSourcei.Buffer, 0);
            while (queued.Count > 0) free.Push(queued.Dequeue().Buffer);
            return;
        }
        for (int i = 0; i < processed && queued.Count > 0; i++)
        {
            AL.SourceUnqueueBuffer(source);
            free.Push(queued.Dequeue().Buffer);
        }
    }

    public void Dispose()
    {
        Stop();
        AL.DeleteBuffers(buffers);
        reader?.Dispose();
        reader = null;
    }
}
