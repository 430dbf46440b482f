/*
 * Keeps one combined delegate per message type and invokes it inside SendMessage, so the sender
 * continues only after the listeners have returned. No lock guards the shared table, so its calls
 * belong on one thread.
 */
namespace Velmora.Game.Framework;

/// <summary>The poker table's synchronous bus: listeners are called at once, in the order they were added.</summary>
public static class MessageCenter
{
    public delegate void DelMessageDelivery(KeyValuesUpdate kv);

    public enum MessageType
    {
        None,
        MsgType_Avater,
        MsgType_CardSizeChange,
        MsgInfo_GotAward_GooseFood,
        MsgInfo_CheckBingo_LockLimit,
        MsgType_ServerTimeFresh,
        MsgInfo_CashAsset_ChipsChange,
        MsgInfo_CashAsset_PowerUpsChange,
        MsgInfo_CashAsset_ExpChange,
        GuideOfGetBingo,
        AdsGetChips,
        ReloadGoosery,
        PurchaseCoinsSuccess,
        PurchaseDiamSuccess,
        PurchasePowerSuccess,
        DebugRate,
    }

    static readonly Dictionary<MessageType, DelMessageDelivery?> dicMessages = [];

    public static void AddMsgListener(MessageType type, DelMessageDelivery listener) => dicMessages.Update(type, all => all + listener);

    /// <summary>
    /// Removes the last matching entry, so a listener added twice needs two removals; one that was
    /// not added changes nothing.
    /// </summary>
    public static void RemoveMsgListener(MessageType type, DelMessageDelivery listener) => dicMessages.Update(type, all => all - listener);

    public static void RemoveAllMsgListener() => dicMessages.Clear();

    /// <summary>
    /// Delegates are immutable: listeners added or removed during a send take effect from the next
    /// one. An exception from a listener skips those after it and reaches the sender.
    /// </summary>
    public static void SendMessage(MessageType type, KeyValuesUpdate kv) => dicMessages.GetValueOrDefault(type)?.Invoke(kv);
}
