using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Platform.Storage;

/// <summary>The few POSIX file calls that .NET's file API does not offer: open without following a link or blocking, the file's type, folder flush.</summary>
internal static class PosixFile
{
    private const int O_RDONLY = 0, O_WRONLY = 1, O_CREAT = 0x40, O_APPEND = 0x400, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    private const int AT_EMPTY_PATH = 0x1000, STATX_TYPE = 0x1, STATX_SIZE = 0x200;
    private const int ENOENT = 2, ENOTDIR = 20, ELOOP = 40;

    // Arm keeps its own numbers for this flag.
    private static int O_NOFOLLOW =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    /// <summary>Whether these calls are there (Linux); elsewhere callers use the plain .NET calls.</summary>
    public static bool Available => OperatingSystem.IsLinux();

    // Paths go to libc as UTF-8, never through an ANSI code page, so there is no best-fit mapping to allow.
    [DllImport("libc", SetLastError = true, BestFitMapping = false)] private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mode);
    [DllImport("libc", SetLastError = true)] private static extern int fsync(int fd);
    [DllImport("libc", SetLastError = true)] private static extern int close(int fd);
    [DllImport("libc", SetLastError = true, BestFitMapping = false)] private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
    [DllImport("libc", SetLastError = true, BestFitMapping = false)] private static extern IntPtr realpath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);
    [DllImport("libc")] private static extern void free(IntPtr pointer);

    /// <summary>Opens for reading without blocking on a FIFO; throws IOException with the system's reason.</summary>
    public static SafeFileHandle OpenRead(string path) => Open(path, O_RDONLY | O_NONBLOCK | O_CLOEXEC, 0);

    /// <summary>Opens for appending, creating the file, never through a symbolic link and never blocking on a FIFO.</summary>
    public static SafeFileHandle OpenAppendNoFollow(string path) =>
        Open(path, O_WRONLY | O_CREAT | O_APPEND | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC, 0x1A4 /* 0644 */);

    /// <summary>The type bits (S_IFMT) and size of an open file.</summary>
    public static (int Type, long Size) Stat(SafeFileHandle handle)
    {
        var buffer = new byte[256];
        bool added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            if (statx((int)handle.DangerousGetHandle(), "", AT_EMPTY_PATH, STATX_TYPE | STATX_SIZE, buffer) != 0)
                throw new IOException($"cannot read the file's type ({Marshal.GetLastPInvokeErrorMessage()})");
        }
        finally { if (added) handle.DangerousRelease(); }
        return (BitConverter.ToUInt16(buffer, 28) & 0xF000, BitConverter.ToInt64(buffer, 40));
    }

    /// <summary>Flushes a folder's entries to disk, so a rename in it survives a power cut; failures are ignored.</summary>
    public static void FlushFolder(string folder)
    {
        int fd = open(folder, O_RDONLY | O_CLOEXEC, 0);
        if (fd < 0) return;
        _ = fsync(fd);
        _ = close(fd);
    }

    /// <summary>The path with every link and dot resolved, or null with the system's error number when it does not resolve.</summary>
    public static string? RealPath(string path, out int errno)
    {
        IntPtr p = realpath(path, IntPtr.Zero);
        errno = p == IntPtr.Zero ? Marshal.GetLastPInvokeError() : 0;
        if (p == IntPtr.Zero) return null;
        try { return Marshal.PtrToStringUTF8(p); }
        finally { free(p); }
    }

    /// <summary>What an error number from resolving a path says about it, worded to follow the path.</summary>
    public static string Unresolved(int errno) => errno switch
    {
        ENOENT or ENOTDIR => "not found",
        ELOOP => "leads into a loop of symbolic links",
        _ => $"cannot be resolved ({Marshal.GetPInvokeErrorMessage(errno)})",
    };

    /// <summary>A name for a file type's bits.</summary>
    public static string TypeName(int type) => type switch
    {
        0x1000 => "a FIFO",
        0x2000 => "a character device",
        0x4000 => "a folder",
        0x6000 => "a block device",
        0xA000 => "a symbolic link",
        0xC000 => "a socket",
        _ => "not a regular file",
    };

    /// <summary>The type bits of a regular file.</summary>
    public const int Regular = 0x8000;

    private static SafeFileHandle Open(string path, int flags, uint mode)
    {
        int fd = open(path, flags, mode);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            string why = errno == ELOOP ? "it is a symbolic link, which is not followed" : Marshal.GetPInvokeErrorMessage(errno);
            if (errno == ENOENT) throw new FileNotFoundException($"{path}: {why}", path);
            throw new IOException($"{path}: {why}");
        }
        return new SafeFileHandle(fd, ownsHandle: true);
    }
}
