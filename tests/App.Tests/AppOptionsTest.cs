/*
 * Feeds argument arrays to AppOptions.Parse and checks its two results: the options, null when the
 * line is refused, and the error text, null when it is accepted. AppOptions.Usage is then held
 * against README.md and a list of option names. The tests share no state, but the README one must
 * run from a folder below the one holding Board.slnx.
 */
namespace App.Tests;

/// <summary>The command line: every option, and a clear word for a bad one.</summary>
public sealed class AppOptionsTest
{
    [Fact]
    public void EachOptionSetsItsOwnValueAndNoneIsOnByDefault()
    {
        var none = AppOptions.Parse([], out _)!;
        Assert.False(none.Debug);
        Assert.False(none.TestAds);
        Assert.Null(none.Frames);

        // One call carries all the options, so a value option that took the wrong neighbour, such
        // as --frames missing its 7, would upset the checks below.
        var all = AppOptions.Parse(["--debug", "--test-ads", "--frames", "7", "--screenshot", "shot.png", "--content", "c", "--report-first-frame", "--help"], out string? error)!;
        Assert.Null(error);
        Assert.True(all.Debug);
        Assert.True(all.TestAds);
        Assert.Equal(7, all.Frames);
        // A relative path must come back absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("shot.png"), all.Screenshot);
        Assert.Equal(Path.GetFullPath("c"), all.Content);
        Assert.True(all.ReportFirstFrame);
        Assert.True(all.Help);
    }

    [Theory]
    [InlineData("needs a whole number above 0 and got nothing", "--frames")]
    [InlineData("needs a whole number above 0 and got \"0\"", "--frames", "0")]
    [InlineData("needs a whole number above 0 and got \"many\"", "--frames", "many")]
    [InlineData("needs a whole number above 0 and got \"2.5\"", "--frames", "2.5")]
    [InlineData("needs the path of the PNG to save and got nothing", "--screenshot")]
    [InlineData("needs a folder and got nothing", "--content")]
    [InlineData("Unknown option", "--loud")]
    public void ABadOrIncompleteOptionIsRefusedSayingWhatItNeedsAndGotWithAPointerToHelp(string says, params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out string? error));
        // The first argument is the option itself in every row, so for "--frames", "0" the message
        // must quote "--frames" as well as the "0" it got.
        Assert.Contains($"\"{args[0]}\"", error);
        Assert.Contains(says, error);
        Assert.Contains("--help", error);
    }

    [Fact]
    public void AHugeArgumentIsCutWhenItIsEchoed()
    {
        AppOptions.Parse([new string('x', 100_000)], out string? error);
        Assert.True(error!.Length < 200);
    }

    [Fact]
    public void TheReadmeSaysWhatDebugShowsAsHelpDoesAndInstallsAsRoot()
    {
        // Climbs from the test binaries' folder; passing the drive's root leaves null, which the
        // assertion after the loop reports.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Board.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var readme = File.ReadAllLines(Path.Combine(dir!.FullName, "README.md"));

        // Single throws unless exactly one usage line starts with --debug. Cutting the option's
        // name and the spaces leaves its description, which the README's line must contain word
        // for word.
        string help = AppOptions.Usage.Split('\n').Single(l => l.TrimStart().StartsWith("--debug", StringComparison.Ordinal)).Trim()["--debug".Length..].Trim();
        Assert.Contains(readme, l => l.StartsWith("- `--debug`: ", StringComparison.Ordinal) && l.Contains(help, StringComparison.Ordinal));
        // A root machine has no sudo: the command is given as root runs it.
        Assert.Contains(readme, l => l.StartsWith("apt-get install ", StringComparison.Ordinal));
        Assert.DoesNotContain(readme, l => l.StartsWith("sudo ", StringComparison.Ordinal));
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        foreach (var option in new[] { "--debug", "--test-ads", "--content", "--frames", "--screenshot", "--report-first-frame", "--help" })
            Assert.Contains(option, AppOptions.Usage);
    }
}
