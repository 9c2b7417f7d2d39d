using Platform.Storage;

namespace Platform.Resources;

/// <summary>Reads only regular files of a bounded size, so a FIFO cannot hang a read and a device or huge file cannot fill memory.</summary>
public static class RegularFile
{
    /// <summary>Opens <paramref name="path"/> for reading; throws <see cref="RefusedFileException"/> for a FIFO, device, folder or a file above <paramref name="maxBytes"/>.</summary>
    public static FileStream OpenRead(string path, long maxBytes)
    {
        if (!PosixFile.Available)
        {
            if (Directory.Exists(path)) throw new RefusedFileException("a folder, not a regular file");
            var plain = File.OpenRead(path);
            if (plain.Length > maxBytes) { plain.Dispose(); throw TooLarge(plain.Length, maxBytes); }
            return plain;
        }
        var handle = PosixFile.OpenRead(path);
        try
        {
            var (type, size) = PosixFile.Stat(handle);
            if (type != PosixFile.Regular) throw new RefusedFileException($"{PosixFile.TypeName(type)}, not a regular file");
            if (size > maxBytes) throw TooLarge(size, maxBytes);
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The whole content of a regular file of at most <paramref name="maxBytes"/>; refused as <see cref="OpenRead"/> says.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var f = OpenRead(path, maxBytes);
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int n;
        // The size was checked when opened; a file that grows since is still cut off at the cap.
        while ((n = f.Read(chunk)) > 0)
        {
            if (buffer.Length + n > maxBytes) throw TooLarge(buffer.Length + n, maxBytes);
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }

    /// <summary>The path with every symbolic link resolved; null when it does not resolve, with <paramref name="problem"/> saying why ("not found", a loop of links).</summary>
    public static string? RealPath(string path, out string problem)
    {
        problem = "";
        if (PosixFile.Available)
        {
            string? real = PosixFile.RealPath(path, out int errno);
            if (real == null) problem = PosixFile.Unresolved(errno);
            return real;
        }
        if (File.Exists(path) || Directory.Exists(path)) return Path.GetFullPath(path);
        problem = "not found";
        return null;
    }

    private static RefusedFileException TooLarge(long size, long cap) =>
        new($"{size:N0} bytes, larger than the {cap:N0} bytes such a file may have");
}

/// <summary>A file refused before reading it, with why (not a regular file, too large).</summary>
public sealed class RefusedFileException(string reason) : IOException(reason);
