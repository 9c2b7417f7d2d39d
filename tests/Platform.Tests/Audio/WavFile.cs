/*
 * Builds a whole WAV file in memory from interleaved samples, nominally between -1 and 1. Build
 * writes the RIFF header, the fmt chunk and the data chunk in file order, and sets the RIFF size
 * last, once the length is known. The format, together with subFormat when extensible, decides
 * between raw floats and scaled integers.
 */
namespace Platform.Tests.Audio;

/// <summary>Writes small WAV files the way common tools do, for the loader to read back.</summary>
internal static class WavFile
{
    public const ushort PCM = 1;
    public const ushort FLOAT = 3;
    public const ushort EXTENSIBLE = 0xFFFE;

    /// <summary>
    /// Float samples take four bytes whatever bits says, so bits must be 32 for them to agree with
    /// the sizes in the header.
    /// </summary>
    public static byte[] Build(float[] samples, int channels, int rate, int bits, ushort format = PCM, bool extraChunk = false, ushort subFormat = PCM)
    {
        var stream = new MemoryStream();
        var w = new BinaryWriter(stream);
        int blockAlign = channels * bits / 8;

        w.Write("RIFF"u8);
        w.Write(0); // patched below
        w.Write("WAVE"u8);

        if (extraChunk)
        {
            // An odd-sized chunk before fmt checks skipping and pad bytes.
            w.Write("LIST"u8);
            w.Write(3);
            w.Write("abc"u8);
            // The pad byte is not counted in the chunk's size of 3.
            w.Write((byte)0);
        }

        w.Write("fmt "u8);
        w.Write(format == EXTENSIBLE ? 40 : 16);
        w.Write(format);
        w.Write((ushort)channels);
        w.Write(rate);
        w.Write(rate * blockAlign);
        w.Write((ushort)blockAlign);
        w.Write((ushort)bits);
        if (format == EXTENSIBLE)
        {
            // Counts the bytes that follow in this chunk: 2, 4 and a 16-byte identifier that opens
            // with subFormat. With this field's own 2 bytes they make up the step from 16 to 40.
            w.Write((ushort)22);
            w.Write((ushort)bits);
            w.Write(channels == 2 ? 3 : 4);
            w.Write(subFormat);
            w.Write(new byte[] { 0x00, 0x00, 0x00, 0x00, 0x10, 0x00, 0x80, 0x00, 0x00, 0xAA, 0x00, 0x38, 0x9B, 0x71 });
        }

        w.Write("data"u8);
        w.Write(samples.Length * bits / 8);
        foreach (float s in samples)
        {
            bool isFloat = format == FLOAT || (format == EXTENSIBLE && subFormat == FLOAT);
            if (isFloat)
                w.Write(s);
            else
            {
                switch (bits)
                {
                    // Eight-bit samples are unsigned around 128, so 1.0 scales to 256 and is
                    // clamped to 255.
                    case 8: w.Write((byte)Math.Clamp(Math.Round(s * 128 + 128), 0, 255)); break;
                    case 16: w.Write((short)Math.Clamp(Math.Round(s * 32768), short.MinValue, short.MaxValue)); break;
                    case 24:
                        int v = (int)Math.Clamp(Math.Round(s * 8388608), -8388608, 8388607);
                        w.Write((byte)v);
                        w.Write((byte)(v >> 8));
                        w.Write((byte)(v >> 16));
                        break;
                    // The double constant keeps the clamp exact: 1.0 becomes 2147483647 instead of
                    // overflowing the cast.
                    default: w.Write((int)Math.Clamp(Math.Round(s * 2147483648.0), int.MinValue, int.MaxValue)); break;
                }
            }
        }

        w.Flush();
        var bytes = stream.ToArray();
        // The RIFF size leaves out its own four bytes and the four-byte tag before it.
        BitConverter.TryWriteBytes(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
