/*
 * Checks how the log limits its size, refuses a symbolic link and is closed by its owner. The
 * first tests and the link test build a Log directly on a file in a temporary folder, the size
 * tests with a 10,000-byte cap so that little writing passes it. One theory runs the app as a
 * child process instead, to measure the cap that the app itself sets. The last two tests dispose
 * an Engine and a HeadlessHost and then write once more, to see whether the file still grows.
 */
using Platform.Logging;

namespace Robustness.Tests;

/// <summary>The log file stays small and is never written through a planted link.</summary>
public sealed class LogFileTest : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void AFullLogStartsAgainKeepingOnePreviousFile()
    {
        var log = new Log(data["log.txt"], console: false, maxBytes: 10_000);
        for (int i = 0; i < 2_000; i++) log.Info($"line {i} of the board's log");

        Assert.InRange(new FileInfo(data["log.txt"]).Length, 1, 10_000);
        Assert.InRange(new FileInfo(data["log.txt.1"]).Length, 1, 10_000);
        Assert.EndsWith("line 1999 of the board's log\n", File.ReadAllText(data["log.txt"]));
        // The exact list also rules out a growing chain of older files, which the length checks
        // above would miss.
        Assert.Equal(["log.txt", "log.txt.1"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ALogAlreadyOverTheCapIsMovedAsideWhenOpened()
    {
        File.WriteAllText(data["log.txt"], new string('x', 20_000));
        var log = new Log(data["log.txt"], console: false, maxBytes: 10_000);
        log.Info("fresh");

        Assert.Equal(20_000, new FileInfo(data["log.txt.1"]).Length);
        Assert.Contains("fresh", File.ReadAllText(data["log.txt"]));
        // Fewer than 100 bytes means the 20,000 old ones were moved and not copied in front of the
        // new line.
        Assert.True(new FileInfo(data["log.txt"]).Length < 100);
    }

    /// <summary>
    /// The cap is 1,048,576 bytes. The first size leaves 10,000 bytes of room for what a one-frame
    /// run logs, so the file is continued; the second is exactly at the cap, so it is moved aside.
    /// </summary>
    [Theory]
    [InlineData(1024 * 1024 - 10_000, false)]
    [InlineData(1024 * 1024, true)]
    public void TheAppStartsItsLogAgainAtOneMegabyteKeepingOnePreviousFile(int size, bool startedAgain)
    {
        string folder = Path.Combine(data["xdg"], "soundboard");
        Directory.CreateDirectory(folder);
        string logPath = Path.Combine(folder, "log.txt");
        // One character fewer plus the newline makes the file exactly the given size, which the
        // length check on the moved file relies on.
        File.WriteAllText(logPath, new string('x', size - 1) + "\n");
        // This marker shows which way the run went: it survives when the log is continued and is
        // replaced when the log starts again.
        File.WriteAllText(logPath + ".1", "an older log\n");

        // With no display the run ends with exit code 3, but only after its starting line has been
        // logged.
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = data["xdg"],
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        });

        Assert.True(run.ExitCode == 3, $"exit {run.ExitCode}: {run.Stderr}");
        Assert.Equal(["log.txt", "log.txt.1"], Directory.GetFiles(folder, "log*").Select(Path.GetFileName).Order());
        string log = File.ReadAllText(logPath);
        Assert.Contains("Sound board starting", log);
        if (startedAgain)
        {
            Assert.Equal(size, new FileInfo(logPath + ".1").Length);
            Assert.DoesNotContain("xxx", log);
        }
        else
        {
            Assert.Equal("an older log\n", File.ReadAllText(logPath + ".1"));
            Assert.StartsWith("xxx", log);
        }
    }

    [Fact]
    public void ALinkPlantedAsTheLogIsNotFollowed()
    {
        string target = data["elsewhere.txt"];
        File.WriteAllText(target, "someone else's file\n");
        File.CreateSymbolicLink(data["log.txt"], target);

        var stderr = new StringWriter();
        var before = Console.Error;
        // Console.Error is shared by the whole process, so it is put back in the finally block
        // even if the log throws. The log is made after the switch, so a complaint from its
        // constructor is caught too.
        Console.SetError(stderr);
        try { new Log(data["log.txt"], console: false).Info("a line that must not land elsewhere"); }
        finally { Console.SetError(before); }

        Assert.Equal("someone else's file\n", File.ReadAllText(target));
        Assert.Contains("symbolic link", stderr.ToString());
        Assert.Contains("a line that must not land elsewhere", stderr.ToString());
    }

    [Fact]
    public void AnEngineClosesTheLogItMadeAndLeavesOneHandedInOpen()
    {
        var own = new Platform.Engine(new Platform.EngineOptions { DataFolder = data.Path });
        own.Log.Console = false;
        own.Log.Info("before the engine ends");
        own.Dispose();
        // Logging after disposal must neither throw nor reach the file; an exception here would
        // fail the test.
        own.Log.Info("after the engine ended");
        string text = File.ReadAllText(data["log.txt"]);
        Assert.Contains("before the engine ends", text);
        Assert.DoesNotContain("after the engine ended", text);

        var handed = new Log(data["handed.txt"], console: false);
        // The handed log has its own file, so the check below cannot be satisfied by anything
        // written to log.txt.
        new Platform.Engine(new Platform.EngineOptions { DataFolder = data.Path, Log = handed }).Dispose();
        handed.Info("still open");
        Assert.Contains("still open", File.ReadAllText(data["handed.txt"]));
    }

    [Fact]
    public void AHeadlessHostClosesTheLogItMadeAndLeavesOneHandedInOpen()
    {
        var own = new Platform.Hosting.HeadlessHost(data.Path);
        own.Engine.Log.Info("before the host ends");
        own.Dispose();
        own.Engine.Log.Info("after the host ended");
        string text = File.ReadAllText(data["log.txt"]);
        Assert.Contains("before the host ends", text);
        Assert.DoesNotContain("after the host ended", text);

        var handed = new Log(data["handed.txt"], console: false);
        new Platform.Hosting.HeadlessHost(data.Path, log: handed).Dispose();
        handed.Info("still open");
        Assert.Contains("still open", File.ReadAllText(data["handed.txt"]));
    }
}
