/*
 * Holds reminders by id until DeliverDue finds their time reached, then moves the id to
 * DeliveredIds and hands the Delivered event to Later. Nothing is delivered before Start, though
 * reminders can be scheduled and cancelled earlier. StatusOf reads those two collections, so a
 * cancelled id is Unknown again.
 */
namespace Velmora.Platform.Device;

public enum ReminderStatus { Unknown, Scheduled, Delivered }

/// <summary>The local-notification service, kept within the process: it delivers to its listeners while the game runs.</summary>
public static class Reminders
{
    static readonly Dictionary<int, Reminder> Waiting = [];
    static readonly HashSet<int> DeliveredIds = [];
    static int lastId;
    static bool isStarted;

    /// <summary>Raised with a reminder's id when its time has come.</summary>
    public static event Action<int>? Delivered;

    public static IReadOnlyDictionary<int, Reminder> Scheduled => Waiting;

    public static void Start() => isStarted = true;

    public static int Schedule(Reminder reminder)
    {
        // Ids count up from 1, and CancelAll leaves the counter alone, so new reminders do not
        // take over cancelled ids.
        Waiting[++lastId] = reminder;
        return lastId;
    }

    public static ReminderStatus StatusOf(int id) =>
        DeliveredIds.Contains(id) ? ReminderStatus.Delivered : Waiting.ContainsKey(id) ? ReminderStatus.Scheduled : ReminderStatus.Unknown;

    public static void Cancel(int id)
    {
        Waiting.Remove(id);
        DeliveredIds.Remove(id);
    }

    public static void CancelAll()
    {
        Waiting.Clear();
        DeliveredIds.Clear();
    }

    internal static void DeliverDue()
    {
        if (!isStarted || Waiting.Count == 0)
            return;

        // A time equal to now is due, and the copy lets the loop remove entries from Waiting.
        foreach (var (id, _) in Waiting.Where(entry => entry.Value.FireTime <= Clock.Now).ToArray())
        {
            Waiting.Remove(id);
            DeliveredIds.Add(id);
            Later.Answer(() => Delivered?.Invoke(id));
        }
    }
}
