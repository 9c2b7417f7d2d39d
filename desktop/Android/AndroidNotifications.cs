using Platform;

namespace Desktop.Android;

/// <summary>The notification scheduler of each engine; a <see cref="DesktopNotificationScheduler"/> on its log unless one was set.</summary>
public static class AndroidNotifications
{
    private static readonly PerEngine<INotificationScheduler> schedulers = new(static e => new DesktopNotificationScheduler(e.Log));

    /// <summary>The notification scheduler of <paramref name="engine"/>.</summary>
    public static INotificationScheduler For(Engine engine) => schedulers.For(engine);

    /// <summary>Replaces the notification scheduler of <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, INotificationScheduler scheduler) => schedulers.Set(engine, scheduler);
}
