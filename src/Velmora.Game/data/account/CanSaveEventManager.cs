/*
 * Keeps the pending events in memory and mirrors them into one byte value of the open account: the
 * last id given, the count, then the items. A save marks the list as owed and schedules Store for
 * the next frame; closing the account runs Store earlier, before the account's own write. When an
 * account opens or closes, the list is read again, so events do not carry over between accounts.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>The open account's list of pending events, stored as one value of the account. A removal reorders the list.</summary>
public sealed class CanSaveEventManager : SingleObject<CanSaveEventManager>
{
    const string _saveDatakey = "CanSaveEventManager_DataKey";

    readonly List<CanSaveEventItem> _saveEventList = [];
    /// <summary>
    /// The last id given. It is stored with the list so that ids are not reused: after 7, the next
    /// event gets 8 even if the list is empty.
    /// </summary>
    int _nowEventId;
    bool isSaveOwed;

    public void AddEvent(string type, string data, bool isSave)
    {
        _saveEventList.Add(new CanSaveEventItem(++_nowEventId, type, data));
        if (isSave)
            SaveEventData();
    }

    public void RemoveEvent(int id, bool isSave) => Remove(item => item.id == id, isSave);

    public void RemoveEvents(string type, bool isSave) => Remove(item => item.type == type, isSave);

    /// <summary>
    /// Gives the first match in list order, which after a removal need not be the oldest. With
    /// isRemove, that one event goes and others of its type stay.
    /// </summary>
    public CanSaveEventItem? GetEvent(string type, bool isRemove, bool isSave)
    {
        var found = _saveEventList.Find(item => item.type == type);
        if (found is not null && isRemove)
            RemoveEvent(found.id, isSave);
        return found;
    }

    public List<CanSaveEventItem> GetEvents(string type, bool isRemove, bool isSave)
    {
        // FindAll builds a new list, so the removal below does not empty the result.
        var found = _saveEventList.FindAll(item => item.type == type);
        if (found.Count > 0 && isRemove)
            RemoveEvents(type, isSave);
        return found;
    }

    public bool CheckHaveEvent(string type) => _saveEventList.Exists(item => item.type == type);

    public void ReadEventData()
    {
        // The reset comes before the read, so a closed account, or one without this value, leaves
        // an empty list and no save owed.
        _saveEventList.Clear();
        _nowEventId = 0;
        isSaveOwed = false;
        if (AccountDataManager.GetBytes(_saveDatakey) is not { } stored)
            return;

        var buffer = new ByteBuffer(stored);
        _nowEventId = buffer.ReadInt();
        // A count of zero or less reads nothing. Damaged data throws, and the items read before
        // that point stay in the list.
        for (var left = buffer.ReadInt(); left > 0; left--)
            _saveEventList.Add(new CanSaveEventItem(buffer));
    }

    /// <summary>Stores the list in the next frame, once however often it is asked.</summary>
    public void SaveEventData()
    {
        isSaveOwed = true;
        SchudleManger.I.NextFrameCallOnce(GetHashCode(), Store);
    }

    protected override void OnCreate()
    {
        // The account must open and close even when this one value is damaged.
        AccountDataManager.Closing += () => FunHelper.SafeInvoke(Store, Util.LogException);
        // Runs on closing too, when GetBytes finds no account and the list ends up empty.
        AccountDataManager.AccountChanged += () => FunHelper.SafeInvoke(ReadEventData, Util.LogException);
        ReadEventData();
    }

    void Remove(Predicate<CanSaveEventItem> match, bool isSave)
    {
        _saveEventList.RemoveBy((_, item) => match(item));
        if (isSave)
            SaveEventData();
    }

    void Store()
    {
        // Both the scheduled call and Closing come here; whichever is second finds nothing owed
        // and leaves the account untouched.
        if (!isSaveOwed)
            return;

        isSaveOwed = false;
        var buffer = new ByteBuffer();
        buffer.WriteInt(_nowEventId);
        buffer.WriteInt(_saveEventList.Count);
        _saveEventList.ForEach(item => item.SaveData(buffer));
        // During Close or exit the account's write follows the Closing event, so the value stored
        // here is included.
        AccountDataManager.SetBytes(_saveDatakey, buffer.ToBytes(), true);
    }
}
