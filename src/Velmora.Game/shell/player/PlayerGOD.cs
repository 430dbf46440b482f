using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>The player's options and counters on this device. The fields, in this order, are the stored format.</summary>
public class PlayerGOD : PlayerDataBase<PlayerGOD>, IPlayerDataBase
{
    public bool CanNotifications = true;
    public int LastIntoLevel = 1;
    public int LevelMapLastPage;

    /// <summary>The bet on each card that was chosen last; -1 before the first choice.</summary>
    public int LastBetCount = -1;
    public int LastPlayCardCount = 2;
    public bool PlayerIsChangeBet;
    public int IntoGameTime;
    public int PlayBingoTimes;
    public bool IsAutoSelect;
    public DateTime LastWatchVdioTime = Clock.Now;
    public int WatchVideoTimes;
    public bool IsShowAutoSelect = true;
    public bool VoiceIsMale;
    public int NumberCallSpeedIndex = 2;
    public int CountDownInIndex = 2;
    public bool IsSmallCardModel;
    public bool CallNumberTipIsShow = true;
    public DateTime ShareDailyTime;
    public DateTime ShareWeeklyTime;
    public long LocalPuzzleVersion;

    /// <summary>Rank points that the server has not accepted yet.</summary>
    public int RankPointCache;

    /// <summary>The rooms whose unlocking has been shown.</summary>
    public HashSet<int> TipUnlockLevels = [];

    public virtual void init() => instance = Init(SampleDataKey.playerGameOtherDataKey);

    public virtual void save(bool immediately) => Save(SampleDataKey.playerGameOtherDataKey, immediately);
}
