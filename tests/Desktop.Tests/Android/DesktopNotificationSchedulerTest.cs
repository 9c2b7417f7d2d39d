/*
 * Checks that the desktop scheduler keeps each notification under the id it returns, logs it, and
 * drops it when cancelled.
 */
using Desktop.Android;
using Platform.Logging;

namespace Desktop.Tests.Android;

public sealed class DesktopNotificationSchedulerTest
{
    /// <summary>
    /// The fixed +7 offset appears in the expected log text, so the message must show the
    /// notification's own offset rather than the machine's time zone.
    /// </summary>
    private static readonly DateTimeOffset Tomorrow = new(2024, 3, 11, 9, 30, 0, TimeSpan.FromHours(7));

    [Fact]
    public void ScheduledNotificationIsKeptAndLogged()
    {
        var log = new Log(console: false);
        var scheduler = new DesktopNotificationScheduler(log);
        var reminder = new LocalNotification("Title", "Come back", Tomorrow);

        int id = scheduler.Schedule(reminder);

        Assert.Equal(reminder, scheduler.Scheduled[id]);
        Assert.Contains(log.Recent, e => e.Message == $"Notification {id} scheduled for 2024-03-11 09:30:00 +07:00: Title");
    }

    [Fact]
    public void CancelledNotificationsAreNoLongerPending()
    {
        var scheduler = new DesktopNotificationScheduler(new Log(console: false));
        int first = scheduler.Schedule(new LocalNotification("A", "a", Tomorrow));
        int second = scheduler.Schedule(new LocalNotification("B", "b", Tomorrow));

        scheduler.Cancel(first);
        // Cancelling an id that was not handed out must neither throw nor disturb the second
        // notification.
        scheduler.Cancel(12345);
        Assert.Equal([second], scheduler.Scheduled.Keys);

        scheduler.CancelAll();
        Assert.Empty(scheduler.Scheduled);
    }
}
