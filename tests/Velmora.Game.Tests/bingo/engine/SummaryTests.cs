/*
 * Checks what a finished round pays out and what it records and saves. Finish puts items on the
 * first card, daubs them, ends the round and takes the summary, which credits the player and
 * leaves one record per step in SummaryInfos, keyed by the step's name. Those records hold the
 * values before and after the step, so a test can compare them with the player's balance. The
 * constructor switches to the guest account, and the expected sums build on its 2000 coins and 30
 * gems.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class SummaryTests
{
    public SummaryTests() => PDM.ChangeAccount("Guest");

    static PuzzleDeatil Puzzle => BingoVelmoraEngine.PuzzleDeatil;

    /// <summary>
    /// At bet 8 a coin item pays 400 and a bingo 8 gems. A second DoubleCoin adds nothing, so 800
    /// becomes 1600. DoubleAllWin doubles gems as well and multiplies with DoubleCoin, which gives
    /// 3200 coins and 16 gems.
    /// </summary>
    [IsolatedTheory]
    [InlineData(8, "", 0, 0)]
    [InlineData(8, "CoinTool CoinTool BingoTool BingoTool BingoTool", 800, 24)]
    [InlineData(1, "DiamondTool", 0, 1)]
    [InlineData(5, "DiamondTool DiamondTool", 0, 4)]
    [InlineData(8, "DoubleCoin DoubleCoin CoinTool CoinTool BingoTool", 1600, 8)]
    [InlineData(8, "DoubleAllWin DoubleCoin CoinTool CoinTool BingoTool", 3200, 16)]
    public void The_daubed_items_and_the_bingos_are_paid_once(int bet, string items, int coins, int gems)
    {
        BingoEngine.PerCardBet = bet;
        var round = Finish(Rounds.Start(), [.. items.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<ItemType>)]);
        // Finish has already taken the summary, so this second call must pay nothing more.
        round.Summary();

        Assert.Equal((2000L + coins, 30L + gems), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        var paid = round.SummaryInfos["SummaryRewardToPlayer"];
        Assert.Equal((2000, coins), (paid.GetBeforeValue(ItemType.Coin), paid.GetRewardValue(ItemType.Coin)));
        Assert.Equal(30 + gems, paid.GetAfterValue(ItemType.Diamond));
    }

    [IsolatedFact]
    public void Only_the_steps_that_gave_something_leave_a_record()
    {
        var round = Finish(Rounds.Start(), ItemType.DoubleCoin, ItemType.CoinTool);

        Assert.Equal(["SummaryBefore", "SummaryCoinTool", "SummaryDoubleCoin", "SummaryRewardToPlayer"], round.SummaryInfos.Keys);
        var doubling = round.SummaryInfos["SummaryDoubleCoin"];
        Assert.Equal((100, 200), (doubling.GetBeforeValue(ItemType.Coin), doubling.GetAfterValue(ItemType.Coin)));
    }

    [IsolatedFact]
    public void A_round_without_rewards_still_saves_its_totals_and_a_huge_balance_does_not_wrap()
    {
        PlayerGD.w.CoinCount = 5_000_000_000;
        // Lets the frames pass in which the changed balance is taken in before the round starts.
        Headless.Step(2);
        var round = Finish(Rounds.Start(cards: 4));
        Headless.Step(2);

        Assert.Contains("\"TotalCardPlay\":4,", AccountDataManager.GetString("datakey_3", ""));
        // The balance is a long but the record returns an int, so five billion is capped at the
        // largest int instead of wrapping to a wrong number.
        Assert.Equal(int.MaxValue, round.SummaryInfos["SummaryRewardToPlayer"].GetAfterValue(ItemType.Coin));
    }

    [IsolatedFact]
    public void Pieces_left_over_from_a_completed_level_go_on_into_the_next()
    {
        var round = Rounds.Start();
        // Level 1 needs six pieces. Four are in place, so two of the next five complete it, which
        // pays its 20 gems, and three start level 2.
        round.DoCollectPuzzle(4);
        Finish(round, [.. Enumerable.Repeat(ItemType.Puzzle, 5)]);
        Headless.Step(2);

        var steps = round.SummaryInfos["SummaryPuzzle"].GetData<List<RewardPuzzleInfo>>("SummaryPuzzleInfo");
        Assert.Equal([(1, 4, 2, true), (2, 0, 3, false)], steps.Select(s => (s.NowLevel, s.BeforeCount, s.UseIndexs.Count, s.IsUpLevel)));
        Assert.Equal(30 + 20, PlayerGD.r.DiamonCount);
        // The saved detail has twelve entries because level 2 has twelve pieces.
        Assert.Matches(
            """^{"1":{"IsReward":false,"IsFinish":false,"GetCount":3,"Detail":\[([01],){11}[01]],"NowLevel":2}}$""",
            AccountDataManager.GetString("datakey_204", ""));
        Assert.Equal(Puzzle.Detail, JsonHelper.DecodeJosn<PuzzleDeatil>(JsonHelper.ToJson(Puzzle))!.Detail);
    }

    [IsolatedFact]
    public void The_third_level_finishes_the_puzzle_and_boxes_then_hold_no_pieces()
    {
        Rounds.LoadTables();
        var round = Rounds.Start();
        Assert.Contains(ItemType.Puzzle, Prizes());

        // The three levels take 6 + 12 + 20 = 38 pieces. The other 62 are dropped, and the count
        // stays at the 20 of the last level.
        round.DoRewardPuzzleGift(round.DoCollectPuzzle(100));
        Assert.True(Puzzle is { IsFinish: true, NowLevel: 3, GetCount: 20 });
        Assert.Equal(6 + 2, PlayerGD.r.HouriBounsCount);
        Assert.Empty(round.DoCollectPuzzle(1));
        Assert.Equal([ItemType.Coin, ItemType.Diamond, ItemType.Power], Prizes());

        // Opens 200 boxes, enough for each kind of prize to turn up, and sorts the kinds so that
        // chance does not decide their order.
        List<ItemType> Prizes() => [.. Enumerable.Range(0, 200).Select(_ => round.GetOpenBoxRewards().Single().Type).Distinct().Order()];
    }

    [IsolatedFact]
    public void Several_boxes_open_as_one_whose_prize_reaches_the_player()
    {
        Rounds.LoadTables();
        foreach (var bet in BingoEngine.PerCardBetValues)
        {
            BingoEngine.PerCardBet = bet;
            var infos = Finish(Rounds.Start(), ItemType.Box, ItemType.Box).SummaryInfos;

            var prize = Assert.Single(infos["SummaryBox"].Rewards!);
            var paid = infos["SummaryRewardToPlayer"];
            // Pieces go into the puzzle and not into the balance, so they are read from its count.
            // That works because each start gives an empty puzzle, and only while the prize does
            // not complete level 1, which would start the count again.
            var gained = prize.Type == ItemType.Puzzle ? Puzzle.GetCount : paid.GetAfterValue(prize.Type) - paid.GetBeforeValue(prize.Type);
            Assert.Equal(prize.Count, gained);
        }
    }

    [IsolatedFact]
    public void Mixed_powers_are_dealt_evenly_over_the_seven_types()
    {
        // Without arguments this empties the stock, so the counts below come from the nine powers
        // alone: one for each of seven types and two left over.
        Rounds.OwnOnly();
        VLPCD.ChangeItemData(ItemType.Power, 9);

        Assert.Equal([1, 1, 1, 1, 1, 2, 2], BingoPCD.AllPowers.Select(PDM.GetPowerCount).Order());
    }

    /// <summary>Daubs the items on cells that complete no pattern, ends the round and takes its summary.</summary>
    static BingoVelmoraEngine Finish(BingoVelmoraEngine round, params ItemType[] items)
    {
        var card = round.PanelDatas[0];
        // Zip stops with the shorter list, so just as many cells are daubed as there are items.
        // The first cell is passed over and stays open.
        foreach (var (item, cell) in items.Zip(card.AllNodes.Skip(1)))
        {
            // The item must be on the cell before the daub, which is what collects it.
            cell.ChangeItemType(ToolsItem.Get(item));
            round.DoSelectNode(card, cell, BCCDAF.Nst_Tools);
        }

        round.DoGameOver(BCCDAF.GO_TimeOver);
        round.Summary();
        return round;
    }
}
