/*
 * Checks that the player's hand shows the best five cards, whatever the order in which the view
 * learns of them. Chosen codes are set on seven cells, daubed through the engine, and the sprites
 * in the slots are compared with those of the expected codes.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Rooms;
using Velmora.Game.Framework;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class PokerBingoTests
{
    static SceneObject Card => Views[0].Object;

    /// <summary>
    /// Single also proves that a replaced card has left its slot, as each slot must hold exactly
    /// one.
    /// </summary>
    static IEnumerable<Sprite?> Hand(string row) =>
        Card.Find($"{row}/PokerList").Children.Select(slot => Assert.Single(slot.Children).Require<Image>().Sprite);

    static IEnumerable<Sprite?> Faces(params IEnumerable<int> codes) =>
        codes.Select(code => Assets.Sprite(PokerBingoPanelCtrl.PokerPath(code)));

    static string Total(string row) => Card.Find<Label>($"{row}/Number/NumberText").Text;

    [IsolatedFact]
    public void The_best_five_are_shown_even_when_a_replaced_card_lands_last_and_a_low_one_stays_on_its_cell()
    {
        StartStill("PokerBingo");
        var cells = Pieces()[..7];
        // The tens digit counts towards the total: 41, 21, 22, 23 and 31 give 4 + 2 + 2 + 2 + 3 =
        // 13. Card 41 takes the slot of 11, and 12 is too low to enter.
        foreach (var (cell, code) in cells.Zip([11, 21, 22, 23, 31, 41, 12]))
            VLPCD.SetSpecilType(cell, code);

        // The engine deals 11 first, but the view gets it only after 41 has replaced it.
        var late = Round.Engine.DoSelectNode(cells[0].Panel, cells[0], BCCDAF.Nst_Auto);
        cells[1..].ForEach(cell => Daub(cell));
        Headless.Wait(1);
        Views[0].DoSelectRightNode(late);
        Headless.Wait(1);

        var house = Views[0].PanelData.GetDataA<CTuple<List<int>, int>>();
        Assert.Equal(Faces(house.A), Hand("SysPokers"));
        Assert.Equal(Faces(41, 21, 22, 23, 31), Hand("PlayerPokers"));
        Assert.Equal(($"{house.B}", "13"), (Total("SysPokers"), Total("PlayerPokers")));
        var low = Assert.Single(Card.Find("TempContaner").Children, poker => poker.ActiveSelf);
        Assert.InRange(Vector2.Distance(low.Position, BingoPCF.ToGridNode(cells[6]).NodeObj.Position), 0, 1);
    }
}
