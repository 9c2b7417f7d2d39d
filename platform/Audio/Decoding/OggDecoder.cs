using NVorbis;

namespace Platform.Audio.Decoding;

/// <summary>Decodes Ogg Vorbis through NVorbis.</summary>
internal static class OggDecoder
{
    public static bool Recognises(ReadOnlySpan<byte> header) =>
        header.Length >= 4 && header[..4].SequenceEqual("OggS"u8);

    /// <summary>Decodes the whole stream into a clip held in memory.</summary>
    public static AudioClip Decode(string name, Stream stream)
    {
        using var reader = Open(stream, closeOnDispose: false);
        return Guarded(() =>
        {
            int channels = reader.Channels;
            var samples = new List<float>(capacity: (int)Math.Clamp(reader.TotalSamples * channels, 0, 1 << 26));
            var chunk = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0)
                samples.AddRange(chunk.AsSpan(0, read));
            return new AudioClip(name, samples.ToArray(), channels, reader.SampleRate);
        });
    }

    /// <summary>Opens a reader over the stream, checking that it is Vorbis in mono or stereo.</summary>
    public static VorbisReader Open(Stream stream, bool closeOnDispose) => Guarded(() =>
    {
        var reader = new VorbisReader(stream, closeOnDispose);
        if (reader.Channels is not (1 or 2))
        {
            int channels = reader.Channels;
            reader.Dispose();
            throw new AudioFormatException($"OGG has {channels} channels; only mono and stereo are supported");
        }
        return reader;
    });

    private static T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (AudioFormatException)
        {
            throw;
        }
        // NVorbis reports malformed streams through assorted exception types.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AudioFormatException($"not a readable Ogg Vorbis stream ({e.Message})", e);
        }
    }
}
