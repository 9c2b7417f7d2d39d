using System.Buffers.Binary;

namespace Platform.Audio.Decoding;

/// <summary>A WAV file's sample format and where its samples lie, checked to be one this engine can play.</summary>
internal sealed record WavFormat(bool IsFloat, int Channels, int SampleRate, int Bits, long DataStart, long DataLength)
{
    /// <summary>Bytes per frame.</summary>
    public int BlockAlign => Bits / 8 * Channels;

    /// <summary>Frames in the data chunk.</summary>
    public long Frames => DataLength / BlockAlign;

    /// <summary>Converts whole frames of raw data to floats.</summary>
    public void Convert(ReadOnlySpan<byte> data, Span<float> into)
    {
        int bytesPerSample = Bits / 8;
        int count = data.Length / bytesPerSample;
        for (int i = 0; i < count; i++)
        {
            var s = data.Slice(i * bytesPerSample, bytesPerSample);
            into[i] = (Bits, IsFloat) switch
            {
                (32, true) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (8, _) => (s[0] - 128) / 128f,
                (16, _) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (24, _) => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }
    }
}
