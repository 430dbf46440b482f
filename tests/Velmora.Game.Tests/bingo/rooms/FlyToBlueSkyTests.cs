/*
 * Checks the flight that a finished chain starts, by daubing a fixed chain and comparing the scene
 * and the daub log at set times.
 */
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class FlyToBlueSkyTests
{
    static SceneObject Card => Views[0].Object;

    [IsolatedFact]
    public void The_balloons_pass_the_line_under_the_chain_and_rise_above_its_top_end_before_the_bingo()
    {
        StartStill("FlyToBlueSky");
        // The chain skips column 2 because the free centre at (2, 2) already joins (1, 2) to (3,
        // 2).
        using var log = new DaubLog();
        (int Column, int Row)[] chain = [(1, 4), (1, 3), (1, 2), (3, 2), (3, 1), (3, 0)];
        var winning = Array.ConvertAll(chain, cell => Daub(Views[0].PanelData.GetNode(cell.Column, cell.Row)!))[^1];

        Headless.Wait(0.9f);
        Assert.Equal([true, false, true, true, true], Card.Find("Line").Children.Select(line => line.ActiveSelf));

        // The flight takes 3.9 s, and the bingo itself one more.
        Headless.Wait(3.9f);
        // This is 4.8 s after the daub, just short of 3.9 + 1 = 4.9 s; the next check is at 5.0 s.
        Assert.DoesNotContain(winning, log.Finished);
        Headless.Wait(0.2f);
        Assert.Contains(winning, log.Finished);
        var sky = Views[0].Grid.GetNode(3, 0)!.NodeObj.Position + new Vector2(0, 200);
        var balloons = Card.Find("Contaner/FreeMoveRange/Balloons").Children;
        Assert.All(balloons, balloon => Assert.InRange((balloon.Position - sky).Length(), 0, 1));
    }
}
