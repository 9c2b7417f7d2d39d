using Platform.Logging;

namespace Platform.Storage;

/// <summary>The save-game store: typed values under text keys with a default, in one file.</summary>
public sealed class SaveStore
{
    private readonly KeyValueFile file;

    /// <summary>Creates a store over <paramref name="path"/>, written through <paramref name="files"/> (the disk when none is given).</summary>
    public SaveStore(string path, Log log, IFileSystem? files = null) => file = new KeyValueFile(path, log, "Save store", files ?? new DiskFileSystem());

    /// <summary>The save file's path.</summary>
    public string Path => file.Path;

    /// <summary>Where a damaged save file was kept, if one was found.</summary>
    public string? MovedAside => file.MovedAside;

    /// <summary>Saves <paramref name="value"/> under <paramref name="key"/> and writes the file at once; false (logged) when the file could not be written.</summary>
    /// <remarks>After a failure the value is kept in memory and the whole file is written again with the next save.</remarks>
    public bool Save<T>(string key, T value) => file.Set(key, value);

    /// <summary>Loads the value under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    public T Load<T>(string key, T defaultValue) => file.Get(key, defaultValue);

    /// <summary>Whether a value is saved under <paramref name="key"/>.</summary>
    public bool KeyExists(string key) => file.Has(key);
}
