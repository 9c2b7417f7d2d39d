/*
 * Checks NIsInstall.IsAppInstalled by its answer and by the lines it leaves in the host's log. The
 * activity set on the engine decides which packages exist, so a test that needs a certain device
 * sets it before asking.
 */
using Desktop.Android;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class NIsInstallTest : IDisposable
{
    private readonly HostFixture scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Matches only the start, because the text after "exception" depends on what was thrown.
    /// </summary>
    private bool LoggedStartingWith(string prefix) => scope.Engine.Log.Recent.Any(e => e.Message.StartsWith(prefix, StringComparison.Ordinal));

    [Fact]
    public void APackageThatIsNotInstalledGivesFalseWithoutAnException()
    {
        Assert.False(NIsInstall.IsAppInstalled("com.example.missing"));

        Assert.True(scope.Logged(" ********LaunchOtherApp "));
        Assert.False(LoggedStartingWith("exception"));
    }

    [Fact]
    public void AnInstalledPackageGivesTrue()
    {
        AndroidBridge.SetCurrentActivity(scope.Engine, new DesktopActivity("com.example.game"));

        Assert.True(NIsInstall.IsAppInstalled("com.example.game"));
        Assert.False(NIsInstall.IsAppInstalled("com.example.other"));
    }

    [Fact]
    public void ABridgeFailureIsLoggedAfterExceptionAndAnswersFalse()
    {
        AndroidBridge.SetCurrentActivity(scope.Engine, new BrokenActivity());

        Assert.False(NIsInstall.IsAppInstalled("com.example.game"));

        // The message follows "exception" with no space, and the launch line must be absent
        // because the call failed before reaching it.
        Assert.True(scope.Logged("exceptionpackage manager is gone"));
        Assert.False(scope.Logged(" ********LaunchOtherApp "));
    }

    private sealed class BrokenActivity : IAndroidActivity
    {
        public IAndroidPackageManager GetPackageManager() => throw new InvalidOperationException("package manager is gone");
    }
}
