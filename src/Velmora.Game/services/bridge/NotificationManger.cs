/*
 * Keeps a JSON list of scheduled reminders under one preference key, and asks it before each new
 * one. Notification passes a reminder to SDKManager, whose callback adds the entry with its id.
 * Every change reads, alters and rewrites the whole list, and entries past their time are dropped
 * when the object is created.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Services;

/// <summary>Schedules reminders, and keeps a book of them so that none is scheduled twice for nearly the same moment.</summary>
public class NotificationManger : SingleObject<NotificationManger>
{
    public const int SpecilBounds = 1;
    public const int DaliySpin = 2;

    const string notifiDatakey = "notiManagerDataKey";
    const int SameTimeSeconds = 10;

    public string notificationData
    {
        get => Preferences.GetString(notifiDatakey);
        set => Preferences.SetString(notifiDatakey, value);
    }

    public void Notification(string titile, string content, int time, int type)
    {
        if (PlayerGOD.r.CanNotifications && time > 0 && !CheckNowEventIsRepeat(time, type))
            SDKManager.I.CustomNotification(time, titile, content, id => AddNotiEvent(time, type, id));
    }

    public bool CheckNowEventIsRepeat(int time, int type) =>
        ReadBook().Exists(entry => entry.type == type && CheckIsSameTime(time, entry.startTime, entry.time));

    /// <summary>
    /// Compares due moments. An entry made 100 s ago for 600 s is due in 500 s: a new time of 495
    /// gives |100 + 495 - 600| = 5, a repeat, while 510 gives 10, which is not.
    /// </summary>
    public bool CheckIsSameTime(int time, DateTime startTimeDate, int oldTime) =>
        Math.Abs((Clock.Now - startTimeDate).TotalSeconds + time - oldTime) < SameTimeSeconds;

    public void AddNotiEvent(int time, int type, string id) =>
        WriteBook([.. ReadBook(), new NotifiItem { id = id, startTime = Clock.Now, time = time, type = type }]);

    public bool CheckIsOverTime(int time, DateTime startTimeDate) => (Clock.Now - startTimeDate).TotalSeconds > time;

    public void RemoveOverTime()
    {
        var book = ReadBook();
        if (book.RemoveAll(entry => CheckIsOverTime(entry.time, entry.startTime)) > 0)
            WriteBook(book);
    }

    public void RemoveAllNotifiCation()
    {
        // The book goes with the reminders, or its entries would still turn new ones away as
        // repeats.
        notificationData = "";
        SDKManager.I.RemoveAllNotifiCation();
    }

    protected override void OnCreate() => RemoveOverTime();

    /// <summary>A book that cannot be read counts as empty.</summary>
    List<NotifiItem> ReadBook() => JsonHelper.TryDecode(notificationData, out List<NotifiItem>? book) ? [.. book.OfType<NotifiItem>()] : [];

    void WriteBook(List<NotifiItem> book) => notificationData = JsonHelper.ToJson(book);
}
