/*
 * Checks the mole's moves and the hammer's blow against the balls called. Each move adds a
 * HoleItem to the card, so the tests compare the list of holes before and after a step to learn
 * which one is new, and then look at which figure inside the holes is active.
 */
using Velmora.Game.Shell;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class MoleAttackTests
{
    public MoleAttackTests() => Start("MoleAttack", 1, 0);

    static SceneObject Card => Views[0].Object;

    static List<SceneObject> Holes => [.. Card.Find("TempContaner").Children.Where(child => child.Name == "HoleItem")];

    static List<SceneObject> HolesShowing(string mole) => Holes.FindAll(hole => hole.Find($"DigLett/{mole}").ActiveSelf);

    [IsolatedFact]
    public void The_mole_moves_to_a_plain_cell_on_balls_5_10_and_15()
    {
        using var log = new DaubLog();
        List<int> moves = [];
        while (Caller.AleryCallNumbers.Count < 16)
        {
            // Holes builds a new list at each read, so this one keeps the state before the ball.
            var holes = Holes;
            Call(1);
            if (Holes.Count > holes.Count)
                moves.Add(Caller.AleryCallNumbers.Count);
            Headless.Wait(1.1f);
            // The mole must show in the hole just added, or in the newest earlier one if none was;
            // more than one new hole makes SingleOrDefault throw.
            Assert.Equal(Holes.Except(holes).SingleOrDefault() ?? holes[^1], Assert.Single(HolesShowing("Show")));
        }

        Assert.Equal([5, 10, 15], moves);
        // Six is two such daubs for each of the three moves.
        Assert.Equal(6, log.Finished.Count(daub => daub.SelectType == 10 && !daub.Node.HasItem && daub.BingoInfos is []));
    }

    [IsolatedFact]
    public void The_hammer_strikes_a_mole_that_is_still_digging_and_the_bingo_waits_for_the_blow()
    {
        var centre = Holes;
        Call(4);
        var hammer = Pieces()[0];
        hammer.ChangeItemType(ToolsItem.Get(ItemType.None, 0));
        Daub(hammer);
        Headless.Wait(1.1f);
        Assert.Empty(HolesShowing("Attacked"));
        Headless.Wait(0.2f);
        // At 1.3 s the blow has landed, and only in the hole added since the start.
        Assert.Equal(Holes.Except(centre), HolesShowing("Attacked"));

        Headless.Wait(1.6f);
        // The bingo is still held back at 2.9 s and shows by 3.3 s.
        Assert.Null(Card.TryFind("BingoEffect"));
        Headless.Wait(0.4f);
        Assert.NotNull(Card.TryFind("BingoEffect"));
        Assert.Null(Card.TryFind("TempContaner/Hammer"));
        Assert.Empty(HolesShowing("Show"));
    }
}
