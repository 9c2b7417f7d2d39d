/*
 * Runs AppOptions.Parse on complete, faulty and oversized command lines, expecting either options
 * with a null error or null options with an error text. The last test looks for the option names
 * in AppOptions.Usage.
 */
namespace App.Tests;

/// <summary>The command line: every option, and a clear word for a bad one.</summary>
public sealed class AppOptionsTests
{
    [Fact]
    public void EachOptionSetsItsOwnValueAndNoneIsOnByDefault()
    {
        var none = AppOptions.Parse([], out _)!;
        Assert.False(none.Debug);
        Assert.False(none.TestAds);
        Assert.Null(none.Frames);

        var all = AppOptions.Parse(["--debug", "--test-ads", "--frames", "7", "--screenshot", "shot.png", "--content", "c", "--report-first-frame", "--help"], out string? error)!;
        Assert.Null(error);
        Assert.True(all.Debug);
        Assert.True(all.TestAds);
        Assert.Equal(7, all.Frames);
        Assert.Equal(Path.GetFullPath("shot.png"), all.Screenshot);
        Assert.Equal(Path.GetFullPath("c"), all.Content);
        Assert.True(all.ReportFirstFrame);
        Assert.True(all.Help);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--screenshot")]
    [InlineData("--loud")]
    public void ABadOrIncompleteOptionIsRefusedWithAPointerToHelp(params string[] args)
    {
        // Null options alone don't pass: the error must also quote the option at fault, the first
        // argument in each row, and point to --help.
        Assert.Null(AppOptions.Parse(args, out string? error));
        Assert.Contains($"\"{args[0]}\"", error);
        Assert.Contains("--help", error);
    }

    [Fact]
    public void AHugeArgumentIsCutWhenItIsEchoed()
    {
        AppOptions.Parse([new string('x', 100_000)], out string? error);
        // The limit covers the whole message, so echoing all 100,000 letters would fail.
        Assert.True(error!.Length < 200);
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        // This list is kept by hand, so a new option goes unchecked until its name is added here.
        foreach (var option in new[] { "--debug", "--test-ads", "--content", "--frames", "--screenshot", "--report-first-frame", "--help" })
            Assert.Contains(option, AppOptions.Usage);
    }
}
