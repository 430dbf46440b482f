/*
 * Runs the leaderboard screen: choosing a tab calls InitUI, which records the tab and refreshes
 * the top list, the player's own place and the time left. The list and the place are drawn from
 * the cache when it has them, and otherwise requested, cached and drawn by the same method again.
 * Replies can come late, so they pass through Shows before touching the view. OnCreate must bind
 * the objects and get the scroll view before OnStart opens the daily tab.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The leaderboard of the day, the week and the month, with the player's own place. What it fetches is cached.</summary>
public partial class RankUICtrl : RankUICtrl_Base
{
    const float CloseSeconds = 0.4f;

    /// <summary>The names of the requests that are on their way.</summary>
    readonly HashSet<string> inFlight = [];

    RankType showType;

    /// <summary>
    /// Exactly one day is not above 1, so 86400 gives "24H, 0M", while 90000 gives "1D, 1H". The
    /// short form uses the total hours, as the Hours part would read 0 there.
    /// </summary>
    public static string GetRetTime(long seconds) => TimeSpan.FromSeconds(seconds) is var left && left.TotalDays > 1
        ? $"{left.Days}D, {left.Hours}H"
        : $"{(int)left.TotalHours}H, {left.Minutes}M";

    public override void OnDailyClick() => InitUI(RankType.Daily);

    public override void OnWeeklyClick() => InitUI(RankType.Weekly);

    public override void OnMonthlyClick() => InitUI(RankType.Monthly);

    public override void OnCloseButtonClick()
    {
        content.Get<ClipPlayer>().ReserverPlay();
        UIManager.I.DelayColse(UITypeDefine.RankUI, CloseSeconds);
    }

    public void InitUI(RankType type)
    {
        // Set before the three calls below, whose callbacks compare their tab with it.
        showType = type;
        foreach (var (tab, tabType) in new[] { (daily, RankType.Daily), (weekly, RankType.Weekly), (monthly, RankType.Monthly) })
            tab.Object.Require<Image>().Color = tabType == type ? Color.White : Color.Gray;

        InitRankBoy(type);
        InitSelfRankType(type);
        InitRestTime(type);
    }

    public void LoadSelfRank(RankType type)
    {
        // The suffix keeps this request apart from the list request of the same tab, which shares
        // the inFlight set.
        var request = $"{type}_self";
        // Without a game id nothing is posted, and the place stays hidden.
        if (string.IsNullOrEmpty(PlayerData.r.GameId) || !inFlight.Add(request))
            return;

        GameServer.Post<MessageItem<long>>(ProjectDefine.GetPlayerRank, CTuple.Create(PlayerData.r.GameId, type), reply =>
        {
            inFlight.Remove(request);
            if (reply is null)
                return;

            // The server counts places from 0, and says -1 for a player without one.
            CacheDataManager.I.Cache(SampleDataKey.SefRankInfoCahce + type, reply.A + 1, ProjectDefine.ShortCacheTime);
            if (Shows(type))
                InitSelfRankType(type);
        });
    }

    protected override void OnCreate()
    {
        // Comes first, because the lines after it use the bound fields.
        FindObjs();
        InitUIEvent();
        scrollRect = rankBody.Require<DynamicScrollRect>();
        content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart() => InitUI(RankType.Daily);

    bool Shows(RankType type) => this.IsAlive() && showType == type;

    void InitSelfRankType(RankType type)
    {
        var place = CacheDataManager.I.GetCacheObj(SampleDataKey.SefRankInfoCahce + type) as long?;
        // An unknown place is null, for which this comparison is false. So null hides the label
        // and asks the server, 0 hides it without asking, and 5 shows it.
        selfRank.Object.SetActive(place > 0);
        if (place is { } known)
            selfRank.Text = known.ToMoneyStr();
        else
            LoadSelfRank(type);
    }

    void InitRestTime(RankType type)
    {
        // Hidden until an answer arrives, so that the time of the previous tab does not stand
        // under this one. The monthly tab leaves it hidden.
        resetTime.Object.SetActive(false);
        if (type == RankType.Monthly)
            return;

        VLGameManager.I.GetRankRounderInfo(type, period =>
        {
            if (period is null || !Shows(type))
                return;

            resetTime.Object.SetActive(true);
            resetTime.Text = GetRetTime(period.B);
        });
    }
}
