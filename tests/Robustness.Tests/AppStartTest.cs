
/*
 * Runs the built app as a separate process with its environment changed, then judges it by exit
 * code, output and log file. XDG_DATA_HOME points into a temporary folder, so the log is read from
 * there and is removed with the folder.
 */
namespace Robustness.Tests;

/// <summary>The built app started with parts of its surroundings missing: no display, no Thai-capable font.</summary>
public sealed class AppStartTest : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void WithoutADisplayTheAppExitsWithOneClearLine()
    {
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        });

        Assert.NotEqual(0, run.ExitCode);
        string line = Assert.Single(run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("DISPLAY", line);
        // Three spaces and "at" begin a .NET stack trace line, which must reach neither output.
        Assert.DoesNotContain("   at ", run.Stderr + run.Stdout);
        Assert.Contains("No display", File.ReadAllText(Path.Combine(temp["xdg"], "soundboard", "log.txt")));
    }

    [SkippableTheory]
    [InlineData("no font folders")]
    [InlineData("a Latin-only font")]
    public void WithoutAThaiFontTheAppRunsAndSaysWhatToInstall(string fonts)
    {
        NeedsDisplay.Check();

        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--frames", "3"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["FONTCONFIG_FILE"] = FontConfig(fonts == "a Latin-only font"),
            ["FONTCONFIG_PATH"] = null,
        });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        string log = File.ReadAllText(Path.Combine(temp["xdg"], "soundboard", "log.txt"));
        Assert.Contains(log.Split('\n'), l => l.Contains("[warning]") && l.Contains("fonts-tlwg-loma-ttf"));
        Assert.Empty(AppLog.UnexpectedErrors(log));
    }

    /// <summary>A fontconfig set-up that sees no fonts, or only one Latin face copied to a folder of its own.</summary>
    private string FontConfig(bool latinFace)
    {
        string dir = temp["fonts"];
        Directory.CreateDirectory(dir);
        const string dejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        string fontDir = "";
        // Where the DejaVu file does not exist, the Latin case also runs with no font folder.
        if (latinFace && File.Exists(dejaVu))
        {
            File.Copy(dejaVu, Path.Combine(dir, "DejaVuSans.ttf"));
            fontDir = $"<dir>{dir}</dir>";
        }
        string conf = Path.Combine(temp.Path, "fonts.conf");
        // The font folder and cache both lie in the temporary folder, so neither the machine's
        // fonts nor its font cache plays a part.
        File.WriteAllText(conf, $"""
            <?xml version="1.0"?>
            <!DOCTYPE fontconfig SYSTEM "fonts.dtd">
            <fontconfig>
              {fontDir}
              <cachedir>{temp["fontcache"]}</cachedir>
            </fontconfig>
            """);
        return conf;
    }
}
