using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tests.Shared;

/// <summary>
/// A plain window manager (twm) on the display in DISPLAY, and a user's hand on a window through xdotool: minimise,
/// restore and focus, each waiting until the window manager has done it. Start it on a private display: it takes over
/// every window of the display it runs on.
/// </summary>
public sealed class WindowManager : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process twm;
    private readonly string config;

    private WindowManager(Process twm, string config)
    {
        this.twm = twm;
        this.config = config;
    }

    /// <summary>Starts twm; skips the calling test, or fails it under CI=true, when twm, xdotool or xprop is not installed.</summary>
    public static WindowManager StartOrSkip()
    {
        string? missing = new[] { "twm", "xdotool", "xprop" }.FirstOrDefault(tool => !OnPath(tool));
        CannotRun.If(missing != null, $"{missing} is not installed; this test needs a window manager and a way to act on its windows.");
        // Placed where the program asks, not by the user's mouse, which twm waits for otherwise.
        string config = Path.Combine(Path.GetTempPath(), $"twmrc-{Guid.NewGuid():N}");
        File.WriteAllText(config, "RandomPlacement\nUsePPosition \"on\"\n");
        var info = new ProcessStartInfo("twm") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add(config);
        // In a UTF-8 locale twm finds no font set among the X server's fonts and quits.
        info.Environment["LC_ALL"] = "C";
        var process = Process.Start(info) ?? throw new InvalidOperationException("twm did not start.");
        Thread.Sleep(300);
        if (process.HasExited) throw new InvalidOperationException($"twm quit at once: {process.StandardError.ReadToEnd()}");
        return new WindowManager(process, config);
    }

    /// <summary>Waits until the window titled <paramref name="title"/> is managed: shown, in the normal state.</summary>
    public void WaitUntilManaged(string title)
    {
        var waited = Stopwatch.StartNew();
        while (!State(title).Contains("Normal", StringComparison.Ordinal))
        {
            if (waited.Elapsed > Patience) throw new TimeoutException($"twm did not take the window \"{title}\".");
            Thread.Sleep(50);
        }
    }

    /// <summary>Minimises (iconifies) the window, as its title bar's button does.</summary>
    public void Minimise(string title) => Xdotool(title, "windowminimize", "--sync");

    /// <summary>Restores the minimised window, as clicking its icon does.</summary>
    public void Restore(string title) => Xdotool(title, "windowmap", "--sync");

    /// <summary>Gives the window the keyboard focus.</summary>
    public void Focus(string title) => Xdotool(title, "windowfocus", "--sync");

    /// <summary>The window's WM_STATE as xprop shows it: "Normal" or "Iconic" once managed.</summary>
    public static string State(string title) => Run("xprop", "-name", title, "WM_STATE");

    private static void Xdotool(string title, params string[] act) =>
        Run("xdotool", ["search", "--sync", "--name", $"^{Regex.Escape(title)}$", .. act]);

    private static string Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{tool} did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{tool} {string.Join(' ', args)} did not finish.");
        }
        return output.Result + error.Result;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, tool)));

    /// <inheritdoc />
    public void Dispose()
    {
        try
        {
            if (!twm.HasExited) twm.Kill();
            twm.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        twm.Dispose();
        File.Delete(config);
    }
}
