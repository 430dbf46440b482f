/*
 * Builds local reminders and hands them to the Reminders service. Both public schedulers share
 * Compose for the content and Schedule for the hand-over; the custom one only adds its kind and
 * background. Init subscribes the delivery callback.
 */
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

// The calls to the local-notification service.
public partial class SDKManager
{
    /// <summary>Schedules a notification in the game's own look so many seconds from now, and calls back with its id.</summary>
    public void CustomNotification(int time2, string title, string content, Action<string>? onRegistCallback) =>
        Schedule(Compose(time2, title, content) with { Kind = ReminderKind.Custom, Background = "plane_background" }, onRegistCallback);

    public void Notification(int time2, string title, string content, Action<string>? onRegistCallback) =>
        Schedule(Compose(time2, title, content), onRegistCallback);

    public void RemoveAllNotifiCation() => Reminders.CancelAll();

    public void OnAndroidNotificationCallback(int id)
    {
        // Only a reminder already delivered is cancelled, so an id in another state keeps its
        // schedule.
        if (Reminders.StatusOf(id) == ReminderStatus.Delivered)
            Reminders.Cancel(id);
    }

    static Reminder Compose(int seconds, string title, string content) => new(title, content, Clock.Now.AddSeconds(seconds))
    {
        SmallIcon = "icon_small",
        LargeIcon = "icon_large",
        CancelsWhenTapped = true,
        Channel = App.Identifier,
    };

    static void Schedule(Reminder reminder, Action<string>? onScheduled)
    {
        var id = Reminders.Schedule(reminder);
        // Runs before this method returns, so the caller's book has its entry by then.
        onScheduled?.Invoke(id.ToString());
    }
}
