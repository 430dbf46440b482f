/*
 * Daubs chosen cells on a card under a themed room's rule and checks the returned result: bingos,
 * chained daubs and the progress of movers, figures, chains or hands. Cells are written column
 * first and then row, so "30" is column 3 of the top row, and a string of several cells yields
 * only the result of the last one. Rounds.Card builds the card in a room without a theme and
 * switches the room name afterwards, so the pieces listed as (column, row, kind) are the whole
 * set-up. Tests that need a room's own set-up use Rounds.Start instead.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class RoomRuleTests
{
    [IsolatedFact]
    public void A_won_card_leaves_play_though_a_power_still_daubs_it()
    {
        // Cell 40 carries no piece, so the finished top row holds only four of the five kinds and
        // does not win. The fifth piece, on 01, does.
        var card = Rounds.Card("YSPark", (0, 0, 1), (1, 0, 2), (2, 0, 3), (3, 0, 4), (0, 1, 5));
        Assert.False(card.Daub("00 10 20 30 40").Won());

        var win = card.Daub("01");
        Assert.True(win is { IsGameOver: true, Progress: { Count: 5, State: PanelSate.BingoRight } });
        Assert.False(win.GetData(BingoPCD.BingoEffectAutoHidden, true));
        Assert.False(card.Daub("44", BCCDAF.Nst_Auto).IsRight);
        Assert.True(card.Daub("44").Won());
    }

    [IsolatedFact]
    public void A_result_keeps_the_progress_of_its_own_daub_while_the_card_moves_on()
    {
        // Each second daub would alter the value if the progress were shared: the count would go
        // from 2 to 3, and the column list would gain column 1.
        Assert.Equal(2, FirstOfTwo(Rounds.Card("WorldTree"), "00 10", "20").Count);
        Assert.Equal([0], FirstOfTwo(Rounds.Card("Australian"), "00 01 02 03 04", "10 11 12 13 14").Columns);
        Assert.Equal([(3, 1)], FirstOfTwo(Rounds.Card("BigGorge"), "30 31", "32 10").Movers);
        Assert.Equal([(3, 3)], FirstOfTwo(Rounds.Card("BingoEaster"), "34 33", "32 14").Movers);

        var arena = FirstOfTwo(Rounds.Card("Colosseum", (0, 0, 1), (1, 0, 2), (2, 0, 2), (3, 0, 2)), "00 10 20", "30");
        Assert.Equal((1, 2, PanelSate.Operation), (arena.ManStrikes, arena.BearStrikes, arena.State));

        // The text puts together start, path and present place: he starts on 04, walks to 14 and
        // stands on 14, so 14 appears twice.
        var monk = FirstOfTwo(Rounds.Card("BingoAngkor", (0, 4, 2), (1, 4, 1), (1, 3, 1), (4, 2, 1)), "04 14", "13").Figure!;
        Assert.Equal("04 14 14", Rounds.Text([monk.MoveStartNode!, .. monk.MovePath, monk.Player!]));

        static CardProgress FirstOfTwo(BingoPanel card, string first, string then)
        {
            var result = card.Daub(first);
            card.Daub(then);
            // Progress is read only after the second daub, because reading it earlier could not
            // reveal a result that still follows the card.
            return result.Progress;
        }
    }

    [IsolatedFact]
    public void A_fish_waits_for_its_top_cell_and_stops_at_a_gap()
    {
        var card = Rounds.Card("BigGorge");

        // Column 1 lacks its top cell 10, so nothing moves yet. Once 10 is daubed the fish falls
        // to row 1 and stops above the open 12, and daubing 12 clears the way through 13 to 14.
        Assert.Empty(card.Daub("14 13 11").Progress.Movers);
        Assert.Equal([(1, 1)], card.Daub("10").Progress.Movers);
        Assert.True(card.Daub("12").Won());
    }

    [IsolatedFact]
    public void A_firefly_in_anothers_light_lights_only_the_cells_not_yet_claimed()
    {
        // The light of 31 covers row 1 and column 3. It reaches the second firefly on 01, whose
        // own chain holds only the rest of column 0, since row 1 is already taken by the first.
        var chain = Rounds.Card("TheFirefly", (3, 1, 1), (0, 1, 1)).Daub("31").ChainDaubs;

        Assert.Equal("01 11 21 41 30 32 33 34", chain.Text());
        Assert.Equal("00 02 03 04", chain[0].ChainDaubs.Text());
        Assert.All(chain, daub => Assert.True(daub is { IsRight: true, SelectType: 10 }));
    }

    [IsolatedFact]
    public void Bombs_set_each_other_off_and_the_daub_that_started_the_chain_reports_the_full_card()
    {
        var card = Rounds.Card("BingoBomb", (0, 0, 1), (1, 0, 1));
        // Only the five cells that the two bombs reach stay open. The last of them falls inside
        // the nested chain of 10, yet the bingo must appear on the outer daub of 00, and once
        // only.
        card.Daub(card.AllNodes.Where(cell => !"00 10 20 01 11".Contains(Rounds.Text([cell]))).Text());

        var result = card.Daub("00");
        Assert.Equal("10 01", result.ChainDaubs.Text());
        Assert.Equal("20 11", result.ChainDaubs[0].ChainDaubs.Text());
        Assert.True(result.Won());
        Assert.Single(card.BingoInfos);
    }

    [IsolatedFact]
    public void A_tower_falls_by_itself_only_under_auto_daub()
    {
        var card = Rounds.Card("Pyramid", (0, 1, 1), (1, 0, 1));
        Assert.Empty(card.Daub("01").ChainDaubs);

        card.Engine.SetIsAutoSelect(true);
        // The piece on 10 brings down the rest of column 1. Cell 13 is daubed just before and is
        // therefore missing from the chain.
        Assert.Equal("11 12 14", card.Daub("13 10").ChainDaubs.Text());
    }

    [IsolatedFact]
    public void The_free_centre_counts_towards_the_tree_and_the_cannon()
    {
        // The centre is the third daub after 14 and 00, which fills what is left of the bottom
        // row. Three more daubs fill the row above.
        var tree = Rounds.Card("WorldTree");
        tree.Daub("22", BCCDAF.Nst_StartFree);
        Assert.Equal("04 24 34 44", tree.Daub("14 00").ChainDaubs.Text());
        Assert.Equal("03 13 23 33 43", tree.Daub("10 20 30").ChainDaubs.Text());

        var cannon = Rounds.Card("FireCannon", (3, 3, 1), (0, 0, 2));
        cannon.Daub("22", BCCDAF.Nst_StartFree);
        // The shot hits 33 and its neighbours, but 23 is left out as already daubed. The next
        // target, 00, lies in a corner and has just two neighbours.
        Assert.Equal("33 32 43 34", cannon.Daub("23 40").ChainDaubs.Text());
        Assert.Equal("00 10 01", cannon.Daub("04 14 24").ChainDaubs.Text());
    }

    [IsolatedFact]
    public void The_prisoner_escapes_by_the_shortest_way_and_is_held_while_the_view_is_busy()
    {
        var card = Rounds.Card("EvilIsland", (1, 2, 1));
        Assert.Null(card.Daub("00 10 13").Progress.Figure!.Player);
        Assert.Equal("13", card.Daub("12").Progress.Figure!.MovePath.Text());

        // Cell 14 is open to him now, but with this flag off he stays on 13. The test does not
        // switch the flag on again, so the last daub also shows that it does not hold back the way
        // out to the top row.
        VLPCD.GetCollectData(card, new PlayerMoveData()).CanRamdomMove = false;
        Assert.Empty(card.Daub("14").Progress.Figure!.MovePath);

        var escape = card.Daub("11");
        Assert.Equal("12 11 10", escape.Progress.Figure!.MovePath.Text());
        Assert.True(escape.Won());
    }

    [IsolatedFact]
    public void Power_cells_daubed_before_the_prisoner_is_out_count_once_he_is()
    {
        var card = Rounds.Card("EvilIsland", (0, 4, 1), (4, 1, 2), (4, 2, 2), (4, 3, 2));

        // Power starts to fall only when 04 frees him: the two cells daubed before then take it
        // from 3 to 1, and 43 uses up the rest, which loses the card.
        Assert.Equal(3, card.Daub("41 42").Progress.Figure!.Power);
        Assert.Equal(1, card.Daub("04 14").Progress.Figure!.Power);
        Assert.True(card.Daub("43") is { IsGameOver: true, Progress.State: PanelSate.BingoError });
    }

    [IsolatedFact]
    public void The_monk_needs_his_whole_way_to_the_ladder_and_then_climbs_as_far_as_he_can()
    {
        var card = Rounds.Card("BingoAngkor", (1, 4, 2), (3, 4, 1), (3, 3, 1), (1, 2, 1), (1, 1, 1));

        Assert.Empty(card.Daub("14 24").Progress.Figure!.MovePath);
        Assert.Equal("24 34", card.Daub("34").Progress.Figure!.MovePath.Text());
        // He stands on 34 until 33 joins it to the cells daubed before, then covers the whole way
        // in one move and stops on 11 because 10 is still open.
        Assert.Equal("33 32 22 12 11", card.Daub("11 12 22 32 33").Progress.Figure!.MovePath.Text());
        Assert.True(card.Daub("10").Won());
        Assert.False(card.Daub("00").Won());
    }

    [IsolatedFact]
    public void The_reels_show_what_they_pay_and_the_fifth_spin_is_the_bingo()
    {
        // The index is the icon number, so three of icon 4 pay 80 coins. Icons 0 to 2 pay no
        // coins; a line of icon 2 pays two diamonds instead, and icon 1 is the bingo line.
        int[] coinsByIcon = [0, 0, 0, 100, 80, 60, 50, 20, 10];
        // The reels are random, so many rounds are compared with what was really credited.
        for (var trial = 0; trial < 100; trial++)
        {
            var card = Rounds.Card("SlotsBingo", (0, 0, 1), (1, 0, 2), (2, 0, 3), (3, 0, 4), (4, 0, 5));
            var spins = "00 10 20 30 40".Split(' ').Select(cell => Reels(card.Daub(cell))).ToList();
            var lines = spins.Where(icons => icons.Distinct().Count() == 1).Select(icons => icons[0]).ToList();

            Assert.Equal([1, 1, 1], spins[4]);
            Assert.Single(card.BingoInfos);
            Assert.Equal(lines.Sum(icon => coinsByIcon[icon]), card.Engine.GetNRR(ItemType.Coin));
            Assert.Equal(lines.Count(icon => icon == 2) * 2, card.Engine.GetNRR(ItemType.Diamond));
        }

        static int[] Reels(NodeSelectResult daub) => daub.GetData<CTuple<ItemType, int, int[]>>(VLPCD.SelectResultExtent).C;
    }

    [IsolatedFact]
    public void The_climber_never_goes_below_the_ground()
    {
        var card = Rounds.Card("EiffelTower", (0, 0, 2), (1, 0, 1), (2, 0, 1), (3, 0, 2));

        // Kind 1 lifts him one step and kind 2 lowers him one. The first cell would take him from
        // 0 to -1 but leaves him at 0, and 40 has no piece and changes nothing.
        Assert.Equal([0, 1, 2, 1, 1], "00 10 20 30 40".Split(' ').Select(cell => card.Daub(cell).Progress.Count));
    }

    [IsolatedFact]
    public void The_chain_to_the_sky_leaves_out_its_steps_along_the_bottom_row() =>
        Assert.Equal("34 03 02 01 00", Rounds.Card("FlyToBlueSky").Daub("44 34 24 14 04 03 02 01 00").Progress.Chain.Text());

    [IsolatedTheory]
    [InlineData("00 10 20", PanelSate.BingoError, "00")]
    [InlineData("00 10 30 40 20", PanelSate.BingoRight, "40")]
    public void The_matador_runs_to_the_door_if_he_can_and_else_into_the_bull(string topRow, PanelSate end, string goal)
    {
        var card = Rounds.Start("BingoMatador").PanelDatas[0];
        card.Daub("04 14 24 34 44 23 22 21");

        // Cell 20 comes last because it joins the top row to the path up column 2. With both 00
        // and 40 in reach he takes 40, which wins; with 00 alone he loses.
        var result = card.Daub(topRow);
        Assert.Equal((end, end == PanelSate.BingoError), (card.PanelSate, result.IsGameFail));
        Assert.EndsWith(goal, result.GetData<CTuple<BingoNode, BingoNode, List<BingoNode>>>(VLPCD.PanelCollectData).C.Text());
    }

    [IsolatedFact]
    public void The_poker_hand_keeps_the_five_highest_cards_and_must_beat_the_house()
    {
        int[] codes = [51, 21, 31, 22, 41, 23, 61, 32];
        var card = Rounds.Card("PokerBingo", [.. codes.Select((code, i) => (i % 5, i / 5, code))]);
        // The house has no cards here, only the total 20 to beat. A card counts its code divided
        // by ten, so 51 is worth 5.
        card.AddDataA(CTuple.Create(new List<int>(), 20));

        var daubs = "00 10 20 30 40 01 11 21".Split(' ').Select(cell => card.Daub(cell)).ToList();
        // The values are the hand slots used. 23 only equals the lowest cards and gets -1, and 61
        // replaces 21 in slot 1. That makes 5+6+3+2+4 = 20, a tie that does not win, until 32
        // replaces 22 and makes 21.
        Assert.Equal([0, 1, 2, 3, 4, -1, 1, 3], daubs.Select(daub => daub.GetDataA(-1)));
        Assert.Equal([51, 61, 31, 22, 41], daubs[6].Progress.Hand);
        Assert.Equal(7, daubs.FindIndex(Rounds.Won));
    }

    [IsolatedFact]
    public void A_poker_card_never_shows_a_playing_card_twice()
    {
        foreach (var card in Enumerable.Range(0, 400).Select(round => Rounds.Start("PokerBingo", target: round % 2).PanelDatas[0]))
        {
            var house = card.GetDataA<CTuple<List<int>, int>>();
            var codes = card.FindAllNodes(BingoNode.NoCenter).Select(cell => VLPCD.GetSpecilType(cell)).Concat(house.A);

            // The 24 cells around the centre and the five house cards must all have different
            // positive codes.
            Assert.Equal(24 + 5, codes.Where(code => code > 0).Distinct().Count());
            Assert.Equal(house.A.Sum(code => code / 10), house.B);
        }
    }
}
