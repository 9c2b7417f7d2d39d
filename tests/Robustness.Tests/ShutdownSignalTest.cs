/*
 * Starts the real app in a child process, waits until its log shows that the window is open, sends
 * it a signal and checks how it ends. The log in the temporary data home serves both as the sign
 * of readiness and as evidence of the shutdown. The test needs a display and is skipped or stopped
 * by the check at its start otherwise.
 */
using System.Diagnostics;

namespace Robustness.Tests;

/// <summary>A signal to stop ends the running board with a log line, its device and window closed, and the usual exit code.</summary>
public sealed class ShutdownSignalTest : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// SIGINT is expected to give 130, the shell convention of 128 plus the signal number 2, while
    /// the other two count as a normal end with 0.
    /// </summary>
    [SkippableTheory]
    [InlineData(15, "SIGTERM", 0)]
    [InlineData(2, "SIGINT", 130)]
    [InlineData(1, "SIGHUP", 0)]
    public void ASignalEndsTheBoardCleanly(int signal, string name, int exitCode)
    {
        NeedsDisplay.Check();
        string log = Path.Combine(temp["xdg"], "soundboard", "log.txt");
        using var app = Process.Start(DotnetProcess.StartInfo(DotnetProcess.AppDll, [], new Dictionary<string, string?> { ["XDG_DATA_HOME"] = temp["xdg"] }))!;
        // Both streams are drained from the start, since a child blocks once a pipe nobody reads
        // is full.
        var stdout = app.StandardOutput.ReadToEndAsync();
        var stderr = app.StandardError.ReadToEndAsync();
        try
        {
            // The fonts are loaded once the window is open.
            var waited = Stopwatch.StartNew();
            // The wait also ends when the app exits, so an early failure is reported with its
            // error output without waiting 30 seconds.
            while (!(File.Exists(log) && File.ReadAllText(log).Contains("Font (")) && waited.Elapsed < TimeSpan.FromSeconds(30) && !app.HasExited)
                Thread.Sleep(50);
            if (app.HasExited) Assert.Fail($"the board ended by itself: {stderr.Result}");
            Thread.Sleep(300);

            Posix.Signal(app.Id, signal);

            Assert.True(app.WaitForExit(20_000), $"the board was still running 20 s after {name}");
        }
        finally
        {
            // Reached with the app still running only after a failure; the kill keeps it from
            // outliving the test.
            if (!app.HasExited) app.Kill();
        }
        Assert.Equal(exitCode, app.ExitCode);
        Assert.Contains(File.ReadAllLines(log), l => l.Contains($"shutting down on {name}"));
        Assert.Empty(AppLog.UnexpectedErrors(File.ReadAllText(log)));
        // .NET stack trace lines begin with this text, so its absence shows that no exception
        // trace was printed.
        Assert.DoesNotContain("   at ", stdout.Result + stderr.Result);
    }
}
