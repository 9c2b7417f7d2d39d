using Platform;
using Platform.Audio.Backend;
using Platform.Hosting;
using Platform.Logging;

namespace Tests.Shared;

/// <summary>
/// A headless host over a data folder of its own, removed again when the test ends. A test class derives from it, and so
/// does a fixture that sets more up on the engine; <see cref="Restart"/> runs the app again over the same data.
/// </summary>
public class HostFixture : IDisposable
{
    private readonly TempFolder? ownFolder;
    private readonly string? contentFolder;
    private bool disposed;

    /// <summary>
    /// Starts a host with <paramref name="audio"/> (silent when null), reading resources from <paramref name="contentFolder"/>
    /// (the test's own output when null), over <paramref name="dataFolder"/>: one the caller owns and removes, or when null a
    /// new one of the fixture's own.
    /// </summary>
    public HostFixture(IAudioBackend? audio = null, string? contentFolder = null, string? dataFolder = null)
    {
        if (dataFolder == null) ownFolder = new TempFolder();
        DataFolder = dataFolder ?? ownFolder!.Path;
        this.contentFolder = contentFolder;
        Host = new HeadlessHost(DataFolder, audio, contentFolder);
    }

    /// <summary>Where the engine keeps its settings, saves and log.</summary>
    public string DataFolder { get; }

    /// <summary>The host to step.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The engine the host runs.</summary>
    public Engine Engine => Host.Engine;

    /// <summary>Error lines logged so far.</summary>
    public IEnumerable<LogEntry> Errors => Engine.Log.Recent.Where(e => e.Level == LogLevel.Error);

    /// <summary>Whether a line reading exactly <paramref name="message"/> was logged.</summary>
    public bool Logged(string message) => Engine.Log.Recent.Any(e => e.Message == message);

    /// <summary>Mean absolute level of the next few frames' output (the later half, past the frame that starts them), heard through the loopback device the host was started with.</summary>
    public float Loudness()
    {
        var device = (ILoopback)Engine.Audio.Backend;
        device.Captured.Clear();
        device.Capture = true;
        Host.Step(6);
        device.Capture = false;
        var tail = device.Captured.Skip(device.Captured.Count / 2).ToList();
        return tail.Average(MathF.Abs);
    }

    /// <summary>Ends the running app (its objects are destroyed as on quit) and starts a fresh one over the same data.</summary>
    public virtual void Restart() => Reopen();

    /// <summary>Ends the running host and starts a new one over the same data folder, sounding through <paramref name="audio"/>.</summary>
    protected void Reopen(IAudioBackend? audio = null)
    {
        Host.Dispose();
        Host = new HeadlessHost(DataFolder, audio, contentFolder);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the host and removes the data folder when it is the fixture's own; a derived fixture undoes its own set-up first.</summary>
    protected virtual void Dispose(bool disposing)
    {
        if (disposed || !disposing) return;
        disposed = true;
        Host.Dispose();
        ownFolder?.Dispose();
    }
}
