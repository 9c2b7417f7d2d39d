/*
 * Asks NIsInstall.IsAppInstalled about packages and checks both the answer and the log of the
 * HostScope. Where the device matters, the test first puts its own activity on the engine: one
 * that knows a single package, or one that throws.
 */
using Desktop.Android;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class NIsInstallTests : IDisposable
{
    private readonly HostScope scope = new();

    public void Dispose() => scope.Dispose();

    private bool LoggedStartingWith(string prefix) => scope.Engine.Log.Recent.Any(e => e.Message.StartsWith(prefix, StringComparison.Ordinal));

    [Fact]
    public void A_package_that_is_not_installed_gives_false_without_an_exception()
    {
        Assert.False(NIsInstall.IsAppInstalled("com.example.missing"));

        // Logged compares whole messages, so the spaces at both ends count.
        Assert.True(scope.Logged(" ********LaunchOtherApp "));
        Assert.False(LoggedStartingWith("exception"));
    }

    [Fact]
    public void An_installed_package_gives_true()
    {
        AndroidBridge.SetCurrentActivity(scope.Engine, new DesktopActivity("com.example.game"));

        // The same activity answers both questions, so the result depends on the package name and
        // not just on an activity being set.
        Assert.True(NIsInstall.IsAppInstalled("com.example.game"));
        Assert.False(NIsInstall.IsAppInstalled("com.example.other"));
    }

    [Fact]
    public void A_bridge_failure_is_logged_after_exception_and_answers_false()
    {
        AndroidBridge.SetCurrentActivity(scope.Engine, new BrokenActivity());

        Assert.False(NIsInstall.IsAppInstalled("com.example.game"));

        Assert.True(scope.Logged("exceptionpackage manager is gone"));
        Assert.False(scope.Logged(" ********LaunchOtherApp "));
    }

    private sealed class BrokenActivity : IAndroidActivity
    {
        /// <summary>
        /// Throws as soon as the package manager is asked for, so the lookup itself never runs.
        /// </summary>
        public IAndroidPackageManager GetPackageManager() => throw new InvalidOperationException("package manager is gone");
    }
}
