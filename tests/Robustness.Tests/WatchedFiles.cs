using Platform.Storage;

namespace Robustness.Tests;

/// <summary>The real disk, with each step of a write noted in order and a chance to plant something before a file is created.</summary>
public sealed class WatchedFiles : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>The steps so far: what was done and to which paths.</summary>
    public List<(string Step, string Path, string? To)> Steps { get; } = [];

    /// <summary>Runs with the path just before it is created.</summary>
    public Action<string>? BeforeCreate { get; init; }

    public FileStream CreateNew(string path)
    {
        Steps.Add(("create", path, null));
        BeforeCreate?.Invoke(path);
        return disk.CreateNew(path);
    }

    public void Replace(string source, string destination)
    {
        Steps.Add(("replace", source, destination));
        disk.Replace(source, destination);
    }

    public void FlushFolder(string folder)
    {
        Steps.Add(("flush", folder, null));
        disk.FlushFolder(folder);
    }

    public void Delete(string path)
    {
        Steps.Add(("delete", path, null));
        disk.Delete(path);
    }
}
