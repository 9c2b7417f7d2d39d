using Platform.Audio.Decoding;

namespace Platform.Audio;

/// <summary>Loads WAV (PCM 8/16/24/32-bit and IEEE float 32) and OGG Vorbis files into <see cref="AudioClip"/>s.</summary>
public static class ClipLoader
{
    /// <summary>
    /// Opens a file, recognising the format by its leading bytes and checking its header. The samples stay in the
    /// file: the mixer reads them when the clip is first played, so a loaded clip costs no memory of its own.
    /// </summary>
    /// <exception cref="FileNotFoundException">The file does not exist.</exception>
    /// <exception cref="InvalidDataException">The file is not a readable WAV or OGG file; the message names the file.</exception>
    public static AudioClip Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!File.Exists(path))
            throw new FileNotFoundException($"{path}: no such audio file", path);

        string name = Path.GetFileNameWithoutExtension(path);
        using var stream = File.OpenRead(path);
        Span<byte> magic = stackalloc byte[12];
        int read = stream.ReadAtLeast(magic, magic.Length, throwOnEndOfStream: false);
        stream.Position = 0;
        try
        {
            if (WavDecoder.Recognises(magic[..read]))
            {
                var format = WavDecoder.ReadFormat(stream);
                return new AudioClip(name, format.Channels, format.SampleRate, format.Frames,
                    () => new WavPcmReader(File.OpenRead(path), format));
            }
            if (OggDecoder.Recognises(magic[..read]))
            {
                using var reader = OggDecoder.Open(stream, closeOnDispose: false);
                return new AudioClip(name, reader.Channels, reader.SampleRate, reader.TotalSamples,
                    () => new OggPcmReader(OggDecoder.Open(File.OpenRead(path), closeOnDispose: true)));
            }
        }
        catch (AudioFormatException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException($"{path}: file is truncated", e);
        }
        throw new InvalidDataException(read == 0 ? $"{path}: not a WAV or OGG audio file (it is empty)" : $"{path}: not a WAV or OGG audio file");
    }

    /// <summary>Loads from a stream; <paramref name="name"/> becomes the clip's name and appears in error messages.</summary>
    /// <exception cref="InvalidDataException">The data is not a readable WAV or OGG stream.</exception>
    public static AudioClip Load(string name, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(stream);
        return Decode(name, name, stream);
    }

    private static AudioClip Decode(string name, string source, Stream stream)
    {
        // Both decoders need to seek; buffering also lets us sniff the header without consuming it.
        if (!stream.CanSeek)
        {
            var copy = new MemoryStream();
            stream.CopyTo(copy);
            copy.Position = 0;
            stream = copy;
        }

        Span<byte> magic = stackalloc byte[12];
        long start = stream.Position;
        int read = stream.ReadAtLeast(magic, magic.Length, throwOnEndOfStream: false);
        stream.Position = start;

        try
        {
            if (WavDecoder.Recognises(magic[..read]))
                return WavDecoder.Decode(name, stream);
            if (OggDecoder.Recognises(magic[..read]))
                return OggDecoder.Decode(name, stream);
        }
        catch (AudioFormatException e)
        {
            throw new InvalidDataException($"{source}: {e.Message}", e);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException($"{source}: file is truncated", e);
        }

        throw new InvalidDataException(read == 0
            ? $"{source}: not a WAV or OGG audio file (it is empty)"
            : $"{source}: not a WAV or OGG audio file");
    }
}
