using Platform.Hosting;
using Platform.Storage;

namespace Framework.Tests.Settings;

/// <summary>A headless engine over a fresh temp folder, for reading and writing stored settings.</summary>
internal sealed class SettingsHost : IDisposable
{
    private readonly bool deleteOnDispose;

    public SettingsHost(string? folder = null, bool deleteOnDispose = false)
    {
        this.deleteOnDispose = deleteOnDispose;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "fw-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Host = new HeadlessHost(Folder);
    }

    public string Folder { get; }
    public HeadlessHost Host { get; }
    public PlayerPrefs Prefs => Host.Engine.Prefs;

    private bool disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Host.Dispose();
        if (deleteOnDispose) DeleteFolder();
    }

    public void DeleteFolder()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
