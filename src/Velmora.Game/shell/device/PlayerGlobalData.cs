using Velmora.Game.Poker.Rules;

namespace Velmora.Game.Shell;

/// <summary>Settings and counters that belong to the device rather than to an account, and what the lobby tells the poker table.</summary>
public sealed partial class PlayerGlobalData : Component
{
    public const int coinsBonusTime = 2;
    public const int rewardCoins = 600;
    public const int chipsBonusTime = 2;
    public const int rewardChips = 6;
    public const int openVipClubCoins = 50000;
    public const int bigLevelHaveSmallLevelCount = 10;
    public const float openUIUseTime = 1;
    public const float openSecodeUiUseTime = 0.3f;
    public const string levelCongfigPath = "GameData/GameLevelData";
    public const string levelSpritePath = "Sprite/LevelSprite/";
    public const string playerHeadPicPath = "Sprite/VideoPoker/HeadPic/";
    public const string headPicTempImageName = "headPic.png";

    /// <summary>The hand counts that the poker table offers.</summary>
    public static readonly int[] HandCount = [1, 3, 5, 10, 25, 50];

    public static readonly Vector3 localToWorldRate = Vector3.One;

    /// <summary>The paytable chosen in the lobby.</summary>
    public static PayoutConfig PayoutConfigMode = null!;

    public static bool currentRoomIsVip;
    public static int gameNowPlayLevel;
    public static int VP_RoomIndex = -1;
    public static int gameNowPlaySmallLevel, getCoinForNowBureau, getXpForNowBureau, getBoxForNowBureau, getZhuanShiForNowBureau;
    public static TimeSpan canGetCoinsRewardTime, canGetChipsRewardTime;

    /// <summary>The interval between two coin bonuses.</summary>
    public static TimeSpan TotalGetCoinsRewardTime =>
        canGetCoinsRewardTime == TimeSpan.Zero ? canGetCoinsRewardTime = TimeSpan.FromHours(coinsBonusTime) : canGetCoinsRewardTime;

    public static int UsedHandCount => HandCount[UsedHandCountIndex];

    public static TimeSpan playerInstallTimeForNow =>
        long.TryParse(playerInstallAppTime, out var ticks) ? Clock.Now - new DateTime(ticks) : TimeSpan.Zero;
}
