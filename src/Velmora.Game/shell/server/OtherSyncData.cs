namespace Velmora.Game.Shell;

/// <summary>The part of a player's progress that the server only keeps.</summary>
public class OtherSyncData
{
    /// <summary>The members that differ in type from the record's, and so cannot be copied by name.</summary>
    public static readonly List<string> Excludes = [nameof(PowerData)];

    public int NowXpCount;
    public int LevelUpPalyTimes;
    public int NowVipPoint;
    public int GameRateSate;
    public DateTime LGSBT;
    public int HouriBounsCount;
    public bool IsBuyRemoveAd;
    public long Version;
    public DateTime InstallTime;
    public long ServerPuzzleVersion;
    public bool IsInit;
    public List<int>? UnLockCardCounts;
    public HashSet<int>? UnlockLevels;
    public HashSet<int>? UnlockBigLevels;
    public DateTime LGVBT;
    public string? TaskInfo = "";
    public string? DailyBounsRecord;
    public string? PowerData;
}
