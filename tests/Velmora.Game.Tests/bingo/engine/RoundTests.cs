/*
 * Plays rounds without screens to check the ball caller, the rules for daubing, the bingo tally,
 * the free items and the rocket. Rounds.Start puts a round into play, and the caller is one shared
 * instance that serves whichever round was started last. Tests about messages register themselves
 * before starting the round, so that Hear records each message as its name and payload in the
 * heard list. Time moves only through Headless.Step and Headless.Wait, which is why the timings
 * can be checked closely.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class RoundTests
{
    readonly List<string> heard = [];

    static CallNumberManager Caller => CallNumberManager.I;

    [IsolatedFact]
    public void A_round_calls_29_different_balls_five_to_nine_a_column()
    {
        for (var round = 0; round < 300; round++)
        {
            var balls = Rounds.Start().GetWillCallNumbers();

            Assert.Equal((29, 29), (balls.Count, balls.Distinct().Count()));
            // Each column spans 15 numbers with its lower bound left out, so the second one takes
            // 16 to 30.
            Assert.All([0, 15, 30, 45, 60], below => Assert.InRange(balls.Count(ball => ball > below && ball <= below + 15), 5, 9));
        }
    }

    [IsolatedFact]
    public void The_caller_keeps_its_pace_over_a_pause_stops_after_the_last_ball_and_goes_on_with_extra_ones()
    {
        MessageManger.I.AddEvent(this);
        var round = Rounds.Start();
        Headless.Step(5);
        // Drops the messages of the start, so that the later comparison sees only balls and the
        // finish.
        heard.Clear();
        Caller.SetCallSpeed(2);

        // The first ball falls at once and the second is due after 2 seconds. Stopping at 1.5
        // leaves half a second, which the 10 seconds of pause must not use up, so the second ball
        // comes within 0.6 seconds of going on.
        Caller.Contiune(immediately: true, isRestTime: false);
        Headless.Wait(1.5f);
        Caller.Stop();
        Headless.Wait(10);
        Assert.Equal(28, Caller.SurplusCount);

        Caller.Contiune(immediately: false, isRestTime: false);
        Headless.Wait(0.6f);
        Assert.Equal(27, Caller.SurplusCount);

        // The 27 balls left need about 54 seconds. The finish has no payload, hence the space at
        // the end of its text.
        Headless.Wait(70);
        Assert.Equal([.. round.GetWillCallNumbers().Select(ball => $"CallNumber {ball}"), "CallNumberFinish "], heard);

        round.AddCallNumber(3);
        Caller.Contiune(immediately: true, isRestTime: false);
        Headless.Wait(10);
        Assert.Equal(32, Caller.AleryCallNumbers.Distinct().Count());
    }

    [IsolatedFact]
    public void A_plain_card_gets_10_to_17_called_numbers_and_none_on_a_key_cell()
    {
        // This query must stay lazy: each card is then compared with the numbers of its own round.
        // Turning it into a list first would compare the cards with the balls of the last round.
        var cards = Enumerable.Range(0, 300).Select(_ => Rounds.Card("NoSuchRoom"));
        var hits = cards.Select(card => card.AllNodes.FindAll(cell => Caller.WillCallNumbers.Contains(cell.Number))).ToList();

        Assert.Equal(Enumerable.Range(10, 8), hits.Select(cells => cells.Count).Distinct().Order());
        Assert.DoesNotContain(hits.SelectMany(cells => cells), cell => cell.ToShapeNode().IsClassKeyNode);
    }

    [IsolatedFact]
    public void A_tap_daubs_only_a_called_number_on_a_card_in_play()
    {
        var round = Rounds.Start();
        var card = round.PanelDatas[0];
        Assert.False(card.Daub("00", BCCDAF.Nst_Player).Node.IsDaubed);

        // Only the first of the two numbers is called at once, and the second waits for
        // DoCallNumber.
        Caller.StartCallNumber([card.At(0, 0).Number, card.At(1, 0).Number], immediately: true);
        Assert.True(card.Daub("00", BCCDAF.Nst_Player).IsRight);
        Assert.False(card.Daub("00", BCCDAF.Nst_Player).IsRight);

        // Calling the number of 10 before the game over makes sure that the tap is refused because
        // the round has ended, not because the number is missing.
        Caller.DoCallNumber();
        round.DoGameOver(BCCDAF.GO_Player);
        Assert.False(card.Daub("10", BCCDAF.Nst_Player).IsRight);
        Assert.True(card.Daub("10", BCCDAF.Nst_Tools).IsRight);
    }

    [IsolatedFact]
    public void Each_pattern_and_bingo_item_is_reported_by_one_daub_and_tallied_at_game_over()
    {
        var round = Rounds.Start();
        var card = round.PanelDatas[0];
        card.At(3, 3).ChangeItemType(ToolsItem.Get(ItemType.BingoTool));

        // Cell 10 completes the top row and column 1 together, so one daub reports two patterns.
        // With column 2 and the bingo item on 33 the tally comes to 4.
        Assert.Equal([3, 9], card.Daub("00 20 30 40 11 12 13 14 10").BingoInfos.Select(info => info.ShapeId));
        Assert.Equal([10], card.Daub("21 22 23 24").BingoInfos.Select(info => info.ShapeId));
        Assert.Equal(BingoType.ToolsBingo, Assert.Single(card.Daub("33").BingoInfos).BingoType);

        round.DoGameOver(BCCDAF.GO_TimeOver);
        Assert.Equal(4, round.GetNRR(ItemType.Bingo));
    }

    [IsolatedFact]
    public void A_change_of_state_is_announced_once_with_the_state_left()
    {
        MessageManger.I.AddEvent(this);
        var round = Rounds.Start();
        // Rounds.Start has already set this state, so repeating it must send nothing.
        round.UpdateGameState(BingoGameState.PlayIng);
        round.UpdateGameState(BingoGameState.Stop);
        Headless.Step(5);

        Assert.Equal(["GameMainStateChange None", "GameMainStateChange PlayIng"], heard);
    }

    [IsolatedFact]
    public void The_bet_buys_puzzle_pieces_which_spread_over_the_cells_that_the_filters_allow()
    {
        BingoEngine.PerCardBet = 10;
        var round = Rounds.Start(cards: 3);
        round.StartCreateFreeItemsPanelFilter = card => card.PanelId > 0;
        round.StartCreateFreeItemsNodeFilter += cell => cell.VertIndex == 2;
        round.StartCreateFreeItemsNodeFilter += cell => cell.HoriIndex > 0;

        var cells = round.DoStartCreateFreeItems();
        Assert.Equal([ItemType.CoinTool, .. Enumerable.Repeat(ItemType.Puzzle, 4)], cells.Select(cell => cell.ItemType.Type));
        // The panel filter drops card 0, and the two cell filters must both hold. In row 2 that
        // leaves columns 1, 3 and 4, as column 2 is the centre: six cells on two cards for five
        // items.
        Assert.All(cells, cell => Assert.True(cell is { Panel.PanelId: > 0, VertIndex: 2, HoriIndex: 1 or 3 or 4 }));
        Assert.Equal([2, 2], cells.Skip(1).CountBy(cell => cell.Panel.PanelId).Select(card => card.Value));

        round = Rounds.Start();
        // Set after the start, because entering a room replaces the puzzle and would lose the
        // flag. A finished puzzle gets no more pieces.
        BingoVelmoraEngine.PuzzleDeatil.IsFinish = true;
        Assert.Single(round.DoStartCreateFreeItems());
    }

    [IsolatedFact]
    public void The_rocket_aims_at_the_nearest_pattern_and_in_a_themed_room_wins_every_card_that_has_not_won()
    {
        var classic = Rounds.Start().PanelDatas[0];
        classic.Daub(classic.AllNodes.Except([classic.At(1, 3)]).Text());
        // Row 3 and column 1 both lack only 13, yet one shape is returned for the one asked for.
        Assert.Equal(2, Assert.Single(classic.GetUseRoketSelectShape(1)).Id);

        var round = Rounds.Start("MoleAttack", cards: 3);
        var first = round.PanelDatas[0];
        first.Daub(first.FindAllNodes(cell => VLPCD.GetSpecilType(cell) == 1).Text());

        Assert.Equal([1, 2], round.UseRoket().Select(card => card.PanelId));
        // A count of 1 on the first card shows that the rocket did not pay it a second bingo.
        Assert.All(round.PanelDatas, card => Assert.Equal((PanelSate.BingoRight, 1), (card.PanelSate, card.BingoInfos.Count)));
    }

    [LocalMsgHander(BingoGameEvent.CallNumber, BingoGameEvent.CallNumberFinish, BingoGameEvent.GameMainStateChange)]
    void Hear(BingoGameEvent id, object? payload) => heard.Add($"{id} {payload}");
}
