using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>Uploads each clip to an AL buffer once per backend and keeps it until the backend closes.</summary>
internal sealed class ClipBufferCache : IDisposable
{
    private readonly OpenALBackend backend;
    private readonly Dictionary<AudioClip, int> buffers = new Dictionary<AudioClip, int>(ReferenceEqualityComparer.Instance);

    public ClipBufferCache(OpenALBackend backend)
    {
        this.backend = backend;
    }

    /// <summary>Clips uploaded so far.</summary>
    public int Count => buffers.Count;

    /// <summary>The AL buffer holding <paramref name="clip"/>, uploading it on first use.</summary>
    public int Get(AudioClip clip)
    {
        if (buffers.TryGetValue(clip, out int buffer))
            return buffer;

        backend.MakeCurrent();
        OpenALErrors.Clear();
        buffer = AL.GenBuffer();
        var format = clip.Channels == 2 ? ALFormat.StereoFloat32Ext : ALFormat.MonoFloat32Ext;
        AL.BufferData(buffer, format, (ReadOnlySpan<float>)clip.Samples, clip.SampleRate);
        OpenALErrors.Check($"uploading clip '{clip.Name}'");

        buffers.Add(clip, buffer);
        return buffer;
    }

    public void Dispose()
    {
        foreach (int buffer in buffers.Values)
            AL.DeleteBuffer(buffer);
        buffers.Clear();
    }
}
