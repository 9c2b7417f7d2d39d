using Platform;
using Platform.Audio.Backend;
using Platform.Hosting;

namespace Services.Tests.Diagnostics;

/// <summary>A headless host over its own temporary data folder, which can be closed and opened again like a restarted app.</summary>
public sealed class HostScope : IDisposable
{
    public HostScope(IAudioBackend? audio = null)
    {
        Folder = Path.Combine(Path.GetTempPath(), "services-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Host = new HeadlessHost(Folder, audio);
    }

    public string Folder { get; }
    public HeadlessHost Host { get; private set; }
    public Engine Engine => Host.Engine;

    /// <summary>Closes the running app (its objects are destroyed as on quit) and starts a fresh one over the same data.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = new HeadlessHost(Folder);
    }

    public bool Logged(string message) => Engine.Log.Recent.Any(e => e.Message == message);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
