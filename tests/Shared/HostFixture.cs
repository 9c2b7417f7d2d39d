using Platform.Hosting;
using Platform.Logging;

namespace Platform.Tests.Core;

/// <summary>A headless host over a fresh data folder, removed again when the test ends.</summary>
public abstract class HostFixture : IDisposable
{
    protected HostFixture()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "platform-core-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Host = new HeadlessHost(DataFolder);
    }

    protected string DataFolder { get; }
    protected HeadlessHost Host { get; }
    protected Engine Engine => Host.Engine;

    /// <summary>Error lines logged so far.</summary>
    protected IEnumerable<LogEntry> Errors => Engine.Log.Recent.Where(e => e.Level == LogLevel.Error);

    public virtual void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataFolder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
