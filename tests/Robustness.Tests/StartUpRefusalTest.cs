/*
 * Runs the app with bad options, displays and data folders and checks the exit code, the single
 * line on standard error and that nothing was created. Environment variables direct each run to a
 * temporary folder, so the user's own data is not involved. The last tests also call
 * DataFolder.Open within the test process, through OpenDataFolder, to hold the folder as a running
 * copy would. Disposing what that call returns lets the folder go.
 */
using App;

namespace Robustness.Tests;

/// <summary>The app refuses to start in one line and with its own exit code when an option is bad or its display or data folder cannot be used, touching nothing.</summary>
public sealed class StartUpRefusalTest : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Blank lines and line-end characters are dropped, so Assert.Single counts only lines with
    /// text.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    [Fact]
    public void AnOptionValueThatIsNoNumberIsNamedInOneLineAndRefusedWithExit64()
    {
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "abc"], new Dictionary<string, string?> { ["XDG_DATA_HOME"] = temp.Path });
        Assert.True(run.ExitCode == 64, $"exit {run.ExitCode}: {run.Stderr}");
        Assert.Equal("\"--frames\" needs a whole number above 0 and got \"abc\"; --help lists the options.", run.Stderr.Trim());
        Assert.False(Directory.Exists(temp[AppMain.AppFolder]), "nothing was written");
    }

    /// <summary>
    /// Each case sets one variable and leaves the other null, so the message check below can pick
    /// whichever was given. Names under .invalid are reserved and never resolve.
    /// </summary>
    [Theory]
    [InlineData(":4711", null)]
    [InlineData(null, "wayland-bogus")]
    [InlineData("nowhere.invalid:0", null)]
    public void ADisplayThatCannotBeOpenedIsRefusedWithExit3(string? display, string? wayland)
    {
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
        });

        Assert.True(run.ExitCode == 3, $"exit {run.ExitCode}: {run.Stderr}");
        string line = Assert.Single(Lines(run.Stderr));
        Assert.StartsWith("No display to open a window on", line);
        Assert.Contains(display ?? wayland!, line);
        Assert.DoesNotContain("   at ", run.Stderr + run.Stdout);
    }

    [Theory]
    [InlineData("a HOME that is a file")]
    [InlineData("a HOME that does not exist")]
    [InlineData("an XDG_DATA_HOME that is a file")]
    public void ADataFolderThatCannotBeUsedIsRefusedWithExit4AndNothingWritten(string where)
    {
        // The run starts in an empty folder, so anything the app writes to a relative path shows
        // up in the check at the end.
        string cwd = temp["cwd"];
        Directory.CreateDirectory(cwd);
        File.WriteAllText(temp["file"], "");
        // The display variables are null as well, yet the data folder's exit code is expected, so
        // the folder must be refused before the display is looked at. XDG_DATA_HOME is cleared so
        // that HOME decides in the first two cases.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = null };
        string named;
        switch (where)
        {
            case "a HOME that is a file": env["HOME"] = named = temp["file"]; break;
            case "a HOME that does not exist": env["HOME"] = named = temp["no-such-home"]; break;
            // The third case leaves HOME alone. In all three, the variable's value is kept in
            // named, because the error line has to mention that path.
            default: env["XDG_DATA_HOME"] = named = temp["file"]; break;
        }

        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "1"], env, workingDirectory: cwd);

        Assert.True(run.ExitCode == DataFolder.UnusableExitCode, $"exit {run.ExitCode}: {run.Stderr}");
        string line = Assert.Single(Lines(run.Stderr));
        Assert.Contains(named, line);
        Assert.DoesNotContain("   at ", run.Stderr + run.Stdout);
        Assert.Empty(Directory.GetFileSystemEntries(cwd));
        // The app must not create a missing home folder on its own.
        Assert.False(Directory.Exists(temp["no-such-home"]));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndTouchesNothing()
    {
        string data = Path.Combine(temp["xdg"], "soundboard");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "save.json"), "{\"favorites\": [\"a\"]}");
        // The first copy's hold on the folder, taken by the app's own call.
        using var first = OpenDataFolder(out _, out _);
        Assert.NotNull(first);
        // The listing is taken after the folder is held, so anything the hold itself creates is
        // not mistaken for a change by the second copy.
        var before = Directory.GetFileSystemEntries(data).Order().ToArray();

        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        });

        // There is no display here either, so this code also shows that the hold is checked before
        // a window is attempted.
        Assert.True(run.ExitCode == DataFolder.AlreadyOpenExitCode, $"exit {run.ExitCode}: {run.Stderr}");
        string line = Assert.Single(Lines(run.Stderr));
        Assert.Contains("already open", line);
        Assert.Contains(data, line);
        Assert.Equal(before, Directory.GetFileSystemEntries(data).Order().ToArray());
        Assert.Equal("{\"favorites\": [\"a\"]}", File.ReadAllText(Path.Combine(data, "save.json")));
    }

    [Fact]
    public void TheDataFolderIsHeldByOneCallAtATimeUntilLetGo()
    {
        // The block's end disposes the first hold. The refused second call returns null, which a
        // using declaration simply ignores.
        using (var first = OpenDataFolder(out _, out _))
        {
            Assert.NotNull(first);
            using var second = OpenDataFolder(out string problem, out int exitCode);

            Assert.Null(second);
            Assert.Equal(DataFolder.AlreadyOpenExitCode, exitCode);
            Assert.Contains("already open", problem);
        }

        // This succeeds only if disposal released the folder; otherwise the problem text becomes
        // the failure message.
        using var after = OpenDataFolder(out string unusable, out _);
        Assert.True(after != null, unusable);
    }

    /// <summary>The app's own <see cref="DataFolder.Open"/>, on this test's data home.</summary>
    private DataFolder? OpenDataFolder(out string problem, out int exitCode)
    {
        // The variable belongs to the whole process, so it is changed only around the call and
        // restored even if the call throws. A null earlier value removes it again.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", temp["xdg"]);
        try { return DataFolder.Open(AppMain.AppFolder, out problem, out exitCode); }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", before); }
    }
}
