namespace Tests.Shared;

/// <summary>A new empty folder under the system temp folder, removed with all it holds on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>Creates the folder.</summary>
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "board-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>A new empty folder named after <paramref name="what"/> that nothing removes, so what a test leaves there (its screenshots) can be looked at after the run.</summary>
    public static string Kept(string what)
    {
        string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "board-tests", $"{what}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>A path inside the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <inheritdoc />
    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
