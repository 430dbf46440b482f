/*
 * Fills the scroll list with the top players of one tab. InitRankBoy takes the tab's list from the
 * cache. If nothing is there it empties the rows and calls LoadRankInfo, whose reply is checked,
 * cached and sent back through InitRankBoy. The scroll view then calls OnRankItemUpdate with a row
 * and an index into rankInfo, so the count it is given must match that list. Names and pictures
 * come later through ShowPlayer, which checks that the row still belongs to the same player.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The top list and its rows.
public partial class RankUICtrl
{
    const int ListLength = 60;
    /// <summary>
    /// Keys of the data kept on a row object: the id of the player it shows now, and its default
    /// picture.
    /// </summary>
    const string RowPlayer = "id", RowDefaultHead = "ds";

    DynamicScrollRect scrollRect = null!;

    /// <summary>Game ids with their scores, best first.</summary>
    List<CTuple<string, long>> rankInfo = [];

    /// <summary>The tab whose list the rows hold.</summary>
    RankType filledType;

    public void LoadRankInfo(RankType type)
    {
        // Add answers false while a request for this tab is under way, so switching tabs back and
        // forth does not post it twice.
        if (!inFlight.Add($"{type}"))
            return;

        TipUIManagerCtrl.I.ShowLoading(true);
        WWWResouceMannager.I.PostRequest(ProjectDefine.GetRankTop, JsonHelper.ToJson(CTuple.Create(ListLength, type)), (ok, text) =>
        {
            TipUIManagerCtrl.I.ShowLoading(false);
            inFlight.Remove($"{type}");
            // A failed or refused reply leaves the cache untouched, so the next choice of this tab
            // asks again. Refusing empty lists also keeps InitRankBoy from finding nothing and
            // posting in a circle.
            if (!ok || DecodeList(text) is not { } list)
                return;

            // Cached even if the player has moved to another tab meanwhile; only the drawing below
            // depends on what is shown.
            CacheDataManager.I.Cache(SampleDataKey.RankListCahce + type, list, ProjectDefine.ShortCacheTime);
            if (Shows(type))
                InitRankBoy(type);
        });
    }

    public void OnRankItemUpdate(SceneObject row, int dataIndex)
    {
        var (item, entry) = (row.GetItemCtrl(this, part => new RankItem_IC(part))!, rankInfo[dataIndex]);
        // Stripes alternate by parity: rows 0 and 2 show child 0, rows 1 and 3 show child 1. The
        // marks below go by the index itself, so rows past the last mark show none.
        item.background.OprationChilds((index, stripe) => stripe.SetActive(index == dataIndex % 2));
        item.rankMark.OprationChilds((index, mark) => mark.SetActive(index == dataIndex));
        item.bingoCount.Text = entry.B.ToMoneyStr();
        item.rank.Text = (dataIndex + 1).ToMoneyStr();
        item.name.Text = "";
        item.headPicIcon.Sprite = row.UpdateData(this, RowDefaultHead, first => first, item.headPicIcon.Sprite);
        // Must be set before the profile is requested, because ShowPlayer compares the answer's id
        // with it.
        row.AddData(this, RowPlayer, entry.A);
        UserManager.I.BaseInfo(entry.A, player => ShowPlayer(item, player));
    }

    /// <summary>Null for a reply that is empty or makes no sense. Its status is not asked.</summary>
    static List<CTuple<string, long>>? DecodeList(string text) =>
        JsonHelper.TryDecode(text, out MessageItem<List<CTuple<string, long>>>? reply)
        && reply.A is [_, ..] list && list.TrueForAll(entry => entry?.A is not null)
            ? list
            : null;

    void InitRankBoy(RankType type)
    {
        // The rows already hold this tab, so they stay as they are and the cache is not read
        // again.
        if (filledType == type)
            return;

        rankInfo = CacheDataManager.I.GetCacheObj(SampleDataKey.RankListCahce + type) as List<CTuple<string, long>> ?? [];
        // None records that no tab is filled, which lets the reply's call to InitRankBoy get past
        // the check above.
        filledType = rankInfo.Count > 0 ? type : RankType.None;
        if (filledType == RankType.None)
        {
            scrollRect.ClearnItems();
            LoadRankInfo(type);
        }
        else if (scrollRect.IsInit)
        {
            scrollRect.ReBuildScrollRect(rankInfo.Count);
        }
        else
        {
            // The first fill hands over the row callback and the template; later fills pass only
            // the new count.
            scrollRect.Init(rankInfo.Count, OnRankItemUpdate, rankItem);
        }
    }

    /// <summary>Name and picture may arrive when the row has gone on to another player.</summary>
    void ShowPlayer(RankItem_IC item, UserBaseInfo player)
    {
        if (!IsStillTheirs())
            return;

        item.name.Text = player.Name ?? "";
        if (string.IsNullOrEmpty(player.HeadPic))
            return;

        PCF.LoadHeadPic(ShowHead, player.HeadPic);

        // A row that went from player "a" to player "b" fails this for a late answer about "a". It
        // is asked again in ShowHead, since the row can change once more while the picture loads.
        bool IsStillTheirs() => item.self.IsAlive() && item.self.GetData<string>(this, RowPlayer) == player.GameId;

        void ShowHead(Sprite? head)
        {
            if (head is not null && IsStillTheirs())
                item.headPicIcon.Sprite = head;
        }
    }
}
