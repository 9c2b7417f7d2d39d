namespace Platform.Storage;

/// <summary>The disk calls a whole-file write is made of, each a step of its own so that their order can be watched.</summary>
public interface IFileSystem
{
    /// <summary>Creates <paramref name="path"/> for writing, exclusively: fails when anything, a link included, already has that name.</summary>
    FileStream CreateNew(string path);

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/>, replacing it in one step.</summary>
    void Replace(string source, string destination);

    /// <summary>Flushes a folder's entries to disk, so a rename in it survives a power cut; failures are ignored.</summary>
    void FlushFolder(string folder);

    /// <summary>Deletes a file; one that is not there is no error.</summary>
    void Delete(string path);
}
