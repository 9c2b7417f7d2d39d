using Platform.Logging;

namespace Platform.Storage;

/// <summary>Stored key-value settings: integers, floats and texts, written whole on every change.</summary>
public sealed class PlayerPrefs
{
    private readonly KeyValueFile file;

    /// <summary>Creates settings over <paramref name="path"/>, written through <paramref name="files"/> (the disk when none is given).</summary>
    public PlayerPrefs(string path, Log log, IFileSystem? files = null) => file = new KeyValueFile(path, log, "Settings", files ?? new DiskFileSystem());

    /// <summary>The settings file's path.</summary>
    public string Path => file.Path;

    /// <summary>Where a damaged settings file was kept, if one was found.</summary>
    public string? MovedAside => file.MovedAside;

    /// <summary>Whether the key is set.</summary>
    public bool HasKey(string key) => file.Has(key);

    /// <summary>The integer under the key, or the default.</summary>
    public int GetInt(string key, int defaultValue = 0) => file.Get(key, defaultValue);

    /// <summary>The float under the key, or the default.</summary>
    public float GetFloat(string key, float defaultValue = 0) => file.Get(key, defaultValue);

    /// <summary>The text under the key, or the default.</summary>
    public string GetString(string key, string defaultValue = "") => file.Get(key, defaultValue);

    /// <summary>Sets an integer.</summary>
    public void SetInt(string key, int value) => Write(file.Set(key, value), key);

    /// <summary>Sets a float.</summary>
    public void SetFloat(string key, float value) => Write(file.Set(key, value), key);

    /// <summary>Sets a text.</summary>
    public void SetString(string key, string value) => Write(file.Set(key, value), key);

    /// <summary>Removes a key.</summary>
    public void DeleteKey(string key) => Write(file.Remove(key), key);

    /// <summary>Removes every key.</summary>
    public void DeleteAll() => Write(file.Clear(), "*");

    /// <summary>Writes the file now (changes are already written as they happen).</summary>
    public void Save() => Write(file.Write(), "*");

    /// <summary>Raised when a write fails, with the key; callers that must know can throw from it.</summary>
    public event Action<string>? WriteFailed;

    private void Write(bool ok, string key)
    {
        if (!ok) WriteFailed?.Invoke(key);
    }
}
