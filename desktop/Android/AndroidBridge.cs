using Platform;

namespace Desktop.Android;

/// <summary>The engine's bridge to Android platform objects; on the desktop it hands out stand-ins.</summary>
public static class AndroidBridge
{
    /// <summary>The current activity of <paramref name="engine"/>; a <see cref="DesktopActivity"/> with nothing installed unless one was set.</summary>
    public static IAndroidActivity CurrentActivity(Engine engine) => engine.Instances.GetOrMake<IAndroidActivity>(static () => new DesktopActivity());

    /// <summary>Replaces the current activity of <paramref name="engine"/>.</summary>
    public static void SetCurrentActivity(Engine engine, IAndroidActivity activity) => engine.Instances.Set(activity);
}
