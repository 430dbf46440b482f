using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

// What the cards decide is the account's from the frame that decides it, though a table shows it only once they have turned.
public static partial class PDM
{
    /// <summary>The template of the notice that the last round at a poker table was settled before the game showed it.</summary>
    public const string RoundPaidNotice = "Device/RoundPaidNotice";

    /// <summary>The account's entry that holds what the last round paid, until the table has shown it.</summary>
    const string UnshownRoundKey = "UnshownRoundPaid";

    static long unshownCoins;

    /// <summary>The coins that the screens show: the balance, less what has been decided and not yet shown.</summary>
    public static long ShownCoins => PlayerGD.r.CoinCount - unshownCoins;

    /// <summary>
    /// Credits, or takes, the coins that a press has just decided, in this frame's one write of the account, and keeps beside them
    /// what the whole round has paid, until <see cref="ShowDecided"/>. The screens go on showing the balance from
    /// before; a start that finds the entry tells the player what the last round paid. Nothing is kept for a press that changes
    /// nothing.
    /// </summary>
    public static void PayDecided(long change, long roundPaid)
    {
        if (change == 0 || !ChangeCoin(change, isBroadcaset: false))
            return;

        unshownCoins += change;
        AccountDataManager.SetLong(UnshownRoundKey, roundPaid, true);
        SaveAtFrameEnd();
    }

    /// <summary>The table now shows what it decided: the screens catch up with the balance.</summary>
    public static void ShowDecided()
    {
        if (unshownCoins == 0 && !AccountDataManager.HasKey(UnshownRoundKey))
            return;

        var before = ShownCoins;
        unshownCoins = 0;
        AccountDataManager.DeleteKey(UnshownRoundKey, true);
        SaveAtFrameEnd();
        Announce(ProjectMessage.CoinCountChange, before, () => PlayerGD.r.CoinCount);
    }

    // A round that an earlier run decided and never showed was paid in its frame: the start only tells of it, once.
    static void TellUnshownRound()
    {
        unshownCoins = 0;
        if (!AccountDataManager.HasKey(UnshownRoundKey))
            return;

        var paid = AccountDataManager.GetLong(UnshownRoundKey);
        SaveNotices.Tell(RoundPaidNotice, paid switch
        {
            0 => "nothing",
            1 => "1 coin",
            _ => $"{PlayerGlobalData.GetMonoyString(paid)} coins",
        });
        AccountDataManager.DeleteKey(UnshownRoundKey, true);
        SaveAtFrameEnd();
    }
}
