/*
 * Checks that the matador card plays its chase before it is stamped as won or lost, and that a
 * bingo item skips the chase. The constructor starts the round for each test, and stamps are
 * counted as children of the card by name.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class BingoMatadorTests
{
    public BingoMatadorTests() => StartStill("BingoMatador");

    static SceneObject Card => Views[0].Object;

    static BingoNode Cell(int column, int row) => Views[0].PanelData.GetNode(column, row)!;

    static bool IsMan(BingoNode cell) => VLPCD.GetSpecilType(cell) == RoomPiece.Matador;

    static int Stamps(string name) => Card.Children.Count(child => child.Name == name);

    [IsolatedTheory]
    [InlineData(4, "Man", "Door", "BingoEffect")]
    [InlineData(0, "Crow", "Man", "BingoLose")]
    public void The_chain_is_run_before_the_card_is_stamped(int column, string runner, string goal, string stamp)
    {
        for (var row = 0; row < 4; row++)
            Daub(Cell(column, row));
        // False sorts before true, so the matador's cell is daubed last and the rest of the chain
        // is complete by then.
        Views[0].PanelData.FindAllNodes(cell => cell.VertIndex == 4).OrderBy(IsMan).ToList().ForEach(cell => Daub(cell));

        Headless.Wait(2.8f);
        // No stamp at 2.8 seconds and one at 3.4: the run must fill the time between.
        Assert.Equal(0, Stamps(stamp));
        Headless.Wait(0.6f);
        Assert.Equal(1, Stamps(stamp));
        Assert.InRange(Vector2.Distance(Card.Find($"CollectPart/{runner}").Position, Card.Find($"CollectPart/{goal}").Position), 0, 1);
    }

    [IsolatedFact]
    public void A_bingo_item_wins_without_a_run()
    {
        Cell(1, 1).ChangeItemType(ToolsItem.Get(ItemType.BingoTool, 1));
        Daub(Cell(1, 1));
        Headless.Wait(4.5f);

        Assert.Equal(1, Stamps("BingoEffect"));
        // The figure was never shown, so the win came from the item alone.
        Assert.False(Card.Find("CollectPart/Man").ActiveSelf);
    }
}
