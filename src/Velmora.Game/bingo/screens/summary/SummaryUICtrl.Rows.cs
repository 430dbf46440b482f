/*
 * Plays one row for each kind of result that the round had. InitRows records the rows' places
 * before anything moves, then DoOtherRewards queues a PlayRow step for each result present.
 * PlayRow builds a sequence: the previous row leaves, the new one enters, and its rewards fly to
 * the counters. Each step must call NextStep once at its end, or the playback stops there; PlayRow
 * does so itself, except for the puzzle, where DoFlyPuzzle does. lastRewardInfoObj carries the row
 * on show from one step to the next.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The rows, one for each kind of result, which slide in one after another.
public partial class SummaryUICtrl
{
    const string ShownPlace = "sp", HiddenPlace = "hp";
    const float RowDrop = 300;
    const float SlideSeconds = 0.5f;
    /// <summary>
    /// Slightly longer than SlideSeconds, so the row has arrived before its flourish or payout
    /// begins.
    /// </summary>
    const float RowSettleSeconds = 0.6f;
    /// <summary>
    /// Has to leave room for the half second of flight and the half second of counting that
    /// follows.
    /// </summary>
    const float RowPayoutSeconds = 2;

    /// <summary>The results whose rows say how many there were.</summary>
    public static readonly ItemType[] commonRewardItemTypes = [ItemType.CoinTool, ItemType.DiamondTool, ItemType.Bingo, ItemType.Puzzle];

    SceneObject? lastRewardInfoObj;

    /// <summary>In the order of the engine's results.</summary>
    SceneObject[] Rows =>
    [
        rewardInfoIc.coinToolReward, rewardInfoIc.diamonToolReward, rewardInfoIc.bingoReward,
        rewardInfoIc.puzzleReward, rewardInfoIc.doubleCoinReward, rewardInfoIc.doubleAllRewad,
    ];

    /// <summary>
    /// Only moves the row; switching it on or off is left to the caller.
    /// </summary>
    public void RewardItemShowAndHidden(SceneObject? row, bool isShow, bool isAni)
    {
        if (!row.IsAlive())
            return;

        var (shown, hidden) = (row.GetData<Vector2>(this, ShownPlace), row.GetData<Vector2>(this, HiddenPlace));
        var (from, to) = isShow ? (hidden, shown) : (shown, hidden);
        // An animated row first jumps to its starting place, wherever it was; otherwise it goes
        // straight to the end.
        row.LocalPosition = isAni ? from : to;
        if (isAni)
            row.LocalMoveTo(to, SlideSeconds).With(isShow ? Ease.OutBack : Ease.InBack);
    }

    void InitRows()
    {
        foreach (var row in rewardInfoIc.rewardInfoItems.Children)
        {
            // This must run before any row moves, or a hidden place would be recorded as the shown
            // one. A row at y 100 gets its hidden place at y -200.
            row.AddData(this, ShownPlace, row.LocalPosition);
            row.AddData(this, HiddenPlace, row.LocalPosition - new Vector2(0, RowDrop));
        }
    }

    void DoOtherRewards()
    {
        // The keys, types and Rows are matched by position alone, so a change of order in one
        // needs the same change in the others.
        foreach (var (key, type, row) in BingoVelmoraEngine.SummaryItemTypeQuenceKey.Zip(BingoVelmoraEngine.SummaryItemTypeQuence, Rows))
        {
            var info = lastEngine.SummaryInfos.GetValueOrDefault(key);
            Util.Log($"{key} is {(info is null ? "absent" : "present")}");
            if (info is not null && !DoublesNothing(type, info))
                PCF.AddTask(SummaryTask, () => PlayRow(type, info, key, row));
        }
    }

    /// <summary>A doubler daubed in a round that had won nothing of its kind has no row: "doubled" over nothing is no prize.</summary>
    static bool DoublesNothing(ItemType type, SummaryInfo info) =>
        type is ItemType.DoubleCoin or ItemType.DoubleAllWin && info.Rewards?.Any(reward => reward.Count != 0) != true;

    void PlayRow(ItemType type, SummaryInfo info, string key, SceneObject row)
    {
        Util.Log($"{row.Name} shows {key}");
        var sequence = new Sequence(Object);
        DoOtherRewardAniInit(type, row);
        // Read before SlideIn overwrites the field, so last is the row of the step before. It is
        // null for the first row, which then enters without delay.
        if (lastRewardInfoObj is { } last)
        {
            sequence.Call(() => RewardItemShowAndHidden(last, isShow: false, isAni: true))
                .Wait(SlideSeconds)
                .Call(() => last.SetActive(false));
        }

        sequence.Call(SlideIn).Wait(RowSettleSeconds);
        if (row.Get<ClipPlayer>() is { } flourish)
            sequence.Call(() => flourish.OrderPlay()).Wait(flourish.Length);
        // The call appends the payout to the sequence, so it has to come after the steps above.
        // Handing on here for the puzzle as well would start the next step while pieces still fly.
        if (ShowOtherRewardAni(sequence, info, key, row) is { A: true, B: var seconds })
            sequence.Wait(seconds).Call(NextStep);

        void SlideIn()
        {
            lastRewardInfoObj = row;
            row.SetActive(true);
            RewardItemShowAndHidden(row, isShow: true, isAni: true);
        }
    }

    void DoOtherRewardAniInit(ItemType type, SceneObject row)
    {
        if (commonRewardItemTypes.Contains(type))
            row.TryFind("RewardCount")?.Require<Label>().Text = $"x {lastEngine.GetNRR(type)}";
    }

    /// <summary>Answers whether the caller is to hand on, and after how many seconds. The puzzle hands on by itself.</summary>
    CTuple<bool, float> ShowOtherRewardAni(Sequence sequence, SummaryInfo info, string key, SceneObject row)
    {
        if (key == BingoPCD.SummaryPuzzle)
        {
            // The row's position is read when the sequence gets here, after the slide, so the
            // pieces start from where the row now stands.
            sequence.Call(() => DoFlyPuzzle(info.GetData<List<RewardPuzzleInfo>?>(BingoPCD.SummaryPuzzleInfo), row.Position));
            return CTuple.Create(false, 0f);
        }

        sequence.Call(() => info.Rewards?.FindAll(reward => reward.Count != 0).ForEach(FlyToCounter));
        return CTuple.Create(true, RowPayoutSeconds);

        void FlyToCounter(ToolsItem reward)
        {
            // The range must be stored before the flight, because the landing reads it to run the
            // count.
            AddRewardItemLerpData(reward.Type, info.GetBeforeValue(reward.Type), info.GetAfterValue(reward.Type));
            FlyItemToRewardItem(reward.Type, reward.Count, row.Position, TipUIManagerCtrl.FlyMoveType.Line);
        }
    }
}
