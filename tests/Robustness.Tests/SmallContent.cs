/*
 * Builds a complete content folder in code, so tests need no stored media files. Write creates the
 * pictures and clips at the paths that ManifestJson names, then saves that manifest beside them;
 * the two must be changed together. ManifestJson returns a new object on each call, so a test can
 * damage its copy and save it with WriteManifest. Wav and Png assemble their formats byte by byte,
 * with Chunk and Crc32 framing the PNG data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Robustness.Tests;

/// <summary>A small valid content folder: two categories with tiny WAV clips and PNG pictures, one preset and the interface clips.</summary>
public static class SmallContent
{
    /// <summary>The manifest's file name.</summary>
    public const string Manifest = "catalogue.json";

    /// <summary>Writes the files and the manifest into <paramref name="root"/>.</summary>
    public static void Write(string root)
    {
        // These codes match those passed to Category in ManifestJson, which derives the same
        // picture and clip paths from them.
        foreach (var c in new[] { "AirHorn", "AmongUs" })
        {
            Put(root, $"pictures/{c}.png", Png());
            for (int s = 1; s <= 2; s++) Put(root, $"clips/{c}/{s}.wav", Wav());
        }
        Put(root, "pictures/normal.png", Png());
        Put(root, "clips/click.wav", Wav());
        Put(root, "clips/music.wav", Wav());
        WriteManifest(root, ManifestJson());
    }

    /// <summary>The valid manifest, to be broken by a test.</summary>
    public static JsonObject ManifestJson() => new()
    {
        ["categories"] = new JsonArray(Category("AirHorn", 0), Category("AmongUs", 1)),
        ["effects"] = new JsonArray(new JsonObject { ["name"] = "Normal", ["preset"] = 0, ["pitch"] = 1, ["icon"] = "pictures/normal.png" }),
        ["click"] = "clips/click.wav",
        ["music"] = "clips/music.wav",
    };

    /// <summary>Replaces the manifest.</summary>
    public static void WriteManifest(string root, JsonNode manifest) => File.WriteAllText(Path.Combine(root, Manifest), manifest.ToJsonString());

    /// <summary>
    /// The number keeps the guids distinct: 1 gives endings 11 and 12. It must be a single digit,
    /// or the last group grows beyond 12 digits. Only the second sound names a picture, so both
    /// forms occur.
    /// </summary>
    private static JsonObject Category(string code, int n) => new()
    {
        ["category"] = code,
        ["name"] = code,
        ["picture"] = $"pictures/{code}.png",
        ["sounds"] = new JsonArray(
            new JsonObject { ["guid"] = $"00000000-0000-0000-0000-0000000000{n}1", ["name"] = "One", ["clip"] = $"clips/{code}/1.wav" },
            new JsonObject { ["guid"] = $"00000000-0000-0000-0000-0000000000{n}2", ["name"] = "Two", ["clip"] = $"clips/{code}/2.wav", ["picture"] = $"pictures/{code}.png" }),
    };

    private static void Put(string root, string rel, byte[] bytes)
    {
        string full = Path.Combine(root, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    /// <summary>A 50 ms 16-bit mono PCM WAV file of a tone.</summary>
    public static byte[] Wav()
    {
        // 400 frames at 8,000 per second last 0.05 s. At two bytes each they take 800 bytes, and
        // with the 44-byte header the file has 844.
        const int rate = 8000, frames = 400;
        var bytes = new byte[44 + frames * 2];
        var b = bytes.AsSpan();
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out the first 8 bytes of the file: 844 - 8 = 836.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + frames * 2);
        "WAVEfmt "u8.CopyTo(b[8..]);
        // The format block is 16 bytes long; it holds format 1 (PCM), 1 channel, the rate, 16,000
        // bytes per second, 2 bytes per frame and 16 bits per sample.
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], frames * 2);
        // A 440 Hz sine with a peak of 8,000, well within the 16-bit range of 32,767.
        for (int i = 0; i < frames; i++)
            BinaryPrimitives.WriteInt16LittleEndian(b[(44 + i * 2)..], (short)(8000 * Math.Sin(2 * Math.PI * 440 * i / rate)));
        return bytes;
    }

    /// <summary>A 2×2 opaque RGBA PNG.</summary>
    public static byte[] Png()
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, 2);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), 2);
        // Bit depth 8 and colour type 6 mean RGBA with one byte per channel. The last three bytes
        // stay zero: standard compression and filtering, no interlacing.
        ihdr[8] = 8; ihdr[9] = 6;
        Chunk(png, "IHDR", ihdr);
        using var raw = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, because closing it writes
        // the end of the stream; leaveOpen keeps the buffer usable. Each row is a filter byte of 0
        // followed by two four-byte pixels, 9 bytes in all.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            for (int y = 0; y < 2; y++) z.Write([0, 200, 80, 40, 255, 40, 80, 200, 255]);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Writes length, type, data and checksum, with the numbers in big-endian order. The length
    /// counts the data alone, so IEND gets 0, while the checksum covers the type as well.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> n = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(n, data.Length);
        s.Write(n);
        byte[] typed = [.. type.Select(c => (byte)c), .. data];
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(n, Crc32(typed));
        s.Write(n);
    }

    /// <summary>
    /// The CRC-32 that PNG requires, worked out bit by bit from the lowest bit: it starts with all
    /// bits set and is inverted at the end. Leaving out either step gives a checksum that PNG
    /// readers reject.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte x in bytes)
        {
            crc ^= x;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
