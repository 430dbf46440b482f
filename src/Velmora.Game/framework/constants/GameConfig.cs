/*
 * Collects the tuning values of the game in two kinds. The constants are compiled into the code
 * that uses them, so changing one needs a rebuild of its users; the static fields, and the
 * elements of the arrays, can be changed while the game runs, and each reader then sees the
 * change.
 */
namespace Velmora.Game.Framework;

/// <summary>Game-wide numbers.</summary>
public static class GameConfig
{
    public const int MaxLayer = 51;
    public const int canBuyCardTimes = 4;
    /// <summary>
    /// 276 is 23 times 12, so pages of pageLevelCount levels come out full.
    /// </summary>
    public const int maxLevel = 276;
    public const int pageLevelCount = 12;
    public const int RateGameReward = 3000;
    public const int InviteReward = 15;
    public const int InstallReward = 1000;
    public const int VideoAdReward = 2;
    public const int VideoAdCoinReward = 500;
    public const int VipPointForAd = 1;
    public const int VipMaxLevel = 8;
    public const int VipBounsPerDay = 3000;

    public static int localHeadpicCount = 12;
    public static bool isEditMode;
    public static int DailyBounds = 500;
    public static int FreeBoundsRewards = 500;
    public static TimeSpan FreeBounsTime = TimeSpan.FromHours(3);
    public static int CallNumberCount = 30;
    public static int RounderTime = 80;
    public static TimeSpan BounsPoolTime = TimeSpan.FromHours(24);
    /// <summary>
    /// Sixteen amounts in ascending order; inserting one shifts the index of those after it.
    /// </summary>
    public static int[] KenoBetNumbers =
        [1, 5, 25, 100, 500, 2500, 10_000, 50_000, 100_000, 500_000, 1_000_000, 2_500_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000];
    public static int KenoMaxBetLevel = 10;
    public static int KenoBounsFreeTimes = 12;
    public static float[] CallNumberIntervals = [7, 6, 5, 4, 3];
    public static float[] BounsPoolShowRate = [1, 0.3f, 0.1f, 0.02f, 0];
    public static bool IsExportExcel = true;
}
