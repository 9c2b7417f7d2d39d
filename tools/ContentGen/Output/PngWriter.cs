/*
 * Builds a PNG in memory from a signature and three chunks. Encode fills the header, has Compress
 * filter and deflate the pixels, and passes each payload to WriteChunk, which frames it with
 * length, type and checksum. The order matters: IHDR must come first and IEND last.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace ContentGen.Output;

/// <summary>Writes 8-bit RGBA PNG files with no metadata, so output depends only on the pixels.</summary>
public static class PngWriter
{
    /// <summary>Encodes straight (non-premultiplied) RGBA pixels, row-major, 4 bytes each.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var output = new MemoryStream();
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR"u8, header);
        WriteChunk(output, "IDAT"u8, Compress(width, height, rgba));
        WriteChunk(output, "IEND"u8, []);
        return output.ToArray();
    }

    // Sub filter on every row: flat backgrounds and gradients then compress to almost nothing.
    private static byte[] Compress(int width, int height, ReadOnlySpan<byte> rgba)
    {
        int stride = width * 4;
        // Each row has one extra leading byte for its filter type, so a 2 by 3 image needs (8 + 1)
        // * 3 = 27 bytes.
        var raw = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int o = y * (stride + 1);
            raw[o] = 1;
            for (int x = 0; x < stride; x++)
            {
                byte left = x >= 4 ? rgba[y * stride + x - 4] : (byte)0;
                // The subtraction wraps modulo 256, so 5 - 10 is stored as 251; a decoder reverses
                // it by adding with the same wrap.
                raw[o + 1 + x] = (byte)(rgba[y * stride + x] - left);
            }
        }
        using var compressed = new MemoryStream();
        // The stream must be closed before ToArray, because closing it writes the last block and
        // the zlib checksum.
        using (var z = new ZLibStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
            z.Write(raw);
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        // The checksum covers type and data but not the length.
        uint crc = Crc32.Update(Crc32.Update(0, type), data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }
}
