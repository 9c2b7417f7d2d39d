/*
 * Reads a WAV file's format and data size from fixed offsets, asserting on the way that the layout
 * is the one those offsets assume.
 */
using System.Buffers.Binary;

namespace ContentGen.Tests;

/// <summary>The fields of a canonical 44-byte PCM WAV header the app relies on.</summary>
public readonly record struct WavHeader(int Channels, int SampleRate, int BitsPerSample, int DataBytes)
{
    /// <summary>
    /// Mono 16-bit at 22050 Hz is 44100 bytes a second, so 88200 data bytes give 2.0.
    /// </summary>
    public double Seconds => DataBytes / (double)(SampleRate * Channels * BitsPerSample / 8);

    public static WavHeader Read(string path)
    {
        var b = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(b, 8, 4));
        // Format code 1 is uncompressed PCM.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(b, 36, 4));
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40));
        // The data must run to the end of the file, so a trailing chunk fails here.
        Assert.Equal(b.Length - 44, dataBytes);
        return new WavHeader(
            BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)),
            BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)),
            BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)),
            dataBytes);
    }
}
