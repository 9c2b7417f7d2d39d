using System.Runtime.CompilerServices;
using Platform;

namespace Desktop.Android;

/// <summary>The notification scheduler of each engine; a <see cref="DesktopNotificationScheduler"/> on its log unless one was set.</summary>
public static class AndroidNotifications
{
    // Kept per engine so a scheduler set by one test never outlives the engine it was set for.
    private static readonly ConditionalWeakTable<Engine, INotificationScheduler> schedulers = new();

    /// <summary>The notification scheduler of <paramref name="engine"/>.</summary>
    public static INotificationScheduler For(Engine engine) =>
        schedulers.GetValue(engine, static e => new DesktopNotificationScheduler(e.Log));

    /// <summary>Replaces the notification scheduler of <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, INotificationScheduler scheduler) => schedulers.AddOrUpdate(engine, scheduler);
}
