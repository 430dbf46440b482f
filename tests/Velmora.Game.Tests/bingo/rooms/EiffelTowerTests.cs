/*
 * Checks how the monkey figure moves between the steps of the tower. The engine decides the step
 * when a cell is daubed, while the view animates the figure, and StepReached reads the result back
 * from the figure's height in the scene.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class EiffelTowerTests
{
    static SceneObject Tower => Views[0].Object.Find("CollectPart");

    [IsolatedFact]
    public void The_monkey_ends_where_the_rule_has_it_when_arrows_are_shown_out_of_order_and_takes_the_banana_at_the_top()
    {
        StartStill("EiffelTower");
        Daub(Pieces(RoomPiece.StepDown)[0]);
        Assert.Equal(0, StepReached());

        // The engine takes this arrow first but its view call comes after the next daub's, so the
        // monkey must still end two steps above 0.
        var late = Round.Engine.DoSelectNode(Views[0].PanelData, Pieces(RoomPiece.StepUp)[0], BCCDAF.Nst_Auto);
        Daub(Pieces(RoomPiece.StepUp)[0]);
        Views[0].DoSelectRightNode(late);
        Assert.Equal(2, StepReached());

        Daub(Pieces(RoomPiece.StepUp)[0]);
        Assert.Equal(3, StepReached());
        Assert.True(Tower.Find("Banana").ActiveSelf);

        Daub(Pieces(RoomPiece.StepUp)[0]);
        Assert.Equal(4, StepReached());
        Assert.False(Tower.Find("Banana").ActiveSelf);
    }

    static int StepReached()
    {
        // The wait lets the move end; Single throws if the monkey rests between steps.
        Headless.Wait(0.7f);
        var height = Tower.Find("Monkey").Position.Y;
        return Tower.Find("MovePoss").Children.Single(step => Math.Abs(step.Position.Y - height) < 1).SiblingIndex;
    }
}
