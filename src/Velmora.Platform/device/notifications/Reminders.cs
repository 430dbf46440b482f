namespace Velmora.Platform.Device;

public enum ReminderStatus { Unknown, Scheduled, Delivered }

/// <summary>The local-notification service, kept within the process: it delivers to its listeners while the game runs.</summary>
public static class Reminders
{
    static readonly Dictionary<int, Reminder> scheduled = [];
    static readonly HashSet<int> delivered = [];
    static int lastId;
    static bool isStarted;

    /// <summary>Raised with a reminder's id when its time has come.</summary>
    public static event Action<int>? Delivered;

    public static IReadOnlyDictionary<int, Reminder> Scheduled => scheduled;

    public static void Start() => isStarted = true;

    public static int Schedule(Reminder reminder)
    {
        scheduled[++lastId] = reminder;
        return lastId;
    }

    public static ReminderStatus StatusOf(int id) =>
        delivered.Contains(id) ? ReminderStatus.Delivered : scheduled.ContainsKey(id) ? ReminderStatus.Scheduled : ReminderStatus.Unknown;

    public static void Cancel(int id)
    {
        scheduled.Remove(id);
        delivered.Remove(id);
    }

    public static void CancelAll()
    {
        scheduled.Clear();
        delivered.Clear();
    }

    internal static void DeliverDue()
    {
        if (!isStarted || scheduled.Count == 0)
            return;

        foreach (var (id, _) in scheduled.Where(entry => entry.Value.FireTime <= Clock.Now).ToArray())
        {
            scheduled.Remove(id);
            delivered.Add(id);
            Later.Answer(() => Delivered?.Invoke(id));
        }
    }
}
