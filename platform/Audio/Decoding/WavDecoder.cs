/*
 * Turns a WAV stream into an in-memory clip, or just describes it for block-by-block reading.
 * ReadFormat walks the chunks until it reaches the samples and passes the gathered fields through
 * check, which throws AudioFormatException on anything unsupported. Decode then sizes one array
 * from that result and has WavPcmReader fill it. The stream must be seekable and stand at the
 * start of the file.
 */
using System.Buffers.Binary;

namespace Platform.Audio.Decoding;

/// <summary>Reads RIFF/WAVE files holding integer PCM (8/16/24/32-bit) or 32-bit IEEE float.</summary>
internal static class WavDecoder
{
    private const ushort format_pcm = 1;
    private const ushort format_float = 3;
    private const ushort format_extensible = 0xFFFE;

    public static bool Recognises(ReadOnlySpan<byte> header) =>
        header.Length >= 12 && header[..4].SequenceEqual("RIFF"u8) && header[8..12].SequenceEqual("WAVE"u8);

    /// <summary>Decodes the whole file into a clip held in memory.</summary>
    public static AudioClip Decode(string name, Stream stream)
    {
        var format = ReadFormat(stream);
        var samples = new float[format.Frames * format.Channels];
        // One Read is enough, since the reader keeps reading until the array is full or the stream
        // ends.
        using (var reader = new WavPcmReader(new NonClosingStream(stream), format))
            reader.Read(samples);
        return new AudioClip(name, samples, format.Channels, format.SampleRate);
    }

    /// <summary>Reads and checks the header, leaving the samples where they are.</summary>
    public static WavFormat ReadFormat(Stream stream)
    {
        // Left undisposed on purpose: disposing it would close the caller's stream.
        var reader = new BinaryReader(stream);
        // Skips the RIFF id, size and WAVE id unchecked; testing them is the job of Recognises.
        reader.ReadBytes(12);

        ushort formatTag = 0, channels = 0, bitsPerSample = 0, blockAlign = 0;
        int sampleRate = 0;
        bool haveFormat = false;

        // Each chunk opens with 8 bytes, id then size; a shorter tail ends the walk.
        while (stream.Position + 8 <= stream.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(reader.ReadBytes(4));
            // Held as a long so that adding the pad byte to 0xFFFFFFFF below cannot wrap.
            long size = reader.ReadUInt32();
            long bodyStart = stream.Position;
            long available = stream.Length - bodyStart;

            if (id == "fmt ")
            {
                if (size < 16)
                    throw new AudioFormatException($"fmt chunk is {size} bytes, expected at least 16");
                formatTag = reader.ReadUInt16();
                channels = reader.ReadUInt16();
                sampleRate = reader.ReadInt32();
                reader.ReadUInt32(); // byte rate
                blockAlign = reader.ReadUInt16();
                bitsPerSample = reader.ReadUInt16();
                // The sub-format tag ends at byte 26 (16 + 2 + 2 + 4 + 2). In a shorter chunk the
                // tag stays 0xFFFE and check rejects it.
                if (formatTag == format_extensible && size >= 26)
                {
                    reader.ReadUInt16(); // cbSize
                    reader.ReadUInt16(); // valid bits
                    reader.ReadUInt32(); // channel mask
                    formatTag = reader.ReadUInt16(); // first two bytes of the sub-format GUID
                }
                haveFormat = true;
            }
            else if (id == "data")
            {
                if (!haveFormat)
                    throw new AudioFormatException("data chunk comes before the fmt chunk");
                // Streamed recorders leave the size at 0 or 0xFFFFFFFF; take what is there.
                long length = size == 0 || size > available ? available : size;
                return check(formatTag, channels, sampleRate, bitsPerSample, blockAlign, bodyStart, length);
            }

            // Chunk bodies are padded to even length, so a size of 5 moves on 6 bytes. Counting
            // from bodyStart skips whatever part of the body was not read, and the cap stops at
            // the end of the stream.
            stream.Position = bodyStart + Math.Min(size + (size & 1), available);
        }

        throw new AudioFormatException(haveFormat ? "WAV file has no data chunk" : "WAV file has no fmt chunk");
    }

    private static WavFormat check(ushort formatTag, int channels, int sampleRate, int bits, int blockAlign, long dataStart, long dataLength)
    {
        if (channels is not (1 or 2))
            throw new AudioFormatException($"WAV has {channels} channels; only mono and stereo are supported");
        // The rate was read as signed, so values above int.MaxValue arrive negative and fail here
        // too.
        if (sampleRate <= 0)
            throw new AudioFormatException($"WAV sample rate {sampleRate} is invalid");

        bool isFloat = formatTag == format_float;
        if (!isFloat && formatTag != format_pcm)
            throw new AudioFormatException($"WAV format tag 0x{formatTag:X4} is not supported (only PCM and IEEE float)");
        if (isFloat ? bits != 32 : bits is not (8 or 16 or 24 or 32))
            throw new AudioFormatException($"{bits}-bit {(isFloat ? "float" : "PCM")} WAV is not supported");

        int bytesPerSample = bits / 8;
        // 16-bit stereo must give 2 x 2 = 4. WavFormat recomputes this figure instead of storing
        // the header's, so a differing value would misplace every frame after the first.
        if (blockAlign != bytesPerSample * channels)
            throw new AudioFormatException($"WAV block align {blockAlign} does not match {channels} x {bits}-bit");

        return new WavFormat(isFloat, channels, sampleRate, bits, dataStart, dataLength);
    }
}
