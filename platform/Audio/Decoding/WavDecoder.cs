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

    public static AudioClip Decode(string name, Stream stream)
    {
        var reader = new BinaryReader(stream);
        reader.ReadBytes(12);

        ushort formatTag = 0, channels = 0, bitsPerSample = 0, blockAlign = 0;
        int sampleRate = 0;
        bool haveFormat = false;

        while (stream.Position + 8 <= stream.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(reader.ReadBytes(4));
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
                return new AudioClip(name, convert(reader.ReadBytes((int)length), formatTag, channels, sampleRate, bitsPerSample, blockAlign), channels, sampleRate);
            }

            stream.Position = bodyStart + Math.Min(size + (size & 1), available);
        }

        throw new AudioFormatException(haveFormat ? "WAV file has no data chunk" : "WAV file has no fmt chunk");
    }

    private static float[] convert(byte[] data, ushort formatTag, int channels, int sampleRate, int bits, int blockAlign)
    {
        if (channels is not (1 or 2))
            throw new AudioFormatException($"WAV has {channels} channels; only mono and stereo are supported");
        if (sampleRate <= 0)
            throw new AudioFormatException($"WAV sample rate {sampleRate} is invalid");

        bool isFloat = formatTag == format_float;
        if (!isFloat && formatTag != format_pcm)
            throw new AudioFormatException($"WAV format tag 0x{formatTag:X4} is not supported (only PCM and IEEE float)");
        if (isFloat ? bits != 32 : bits is not (8 or 16 or 24 or 32))
            throw new AudioFormatException($"{bits}-bit {(isFloat ? "float" : "PCM")} WAV is not supported");

        int bytesPerSample = bits / 8;
        if (blockAlign != bytesPerSample * channels)
            throw new AudioFormatException($"WAV block align {blockAlign} does not match {channels} x {bits}-bit");

        int count = data.Length / blockAlign * channels;
        var samples = new float[count];
        ReadOnlySpan<byte> span = data;

        for (int i = 0; i < count; i++)
        {
            var s = span.Slice(i * bytesPerSample, bytesPerSample);
            samples[i] = (bits, isFloat) switch
            {
                (32, true) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (8, _) => (s[0] - 128) / 128f,
                (16, _) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (24, _) => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }

        return samples;
    }
}
