using System.Buffers.Binary;

namespace Platform.Resources;

/// <summary>Reads a picture's size from its header without decoding it.</summary>
public static class ImageInfo
{
    private static readonly byte[] PngMagic = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The largest picture file read: room for a 4,096-pixel square stored uncompressed.</summary>
    public const long MaxBytes = 80L * 1024 * 1024;

    /// <summary>The width and height of a PNG file; throws InvalidDataException naming the file when it is not one.</summary>
    /// <remarks>A FIFO, device or a file above <see cref="MaxBytes"/> is refused with <see cref="RefusedFileException"/> before it is read.</remarks>
    public static (int Width, int Height) ReadPngSize(string path)
    {
        Span<byte> head = stackalloc byte[24];
        using (var f = RegularFile.OpenRead(path, MaxBytes))
        {
            if (f.Read(head) < 24 || !head[..8].SequenceEqual(PngMagic))
                throw new InvalidDataException($"{path}: not a PNG picture.");
        }
        return (BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
    }
}
