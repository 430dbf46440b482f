/*
 * Reads the room and player level tables, measures progress towards the next level and credits
 * experience. Progress and level-up both measure against the band of the next level, so the
 * numbers on screen agree with the test that AddXp hands to PDM. The tables are fetched again on
 * each access.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

// A player level needs both experience and rounds played. A room's number is called its "big level".
public static partial class VLPCD
{
    static List<GameLevelConfig> Rooms => TableDataMannager.I.GetTableRowDatas<GameLevelConfig>() ?? [];
    static List<PlayerLevelConfig> LevelBands => TableDataMannager.I.GetTableRowDatas<PlayerLevelConfig>() ?? [];

    /// <summary>
    /// Takes the last row that the player has reached, so rows must be in ascending order of
    /// UnlockLevel. With unlocks at 1, 5 and 10, level 7 gets the second room. Below the first
    /// unlock it falls back to the first row, so the table must not be empty.
    /// </summary>
    public static int GetCanUnlockBigLevel(int playerLevel) => (Rooms.FindLast(room => room.UnlockLevel <= playerLevel) ?? Rooms[0]).Level;

    public static GameLevelConfig? GetBigLevelConfig(int bigLevel) => Rooms.Find(room => room.Level == bigLevel);

    public static PlayerLevelConfig? GetPlayerLevelConfig(int level) =>
        LevelBands.Find(band => band.LevelMin <= level && level <= band.LevelMax);

    public static int LevelUpNeedXp(int nowLevel) => NextBand(nowLevel).NeedXp;

    public static float GetLevelUpProgress(int nowLevel, int xpCount, int playTimes)
    {
        var band = NextBand(nowLevel);
        // The casts keep the fractions: 50 of 200 experience counts as 0.25, not 0.
        var progress = MathHelper.Progress([(double)xpCount / band.NeedXp, (double)playTimes / band.NeedRounder], 1);
        return Math.Clamp((float)progress, 0, 1);
    }

    public static float NowLevelUpProgress() =>
        GetLevelUpProgress(PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, PlayerGD.r.LevelUpPalyTimes);

    public static string GetLevelProgressString() => $"{PlayerGD.r.NowXpCount}/{LevelUpNeedXp(PlayerGD.r.PlayerLevel)}";

    /// <summary>True when the experience brought a new level.</summary>
    public static bool AddXp(int count, bool isBroadcaset = true)
    {
        // Read before the experience is added, since the message carries both the old and the new
        // progress.
        var before = NowLevelUpProgress();
        var levelled = PDM.AddLevelXp(LevelUpNeedXp, count, HasPlayedEnough, isBroadcaset);
        // The round count restarts before the message is built, so the new progress starts from
        // zero rounds.
        if (levelled)
            PlayerGD.w.LevelUpPalyTimes = 0;
        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange, CTuple.Create(before, NowLevelUpProgress()));
        return levelled;

        static bool HasPlayedEnough(int level) => PlayerGD.r.LevelUpPalyTimes >= NextBand(level).NeedRounder;
    }

    public static int GetVipDailyBouns() => PDM.GetVipConfig(PlayerGD.r.VipLevel)?.DailyBounsMore ?? 0;

    /// <summary>What the next level asks; beyond the table, its last band.</summary>
    static PlayerLevelConfig NextBand(int nowLevel) => GetPlayerLevelConfig(nowLevel + 1) ?? LevelBands[^1];
}
