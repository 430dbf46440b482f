using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

public partial class BingoVelmoraEngine
{
    const int CoinsPerBet = 50;

    /// <summary>The kinds of reward that reach the player.</summary>
    public static readonly ItemType[] SummaryItemTypes = [ItemType.Coin, ItemType.Diamond, ItemType.Power];

    /// <summary>The steps in order. The doublers come last, so they double all that the others gave.</summary>
    public static readonly ItemType[] SummaryItemTypeQuence =
        [ItemType.CoinTool, ItemType.DiamondTool, ItemType.Bingo, ItemType.Puzzle, ItemType.DoubleCoin, ItemType.DoubleAllWin];

    public static readonly string[] SummaryItemTypeQuenceKey =
    [
        BingoPCD.SummaryCoinTool, BingoPCD.SummaryDiamonTool, BingoPCD.SummaryBingo,
        BingoPCD.SummaryPuzzle, BingoPCD.SummaryDoubleCoin, BingoPCD.SummaryDoubleAll,
    ];

    /// <summary>One record for each step of <see cref="Summary"/>, which the summary screen plays back.</summary>
    public Dictionary<string, SummaryInfo> SummaryInfos { get; } = [];

    /// <summary>The room's puzzle as it was before <see cref="Summary"/> added this round's pieces; null until then.</summary>
    public PuzzleDeatil? PuzzleBefore { get; private set; }

    /// <summary>The player's coins and gems before <see cref="Summary"/> paid the round; null until then.</summary>
    public (long Coins, long Gems)? BalanceBefore { get; private set; }

    /// <summary>Turns the tally into rewards and credits them unannounced. A round pays once: further calls do nothing.</summary>
    public virtual void Summary()
    {
        if (SummaryInfos.ContainsKey(BingoPCD.SummaryBefore))
            return;

        PuzzleBefore = PuzzleDeatil?.Copy();
        BalanceBefore = (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);
        RecoderSummaryBefore();
        SummaryBox();
        DoCommonSummary();
        RewardToPlayer();
        UpdateStatistics();
    }

    public List<ToolsItem> GetSummaryItemsValues() => [.. SummaryItemTypes.Select(type => ToolsItem.Get(type, GetNRR(type)))];

    public List<ToolsItem> GetPlayerItemInfos() =>
    [
        ToolsItem.Get(ItemType.Coin, int.CreateSaturating(PlayerGD.r.CoinCount)),
        ToolsItem.Get(ItemType.Diamond, int.CreateSaturating(PlayerGD.r.DiamonCount)),
        ToolsItem.Get(ItemType.Power, int.CreateSaturating(PlayerGD.r.GetPowerCount())),
        ToolsItem.Get(ItemType.PlayerLevel, PlayerGD.r.PlayerLevel),
    ];

    public bool CommonSummaryDoThing(SummaryInfo summaryInfo, ItemType type, int count)
    {
        if (type == ItemType.Puzzle)
            summaryInfo.AddData(BingoPCD.SummaryPuzzleInfo, CollectPiecesAndGifts(count));

        summaryInfo.Rewards = type switch
        {
            ItemType.CoinTool => [ToolsItem.Get(ItemType.Coin, count * PerCardBet * CoinsPerBet)],
            ItemType.DiamondTool => [ToolsItem.Get(ItemType.Diamond, count * Math.Max(PerCardBet / 2, 1))],
            ItemType.Bingo => [ToolsItem.Get(ItemType.Diamond, count * PerCardBet)],
            ItemType.DoubleCoin => [ToolsItem.Get(ItemType.Coin, GetNRR(ItemType.Coin))],
            ItemType.DoubleAllWin => GetSummaryItemsValues().FindAll(stack => stack.Count > 0),
            _ => null,
        };
        summaryInfo.Rewards?.ForEach(reward => AddToTally(reward.Type, reward.Count));
        return true;
    }

    /// <summary>One prize of the bet's box, drawn by weight; none when the box has nothing to offer.</summary>
    public List<ToolsItem> GetOpenBoxRewards()
    {
        var box = TableDataMannager.I.GetTableRowDatas<BoxConfig>()?.Find(row => row.Level == VLPCD.GetBoxLevel(PerCardBet));
        List<ProToolItem> prizes = [.. box?.Rewards?.Where(prize => !PuzzleDeatil.IsFinish || prize.Type != nameof(ItemType.Puzzle)) ?? []];
        if (prizes.Count == 0)
            return [];

        var drawn = prizes[RandomHelper.GetIndexByWeight(prizes, prize => prize.Probability)];
        return [new ToolsItem(drawn.Type, (int)drawn.Count)];
    }

    void RecoderSummaryBefore() => SummaryInfos[BingoPCD.SummaryBefore] = new() { Before = GetSummaryItemsValues() };

    /// <summary>However many boxes were daubed, one is opened.</summary>
    void SummaryBox()
    {
        if (GetNRR(ItemType.Box) == 0)
            return;

        var rewards = GetOpenBoxRewards();
        var info = SummaryInfos[BingoPCD.SummaryBox] = new() { Rewards = rewards, Before = GetSummaryItemsValues() };
        foreach (var reward in rewards)
        {
            if (reward.Type != ItemType.Puzzle)
                AddToTally(reward.Type, reward.Count);
            else if (reward.Count > 0)
                info.AddData(BingoPCD.BoxGetPuzzle, CollectPiecesAndGifts(reward.Count));
        }

        info.After = GetSummaryItemsValues();
    }

    void DoCommonSummary()
    {
        foreach (var (type, key) in SummaryItemTypeQuence.Zip(SummaryItemTypeQuenceKey))
        {
            if (GetNRR(type) == 0)
                continue;

            var info = SummaryInfos[key] = new() { Before = GetSummaryItemsValues() };
            CommonSummaryDoThing(info, type, GetNRR(type));
            info.After = GetSummaryItemsValues();
        }
    }

    void RewardToPlayer() => Credit(SummaryInfos[BingoPCD.SummaryRewardToPlayer] = new() { Rewards = GetSummaryItemsValues() });

    /// <summary>Gives the player a record's rewards, noting the player's stock before and after.</summary>
    void Credit(SummaryInfo info)
    {
        info.Before = GetPlayerItemInfos();
        foreach (var reward in info.Rewards ?? [])
        {
            if (reward.Type == ItemType.BounsPool)
                PlayerGD.w.HouriBounsCount++;
            else
                VLPCD.ChangeItemData(reward.Type, reward.Count, isBroadcaset: false);
        }

        info.After = GetPlayerItemInfos();
    }

    void UpdateStatistics()
    {
        var progress = PlayerGD.w;
        progress.TotalBingoCount += GetNRR(ItemType.Bingo);
        progress.TotalCardPlay += PanelCount;
    }
}
