using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

// The keys are stored on players' devices and must not change.
public sealed partial class PlayerGlobalData
{
    /// <summary>The first start on this device, as a tick count.</summary>
    public static string? playerInstallAppTime
    {
        get => Preferences.Has("playerInstallAppTimeKey") ? Preferences.GetString("playerInstallAppTimeKey") : null;
        set => Preferences.SetString("playerInstallAppTimeKey", value);
    }

    /// <summary>The number of a built-in head picture, or "-1" for the photo.</summary>
    public static string playerUseHeadPicIndex
    {
        get => Preferences.GetString("playerHeadPicUseIndexKey", "1");
        set => Preferences.SetString("playerHeadPicUseIndexKey", value);
    }

    public static bool OpenNotific
    {
        get => GetFlag("OpenNotificKey", true);
        set => SetFlag("OpenNotificKey", value);
    }

    public static bool playerBuyRemoveAd
    {
        get => GetFlag("PlayerBuyRemoveAdKey");
        set => SetFlag("PlayerBuyRemoveAdKey", value);
    }

    public static bool Purchased
    {
        get => GetFlag("FirstPurchasekey");
        set => SetFlag("FirstPurchasekey", value);
    }

    public static int LastSelectLevel
    {
        get => Preferences.GetInt("LastSelectLevelKey", -1);
        set => Preferences.SetInt("LastSelectLevelKey", value);
    }

    /// <summary>False mirrors the poker table's buttons for a left-handed player.</summary>
    public static bool HandMode
    {
        get => GetFlag("handmodekey", true);
        set
        {
            SetFlag("handmodekey", value);
            Preferences.Save();
        }
    }

    /// <summary>The room that the lobby shows.</summary>
    public static int DatingRoomType
    {
        get => Preferences.GetInt("DatingRoomTypekey");
        set
        {
            Preferences.SetInt("DatingRoomTypekey", value);
            Preferences.Save();
        }
    }

    public static int playTimes
    {
        get => Preferences.GetInt("playerPalyTimesKey");
        set => Preferences.SetInt("playerPalyTimesKey", value);
    }

    public static int PlayerCurrentLevel
    {
        get => Preferences.GetInt("PlayerCurrentLevelKey", 1);
        set => Preferences.SetInt("PlayerCurrentLevelKey", value);
    }

    public static bool isVIP
    {
        get => Preferences.GetInt("PlayerVipLevelKey") != 0;
        set => SetFlag("PlayerVipLevelKey", value);
    }

    /// <summary>The rounds played at the poker table.</summary>
    public static int PlayerNowPlayThisGameTimes
    {
        get => Preferences.GetInt("PlayerNowPlayGameTimesKey");
        set => Preferences.SetInt("PlayerNowPlayGameTimesKey", value);
    }

    /// <summary>The answer to the rating, which proves that its coins were given.</summary>
    public static int gameRateState
    {
        get => RewardProofs.GetInt(RewardProofs.RatingAnswer);
        set => RewardProofs.SetInt(RewardProofs.RatingAnswer, value);
    }

    public static int gameRateLastLevel
    {
        get => Preferences.GetInt("playerGameRateLastKey");
        set => Preferences.SetInt("playerGameRateLastKey", value);
    }

    /// <summary>An index into <see cref="HandCount"/>.</summary>
    public static int UsedHandCountIndex
    {
        get => Preferences.GetInt("LastHandCountKey", 3, 0, HandCount.Length - 1);
        set => Preferences.SetInt("LastHandCountKey", value);
    }

    public static string PlayerLastGetCoinsRewardTime
    {
        get => GetTimeStartingNow(RewardProofs.BonusTime);
        set => RewardProofs.Set(RewardProofs.BonusTime, value);
    }

    public static string PlayerLastChipsRewardTime
    {
        get => GetTimeStartingNow(RewardProofs.ChipsTime);
        set => RewardProofs.Set(RewardProofs.ChipsTime, value);
    }

    static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>A stored tick count. The first reading on a device starts it at the present.</summary>
    static string GetTimeStartingNow(string key)
    {
        if (!RewardProofs.Has(key))
            RewardProofs.Set(key, Clock.Now.Ticks.ToString());
        return RewardProofs.Get(key);
    }
}
