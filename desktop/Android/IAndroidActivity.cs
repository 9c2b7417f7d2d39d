namespace Desktop.Android;

/// <summary>The app's current Android activity.</summary>
public interface IAndroidActivity
{
    /// <summary>The activity's package manager.</summary>
    IAndroidPackageManager GetPackageManager();
}
