using NVorbis;

namespace Platform.Audio.Decoding;

/// <summary>Decodes Ogg Vorbis through NVorbis.</summary>
internal static class OggDecoder
{
    public static bool Recognises(ReadOnlySpan<byte> header) =>
        header.Length >= 4 && header[..4].SequenceEqual("OggS"u8);

    public static AudioClip Decode(string name, Stream stream)
    {
        try
        {
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            int channels = reader.Channels;
            if (channels is not (1 or 2))
                throw new AudioFormatException($"OGG has {channels} channels; only mono and stereo are supported");

            var samples = new List<float>(capacity: (int)Math.Clamp(reader.TotalSamples * channels, 0, 1 << 26));
            var chunk = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0)
                samples.AddRange(chunk.AsSpan(0, read));

            return new AudioClip(name, samples.ToArray(), channels, reader.SampleRate);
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
