using System.Reflection;
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>The player's progress, which is synced with the game server. The fields, in this order, are the stored format.</summary>
public class PlayerGD : PlayerDataBase<PlayerGD>, IPlayerDataBase
{
    /// <summary>What the count of hourly bonuses holds in a new record, before any was received.</summary>
    public const int HourlyBonusesAtStart = 6;

    const int StartingPowerCount = 2;

    static readonly ItemType[] StartingPowers =
    [
        ItemType.CoinTool, ItemType.DiamondTool, ItemType.AutoSelect1, ItemType.DoubleCoin,
        ItemType.BingoTool, ItemType.AutoSelect2, ItemType.DoubleAllWin,
    ];

    public long CoinCount = 2000;
    public long DiamonCount = 30;
    public long GemPointCount = 1000;
    public int PlayerLevel = 1;
    public int NowXpCount;

    /// <summary>Rounds played towards the next level.</summary>
    public int LevelUpPalyTimes;
    public int VipLevel;
    public int NowVipPoint;
    public int GameRateSate;
    public DateTime LGSBT = Clock.Now;
    public int HouriBounsCount = HourlyBonusesAtStart;
    public bool IsBuyRemoveAd;

    /// <summary>Counts the saves. The cloud sync takes the copy with the higher count for the newer one.</summary>
    public long Version;
    public DateTime InstallTime = Clock.Now;
    public long TotalBingoCount;
    public long TotalCardPlay;
    public long ServerPuzzleVersion;

    /// <summary>The starting powers have been given.</summary>
    public bool IsInit;
    public HashSet<int> UnlockLevels = [1, 2];
    public Dictionary<int, int> TouritstGuideData = [];
    public DateTime LGVBT;
    public string TaskInfo = "";
    public List<int> UnLockCardCounts = [1, 2];
    public List<ToolsItem>? PowerData;

    public static TimeSpan InstallTimeSpan => Clock.Now - r.InstallTime;

    public virtual void init()
    {
        instance = Init(SampleDataKey.playerGameDatakey);
        instance.CoinCount = NotBelowZero(nameof(CoinCount), instance.CoinCount);
        instance.DiamonCount = NotBelowZero(nameof(DiamonCount), instance.DiamonCount);
        instance.SetDefault();
    }

    public virtual void save(bool immediately)
    {
        // A server may hand over the largest version, which one more would turn into the least.
        if (Version < long.MaxValue)
            Version++;
        Save(SampleDataKey.playerGameDatakey, immediately);
    }

    public int GetPowerCount() => PowerData?.Sum(stack => stack.Count) ?? 0;

    public SyncData GetSyncData()
    {
        var other = new OtherSyncData { PowerData = JsonHelper.ToJson(PowerData) };
        ObjectHelper.LCBFN(this, other, IsExcluded);

        var sync = new SyncData { OtherDatas = JsonHelper.ToJson(other) };
        ObjectHelper.LCBFN(this, sync);
        return sync;
    }

    /// <summary>Takes over the server's copy. One that cannot be read to its end changes nothing and gives false.</summary>
    public bool SetFromSyncData(SyncData? sync)
    {
        if (sync is null || !JsonHelper.TryDecode(sync.OtherDatas, out OtherSyncData? other))
            return false;

        List<ToolsItem>? powers = null;
        if (!string.IsNullOrEmpty(other.PowerData) && (!JsonHelper.TryDecode(other.PowerData, out powers) || powers.Contains(null!)))
            return false;

        ObjectHelper.LCBFN(sync, this);
        ObjectHelper.LCBFN(other, this, IsExcluded);
        PowerData = powers;
        return true;
    }

    /// <summary>No way of playing leaves a balance below zero, so a stored one is damage, and counts as none.</summary>
    static long NotBelowZero(string field, long stored)
    {
        if (stored >= 0)
            return stored;

        Util.LogError($"The stored {field} was {stored} and is taken as 0");
        return 0;
    }

    static bool IsExcluded(object owner, MemberInfo member) => OtherSyncData.Excludes.Contains(member.Name);

    void SetDefault()
    {
        if (IsInit)
            return;

        IsInit = true;
        PowerData = [.. StartingPowers.Select(type => ToolsItem.Get(type, StartingPowerCount))];
        save(false);
    }
}
