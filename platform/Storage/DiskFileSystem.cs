/*
 * Passes each step of AtomicFile's write straight to .NET or PosixFile, keeping no state between
 * calls.
 */
namespace Platform.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    /// <inheritdoc />
    public FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <inheritdoc />
    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <inheritdoc />
    public void FlushFolder(string folder)
    {
        // PosixFile's flag numbers are Linux's, so elsewhere this returns without flushing and the
        // rename stands alone.
        if (PosixFile.Available) PosixFile.FlushFolder(folder);
    }

    /// <inheritdoc />
    public void Delete(string path) => File.Delete(path);
}
