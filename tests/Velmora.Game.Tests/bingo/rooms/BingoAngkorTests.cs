/*
 * Lays out a card by hand, with ladders in the first column and the monk beside its lowest cell,
 * daubs it and follows the figures by the clock. The waits add up, so each check depends on those
 * before it.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class BingoAngkorTests
{
    static SceneObject Card => Views[0].Object;

    static BingoNode Cell(int column, int row) => Views[0].PanelData.GetNode(column, row)!;

    static int Bingos => Card.Children.Count(child => child.Name == "BingoEffect");

    [IsolatedFact]
    public void The_monk_walks_left_and_climbs_and_the_bingo_comes_two_seconds_after_the_lotus()
    {
        StartStill("BingoAngkor");
        // Every other piece is cleared, so the monk's way depends only on the ladders in rows 1 to
        // 4 of column 0.
        foreach (var cell in Views[0].PanelData.AllNodes)
            VLPCD.SetSpecilType(cell, cell is { HoriIndex: 0, VertIndex: > 0 } ? RoomPiece.Ladder : VLPCD.NoPiece);
        VLPCD.SetSpecilType(Cell(1, 4), RoomPiece.Monk);
        for (var row = 0; row <= 4; row++)
            Daub(Cell(0, row));
        Daub(Cell(1, 4));

        Headless.Wait(0.3f);
        // A scale of -1 mirrors the figure, so it faces left.
        Assert.Equal((true, -1), (Card.Find("Player/Move").ActiveSelf, Card.Find("Player/Move").Scale.X));
        Headless.Wait(2);
        Assert.Equal((true, false), (Card.Find("Player/Climb").ActiveSelf, Card.Find("WhiteLotus").ActiveSelf));
        Headless.Wait(2);
        // At 4.3 seconds the lotus is out without a bingo; at 4.7 the bingo has come.
        Assert.Equal((true, 0), (Card.Find("WhiteLotus").ActiveSelf, Bingos));
        Headless.Wait(0.4f);
        Assert.Equal(1, Bingos);
    }
}
