using System.Buffers;
using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// Uploads each short clip to an AL buffer as 16-bit samples, the only copy kept, and holds the uploads under a cap,
/// letting go of the least recently played first. A clip that is sounding is never let go; a clip let go is read
/// from its source again when next played.
/// </summary>
internal sealed class ClipBufferCache : IDisposable
{
    /// <summary>The cap unless set otherwise: room for a few dozen typical board sounds.</summary>
    public const long DefaultCapBytes = AudioClip.MixerCacheBytes;

    private readonly OpenALBackend backend;
    private readonly Dictionary<AudioClip, LinkedListNode<(AudioClip Clip, int Buffer, long Bytes)>> entries = new(ReferenceEqualityComparer.Instance);
    // Most recently used at the end.
    private readonly LinkedList<(AudioClip Clip, int Buffer, long Bytes)> order = new();

    public ClipBufferCache(OpenALBackend backend)
    {
        this.backend = backend;
    }

    /// <summary>Clips uploaded and held now.</summary>
    public int Count => entries.Count;

    /// <summary>Bytes of 16-bit samples held now.</summary>
    public long Bytes { get; private set; }

    /// <summary>The most the held clips may take, beyond clips that are sounding.</summary>
    public long CapBytes { get; set; } = DefaultCapBytes;

    /// <summary>Whether the clip is held now.</summary>
    public bool Holds(AudioClip clip) => entries.ContainsKey(clip);

    /// <summary>The AL buffer holding <paramref name="clip"/>, uploading it when it is not held; counts as a use.</summary>
    public int Get(AudioClip clip)
    {
        if (entries.TryGetValue(clip, out var node))
        {
            order.Remove(node);
            order.AddLast(node);
            return node.Value.Buffer;
        }

        backend.MakeCurrent();
        int buffer = Upload(clip, out long bytes);
        entries.Add(clip, order.AddLast((clip, buffer, bytes)));
        Bytes += bytes;
        Trim(keep: clip);
        return buffer;
    }

    private static unsafe int Upload(AudioClip clip, out long bytes)
    {
        int count = clip.Frames * clip.Channels;
        // Native memory goes straight back to the system once uploaded, where a managed array would linger in the heap.
        short* pcm = (short*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)Math.Max(1, count), sizeof(short));
        var scratch = ArrayPool<float>.Shared.Rent(4096 * clip.Channels);
        try
        {
            long position = 0;
            int frames;
            using (var reader = clip.OpenReader())
                frames = Pcm16.Read(reader, clip.Channels, new Span<short>(pcm, count), scratch, loop: false, clip.Frames, ref position);

            OpenALErrors.Clear();
            int buffer = AL.GenBuffer();
            var format = clip.Channels == 2 ? ALFormat.Stereo16 : ALFormat.Mono16;
            AL.BufferData(buffer, format, (ReadOnlySpan<short>)new Span<short>(pcm, frames * clip.Channels), clip.SampleRate);
            OpenALErrors.Check($"uploading clip '{clip.Name}'");
            bytes = frames * clip.Channels * 2L;
            return buffer;
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free(pcm);
            ArrayPool<float>.Shared.Return(scratch);
        }
    }

    /// <summary>Lets go of the least recently used clips until the held ones fit the cap, sparing sounding clips and <paramref name="keep"/>.</summary>
    private void Trim(AudioClip keep)
    {
        var node = order.First;
        while (Bytes > CapBytes && node != null)
        {
            var next = node.Next;
            var (clip, buffer, bytes) = node.Value;
            if (clip != keep && !backend.IsSounding(clip))
            {
                backend.Release(clip);
                OpenALErrors.Clear();
                AL.DeleteBuffer(buffer);
                // A buffer some source still holds cannot be deleted; keep it rather than lose track of it.
                if (AL.GetError() == ALError.NoError)
                {
                    order.Remove(node);
                    entries.Remove(clip);
                    Bytes -= bytes;
                }
            }
            node = next;
        }
    }

    public void Dispose()
    {
        foreach (var (_, buffer, _) in order)
            AL.DeleteBuffer(buffer);
        order.Clear();
        entries.Clear();
        Bytes = 0;
    }
}
