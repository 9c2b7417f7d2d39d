namespace Desktop.Android;

/// <summary>The desktop stand-in of the Android activity: its package manager knows only the packages it was given, none by default.</summary>
public sealed class DesktopActivity(params string[] installedPackages) : IAndroidActivity
{
    private readonly PackageManager packages = new(installedPackages);

    /// <inheritdoc />
    public IAndroidPackageManager GetPackageManager() => packages;

    private sealed class PackageManager(string[] installed) : IAndroidPackageManager
    {
        private readonly HashSet<string> installed = new(installed, StringComparer.Ordinal);

        public AndroidIntent? GetLaunchIntentForPackage(string packageName) =>
            installed.Contains(packageName) ? new AndroidIntent(packageName) : null;
    }
}
