using System.Runtime.CompilerServices;
using Platform;

namespace Desktop.Android;

/// <summary>The engine's bridge to Android platform objects; on the desktop it hands out stand-ins.</summary>
public static class AndroidBridge
{
    // Kept per engine so a replaced activity never outlives the engine it was set for.
    private static readonly ConditionalWeakTable<Engine, IAndroidActivity> activities = new();

    /// <summary>The current activity of <paramref name="engine"/>; a <see cref="DesktopActivity"/> with nothing installed unless one was set.</summary>
    public static IAndroidActivity CurrentActivity(Engine engine) => activities.GetValue(engine, static _ => new DesktopActivity());

    /// <summary>Replaces the current activity of <paramref name="engine"/>.</summary>
    public static void SetCurrentActivity(Engine engine, IAndroidActivity activity) => activities.AddOrUpdate(engine, activity);
}
