using Platform;

namespace Desktop.Android;

/// <summary>The engine's bridge to Android platform objects; on the desktop it hands out stand-ins.</summary>
public static class AndroidBridge
{
    private static readonly PerEngine<IAndroidActivity> activities = new(static _ => new DesktopActivity());

    /// <summary>The current activity of <paramref name="engine"/>; a <see cref="DesktopActivity"/> with nothing installed unless one was set.</summary>
    public static IAndroidActivity CurrentActivity(Engine engine) => activities.For(engine);

    /// <summary>Replaces the current activity of <paramref name="engine"/>.</summary>
    public static void SetCurrentActivity(Engine engine, IAndroidActivity activity) => activities.Set(engine, activity);
}
