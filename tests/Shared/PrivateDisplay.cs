using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.Shared;

/// <summary>
/// A virtual X display of the test's own, for a test that reads its window off the screen: the test assemblies run
/// side by side on one display, and another's window could lie over this one.
/// </summary>
public sealed partial class PrivateDisplay : IDisposable
{
    private readonly Process server;
    private readonly string? previous;

    private PrivateDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
        previous = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay(name);
    }

    /// <summary>The display's name, now also in DISPLAY for this process until disposed.</summary>
    public string Name { get; }

    /// <summary>As <see cref="Start"/>, but skips the calling test, or fails it under CI=true, when no display can be started.</summary>
    public static PrivateDisplay StartOrSkip()
    {
        var display = Start(out string problem);
        CannotRun.If(display == null, $"This test needs a display of its own. {problem}");
        return display!;
    }

    /// <summary>Starts Xvfb on a free display number and points DISPLAY at it; null, with the reason, when it cannot be started.</summary>
    public static PrivateDisplay? Start(out string problem)
    {
        problem = "";
        int first = 200 + Environment.ProcessId % 500;
        for (int n = first, tries = 0; tries < 20; n++, tries++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            Process? server;
            try
            {
                var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (string a in new[] { $":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
                server = Process.Start(info);
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                problem = $"Xvfb cannot be run ({e.Message}); it is in the package xvfb.";
                return null;
            }
            if (server == null)
            {
                problem = "Xvfb did not start.";
                return null;
            }
            var ready = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}") && ready.Elapsed.TotalSeconds < 10) Thread.Sleep(20);
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new PrivateDisplay(server, $":{n}");
            Stop(server);
        }
        problem = $"Xvfb did not start on any free display from :{first} to :{first + 19}.";
        return null;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        SetDisplay(previous);
        Stop(server);
    }

    // The window library reads the C environment, which the runtime's own copy does not reach.
    private static void SetDisplay(string? name)
    {
        Environment.SetEnvironmentVariable("DISPLAY", name);
        if (name == null) _ = unsetenv("DISPLAY");
        else _ = setenv("DISPLAY", name, 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    private static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        server.Dispose();
    }
}
