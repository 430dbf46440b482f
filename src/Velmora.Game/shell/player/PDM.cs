using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

/// <summary>The player-data manager: the only way in which coins, gems, powers, VIP points and experience change.</summary>
public static partial class PDM
{
    /// <summary>Adds or takes coins. Taking more than the player has is refused and changes nothing.</summary>
    public static bool ChangeCoin(long count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (count == 0)
            return true;

        var before = PlayerGD.r.CoinCount;
        if (before + count < 0)
            return false;

        PlayerGD.w.CoinCount += count;
        if (isBroadcaset)
            Announce(ProjectMessage.CoinCountChange, before, () => PlayerGD.r.CoinCount, dealyBroadcaset);
        return true;
    }

    /// <summary>Adds or takes gems. Unlike coins they have no floor: callers check the balance first.</summary>
    public static void ChangeDiamon(long count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (count == 0)
            return;

        var before = PlayerGD.r.DiamonCount;
        PlayerGD.w.DiamonCount += count;
        if (isBroadcaset)
            Announce(ProjectMessage.DiamonCountChange, before, () => PlayerGD.r.DiamonCount, dealyBroadcaset);
    }

    /// <summary>Adds or takes powers of one type. Taking more than the player has is refused and changes nothing.</summary>
    public static bool ChangePower(ToolsItem? item, bool isBroadcaset = true)
    {
        if (item is null || item.Count == 0 || GetPowerCount(item.Type) + item.Count < 0)
            return false;

        var before = PlayerGD.r.GetPowerCount();
        var powers = PlayerGD.w.PowerData ??= [];
        if (powers.Find(stack => stack.Type == item.Type) is { } owned)
            owned.Count += item.Count;
        else
            powers.Add(ToolsItem.Get(item.Type, item.Count));

        if (isBroadcaset)
            Announce(ProjectMessage.PowerDataChange, before, () => PlayerGD.r.GetPowerCount());
        return true;
    }

    public static int GetPowerCount(ItemType type) => ToolsItem.GetCount(PlayerGD.r.PowerData, type);

    /// <summary>Writes out the open account and opens another one, whose records load on their next use.</summary>
    public static void ChangeAccount(string id)
    {
        PlayerData.Clearn();
        PlayerGD.Clearn();
        PlayerGOD.Clearn();
        WriteUnsavedLevelData();
        playerLevelDataCache.Clear();
        BingoRewardCtrl.Unload();
        Preferences.Save();

        AccountDataManager.Close(true);
        GameDataBaseManger.I.Close();
        AccountDataManager.InitOrRestart(id);
        GameDataBaseManger.I.Init(id);
        TellUnshownRound();
    }

    /// <summary>
    /// Puts everything on disk at the end of this frame, in one write of the account: the player's records, the rooms' values and
    /// whatever proves a reward taken. A change of the player's records asks for it, so that a kill after the frame that shows what
    /// a press settled leaves it settled, and one before leaves the account as it was.
    /// </summary>
    public static void SaveAtFrameEnd() => FrameSaves.Owe(SaveSettled);

    /// <summary>Puts everything on disk now, also what was waiting for a later frame.</summary>
    public static void Save()
    {
        PlayerData.Save(true);
        PlayerGD.Save(true);
        PlayerGOD.Save(true);
        WriteUnsavedLevelData();
        AccountDataManager.SaveData(true);
        Preferences.Save();
    }

    // The records are stored as they are: each change counted in their versions already.
    static void SaveSettled()
    {
        PlayerData.StoreOwed();
        PlayerGD.StoreOwed();
        PlayerGOD.StoreOwed();
        WriteUnsavedLevelData();
        AccountDataManager.SaveData(true);
        Preferences.Save();
    }

    /// <summary>Changes made while a delayed announcement waits are folded into it: it reads the balance when it is sent.</summary>
    static void Announce(int message, long before, Func<long> balance, float delay = 0)
    {
        if (delay <= 0)
            Send();
        else
            SchudleManger.I.CallOnce(HashCode.Combine(PlayerGD.r, message), Send, delay);

        void Send() => MessageManger.SendMessage(message, CTuple.Create(before, balance()));
    }
}
