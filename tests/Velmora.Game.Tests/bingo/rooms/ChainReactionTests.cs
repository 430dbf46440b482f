/*
 * Builds a chain of two pieces and a plain neighbour, daubs the first, and checks just before and
 * just after each step which cells look daubed. Both rooms run the same course with their own step
 * length.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

/// <summary>The rooms in which one piece sets off the next.</summary>
public class ChainReactionTests
{
    static bool LooksDaubed(BingoNode cell) => BingoPCF.ToGridNode(cell).selected.ActiveSelf;

    [IsolatedTheory]
    [InlineData("TheFirefly", 1f)]
    [InlineData("BingoBomb", 1.5f)]
    public void A_chain_spreads_one_step_at_a_time(string room, float secondsPerStep)
    {
        Start(room, 1, 0);
        var view = Views[0];
        var (first, second, last) = (Cell(0, 0), Cell(1, 0), Cell(1, 1));
        // Only the first two cells carry a piece. `last` has none, so it can be reached only
        // through `second`.
        foreach (var cell in view.PanelData.AllNodes)
            VLPCD.SetSpecilType(cell, cell == first || cell == second ? RoomPiece.Plain : VLPCD.NoPiece);

        // Bombs are laid as a card is dealt.
        view.InitPanel(view.PanelData);
        Headless.Wait(1.5f);

        Daub(first);
        // The checks lie 0.1 seconds either side of the step: for 1.5 seconds, at 1.4 and 1.6.
        Headless.Wait(secondsPerStep - 0.1f);
        Assert.False(LooksDaubed(second));
        Headless.Wait(0.2f);
        Assert.Equal((true, false), (LooksDaubed(second), LooksDaubed(last)));
        Headless.Wait(secondsPerStep);
        Assert.True(LooksDaubed(last));

        BingoNode Cell(int column, int row) => view.PanelData.GetNode(column, row)!;
    }
}
