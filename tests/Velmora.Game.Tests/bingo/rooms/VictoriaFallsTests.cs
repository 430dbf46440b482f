/*
 * Checks the chase between the small fish, which the daubs drive, and the big fish, which the
 * balls drive. The constructor lets the big fish in, each test then calls balls with or without
 * daubs between them, and the life bar and stamps tell how many bites landed and how the card
 * ended.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class VictoriaFallsTests
{
    /// <summary>Three fish are daubed, and the last of them has let the big fish in: it is two steps behind.</summary>
    public VictoriaFallsTests()
    {
        StartStill("VictoriaFalls");
        // Only one fish piece carries this data, and it is daubed last, after the two balls.
        var release = Pieces().Single(cell => cell.ContainsKey(VLPCD.NodeSpecilData));
        Pieces().Where(cell => cell != release).Take(2).ToList().ForEach(cell => Daub(cell));
        CallBalls(2);
        Daub(release);
    }

    static SceneObject Card => Views[0].Object;

    static int Lives => Card.Find("GameMask/SmallFish/LifeBar").Children.Count(life => life.ActiveSelf);

    static int Stamps(string name) => Card.Children.Count(child => child.Name == name);

    /// <summary>
    /// The gap is the time after each ball; a short one lets the next ball come while the last is
    /// still being shown.
    /// </summary>
    static void CallBalls(int count, float gap = 2)
    {
        for (var ball = 0; ball < count; ball++)
        {
            Views[0].DoCallNumberThing(1);
            Headless.Wait(gap);
        }
    }

    [IsolatedFact]
    public void The_big_fish_gains_a_step_a_ball_and_its_third_bite_loses_the_card_once()
    {
        // The first ball only closes in; the second brings the first bite.
        CallBalls(1);
        Assert.Equal(3, Lives);
        CallBalls(1);
        Assert.Equal(2, Lives);

        // This daub takes the small fish further on, so the next ball costs no life.
        Daub(Pieces()[0]);
        CallBalls(1);
        Assert.Equal(2, Lives);

        // Balls 0.3 s apart make the bites overlap, and the loss must still be stamped once.
        CallBalls(4, gap: 0.3f);
        Headless.Wait(3);
        Assert.Equal((0, PanelSate.BingoError, 1), (Lives, Views[0].PanelData.PanelSate, Stamps("BingoLose")));
        Assert.True(Card.Find("GameMask/SmallFish/Death").ActiveSelf);
    }

    [IsolatedFact]
    public void A_card_that_wins_during_the_last_bite_keeps_its_bingo()
    {
        CallBalls(3);
        // The fourth ball starts the bite for the last life, and 0.8 s later the remaining daubs
        // win the card before it counts.
        CallBalls(1, gap: 0.8f);
        Pieces().ForEach(cell => Daub(cell));
        Headless.Wait(3);

        Assert.Equal((1, 1, 0), (Lives, Stamps("BingoEffect"), Stamps("BingoLose")));
        Assert.NotEqual(PanelSate.BingoError, Views[0].PanelData.PanelSate);
        Assert.Equal(Card.Find("GameMask/FishEndPos").LocalPosition, Card.Find("GameMask/SmallFish").LocalPosition);
    }
}
