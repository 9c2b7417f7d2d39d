namespace Desktop.Android;

/// <summary>The Android package manager, as reached through the bridge to platform objects.</summary>
public interface IAndroidPackageManager
{
    /// <summary>The intent that launches <paramref name="packageName"/>, or null when no such app is installed.</summary>
    AndroidIntent? GetLaunchIntentForPackage(string packageName);
}
