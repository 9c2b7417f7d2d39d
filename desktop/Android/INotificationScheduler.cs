namespace Desktop.Android;

/// <summary>The platform's service for notifications posted at a later time, even when the app is not running.</summary>
public interface INotificationScheduler
{
    /// <summary>Schedules <paramref name="notification"/>; returns its id for <see cref="Cancel"/>.</summary>
    int Schedule(LocalNotification notification);

    /// <summary>Cancels the scheduled notification <paramref name="id"/>; an unknown id is ignored.</summary>
    void Cancel(int id);

    /// <summary>Cancels every scheduled notification.</summary>
    void CancelAll();
}
