using Platform;

namespace Desktop.Android;

/// <summary>The notification scheduler of each engine; a <see cref="DesktopNotificationScheduler"/> on its log unless one was set.</summary>
public static class AndroidNotifications
{
    /// <summary>The notification scheduler of <paramref name="engine"/>.</summary>
    public static INotificationScheduler For(Engine engine) => engine.Instances.GetOrMake<INotificationScheduler>(() => new DesktopNotificationScheduler(engine.Log));

    /// <summary>Replaces the notification scheduler of <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, INotificationScheduler scheduler) => engine.Instances.Set(scheduler);
}
