using System.Globalization;
using Platform.Logging;

namespace Desktop.Android;

/// <summary>The desktop has no notification service: this keeps what would be scheduled, by id, and logs each change.</summary>
public sealed class DesktopNotificationScheduler(Log log) : INotificationScheduler
{
    private readonly SortedDictionary<int, LocalNotification> scheduled = new();
    private int nextId = 1;

    /// <summary>The notifications that would be pending now, by id, in the order they were scheduled.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Scheduled => scheduled;

    /// <inheritdoc />
    public int Schedule(LocalNotification notification)
    {
        int id = nextId++;
        scheduled[id] = notification;
        log.Info($"Notification {id} scheduled for {notification.FireTime.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture)}: {notification.Title}");
        return id;
    }

    /// <inheritdoc />
    public void Cancel(int id)
    {
        if (scheduled.Remove(id)) log.Info($"Notification {id} cancelled");
    }

    /// <inheritdoc />
    public void CancelAll()
    {
        if (scheduled.Count == 0) return;
        scheduled.Clear();
        log.Info("All notifications cancelled");
    }
}
