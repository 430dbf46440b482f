/*
 * Checks how BingoRewardCtrl hands out the planned number of bingos for each card from a stored
 * list per room. Tests put a JSON record into the account through Stored, take entries through
 * Targets, and compare the entries or the record left behind. In a record, index is the next entry
 * to hand out, data the list, and getTimes goes up by one per call.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class OutcomeControlTests
{
    /// <summary>
    /// Belongs to the account that is current at the time, so ChangeAccount must come before its
    /// use.
    /// </summary>
    static string Stored
    {
        get => AccountDataManager.GetString(BingoRewardCtrl.SAVEKEY, "")!;
        set => AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, value, true);
    }

    [IsolatedTheory]
    [InlineData(false, 5, 4)]
    [InlineData(true, 4, 1)]
    public void A_list_starts_with_a_loss_and_has_a_win_every_few_cards(bool themed, int widestGap, int mostBingos)
    {
        PDM.ChangeAccount("Guest");
        var lists = Targets(20 * 300, themed: themed).Chunk(20).ToList();
        var gaps = lists.SelectMany(list =>
        {
            // The -1 stands for a win just before the list. A win on card 0 would then give a gap
            // of 1, which the expected gaps, starting at 2, rule out; the same holds for two wins
            // in a row.
            List<int> wins = [-1, .. Enumerable.Range(0, 20).Where(card => list[card] > 0)];
            return wins.Zip(wins.Skip(1), (before, next) => next - before);
        });

        Assert.Equal(Enumerable.Range(2, widestGap - 1), gaps.Distinct().Order());
        Assert.Equal(mostBingos, lists.Max(list => list.Max()));
    }

    [Fact]
    public void A_rooms_list_goes_on_after_a_restart()
    {
        using var game = Scenario.Start(() => PDM.ChangeAccount("Guest"));
        game.Run(() => Stored = """{"3":{"index":1,"data":[0,0,2,1,0,3],"getTimes":12}}""");
        Assert.Equal([0, 2], game.Read(() => Targets(2, room: 3)));
        game.Run(() => Targets(4, room: 4)).Step(2).Restart();

        // Two cards moved the index from 1 to 3, so entries 1, 0 and 3 are left. The fourth card
        // opens a new list, which leaves index at 1 and getTimes at 14.
        Assert.Equal([1, 0, 3, 0], game.Read(() => Targets(4, room: 3)));
        Assert.Matches("""^{"3":{"index":1,"data":\[(\d,){19}\d],"getTimes":14},"4":{"index":4,""", game.Step(2).Read(() => Stored));
    }

    [IsolatedTheory]
    [InlineData("{\"1\":")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"1":null}""")]
    [InlineData("""{"1":{"index":-4,"data":[1],"getTimes":12}}""")]
    public void Unreadable_stored_outcomes_start_afresh(string stored)
    {
        PDM.ChangeAccount("Guest");
        Stored = stored;

        // A fresh list starts with a loss, so 0 shows that the stored text was dropped.
        Assert.Equal([0], Targets(1));
    }

    [IsolatedFact]
    public void A_protected_record_wins_every_card_once_and_keeps_its_place()
    {
        PDM.ChangeAccount("Guest");
        Stored = """{"1":{"index":1,"data":[4,0,3],"getTimes":1}}""";

        Assert.All(Targets(6), target => Assert.InRange(target, 1, 2));
        // The protected call left index at 1, so this one, no longer protected, hands out entries
        // 1 and 2 of the data.
        Assert.Equal([0, 3], Targets(2));
    }

    [IsolatedFact]
    public void Each_account_keeps_its_own_lists()
    {
        PDM.ChangeAccount("Guest");
        Stored = """{"1":{"index":0,"data":[4,3,2],"getTimes":12}}""";
        Assert.Equal([4], Targets(1));

        PDM.ChangeAccount("Other");
        Headless.Step(2);
        Assert.Equal("", Stored);
        Assert.Equal([0], Targets(1));

        PDM.ChangeAccount("Guest");
        Assert.Equal([3], Targets(1));
    }

    [IsolatedFact]
    public void A_round_takes_one_entry_for_each_of_its_cards()
    {
        PDM.ChangeAccount("Guest");
        Stored = """{"7":{"index":0,"data":[0,2,0,1,3],"getTimes":12}}""";
        Rounds.Enter(Rounds.Classic);
        var round = new BingoVelmoraEngine(7);
        round.Init(BingoEngine.PanelCount = 4);

        Assert.Equal([0, 2, 0, 1], round.PanelDatas.Select(card => card.TargetBingoCount));
        Assert.Equal([3], Targets(1, room: 7));
    }

    /// <summary>
    /// A new controller for each call, so no instance field carries the place in a list from one
    /// call to the next.
    /// </summary>
    static List<int> Targets(int cards, int room = 1, bool themed = false) => new BingoRewardCtrl().GetCardBingoCount(room, cards, themed);
}
