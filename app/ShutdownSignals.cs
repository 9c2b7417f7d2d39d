using System.Runtime.InteropServices;

namespace App;

/// <summary>Turns SIGTERM, SIGINT and SIGHUP into a request to close, so the app logs, closes its audio device and window, and exits.</summary>
public sealed class ShutdownSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private Action? requested;

    /// <summary>Starts listening.</summary>
    public ShutdownSignals()
    {
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, On))];
    }

    /// <summary>The signal that asked to close, once one has.</summary>
    public PosixSignal? Received { get; private set; }

    /// <summary>The exit code for the signal received: 130 for SIGINT as shells expect, else 0.</summary>
    public int ExitCode => Received == PosixSignal.SIGINT ? 130 : 0;

    /// <summary>Called (on the signal's thread) when a signal arrives; called at once if one already has.</summary>
    public void OnRequested(Action close)
    {
        requested = close;
        if (Received != null) close();
    }

    /// <summary>The signal's name, as the log shows it.</summary>
    public string Name => Received?.ToString() ?? "";

    private void On(PosixSignalContext context)
    {
        // The default would end the process on the spot, without the log line or a clean close.
        context.Cancel = true;
        Received ??= context.Signal;
        requested?.Invoke();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
