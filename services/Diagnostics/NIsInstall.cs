using Desktop.Android;
using Platform;
using Platform.Objects;

namespace Services.Diagnostics;

/// <summary>Checks through the Android package manager whether another app is installed.</summary>
public sealed class NIsInstall : Behaviour
{
    /// <summary>Whether the package manager has a launch intent for <paramref name="packageName"/>; false, logged, on any failure.</summary>
    public static bool IsAppInstalled(string packageName)
    {
        var engine = Engine.Current;
        try
        {
            if (engine == null) throw new InvalidOperationException("No engine is running.");
            var packages = AndroidBridge.CurrentActivity(engine).GetPackageManager();
            engine.Log.Info(" ********LaunchOtherApp ");
            return packages.GetLaunchIntentForPackage(packageName) != null;
        }
        catch (Exception e)
        {
            engine?.Log.Info("exception" + e.Message);
            return false;
        }
    }
}
