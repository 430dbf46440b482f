/*
 * Checks the prisoner of this room: when he appears, where he walks and when shocks cost him the
 * card. The constructor prepares a bare first card with a known prisoner cell, each test adds the
 * pieces it needs, and the static helpers read position, lives and stamps from the live scene.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class EvilIslandTests
{
    /// <summary>A card with only its centre daubed, without items, and with the prisoner in its bottom left corner.</summary>
    public EvilIslandTests()
    {
        Start("EvilIsland", 1, 0);
        Round.Stop();
        // Dealt pieces and items are wiped so that no chance content moves or shocks him.
        foreach (var cell in Views[0].PanelData.AllNodes)
        {
            VLPCD.SetSpecilType(cell, VLPCD.NoPiece);
            cell.ChangeItemType(ToolsItem.Get(ItemType.None, 0));
        }

        VLPCD.SetSpecilType(Cell(0, 4), RoomPiece.Evil);
    }

    static SceneObject Card => Views[0].Object;

    static SceneObject Prisoner => Card.Find("EvilContaner/Evil");

    static int Lives => Prisoner.Find("LifeBar").Children.Count(life => life.ActiveSelf);

    static BingoNode Cell(int column, int row) => Views[0].PanelData.GetNode(column, row)!;

    static int Stamps(string name) => Card.Children.Count(child => child.Name == name);

    /// <summary>
    /// A distance of up to one unit passes, as positions are floats that an animation has set.
    /// </summary>
    static void AssertPrisonerAt(SceneObject place) => Assert.InRange((Prisoner.Position - place.Position).Length(), 0, 1);

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_comes_out_on_his_cell_and_runs_for_the_open_gate_and_the_bingo_is_shown_once(bool bingoItem)
    {
        if (bingoItem)
            Cell(0, 4).ChangeItemType(ToolsItem.Get(ItemType.BingoTool, 1));
        // The left column fills from row 0 down, so his own cell comes last and completes the
        // bingo in the same daub that lets him out.
        for (var row = 0; row <= 4; row++)
            Daub(Cell(0, row));
        AssertPrisonerAt(BingoPCF.ToGridNode(Cell(0, 4)).NodeObj);

        Headless.Wait(1.3f);
        // With the bingo item the stamp is there by 1.3 s; without it, it only shows by 4.3 s,
        // after his run. Either way the count ends at 1.
        Assert.Equal(bingoItem ? 1 : 0, Stamps("BingoEffect"));
        Headless.Wait(3);
        AssertPrisonerAt(Card.Find("EvilContaner/EvilRunAwayPos").GetChild(0));
        Assert.Equal(1, Stamps("BingoEffect"));
        Assert.Equal([0, 1, 1, 1, 1], Card.Find("Cages").Children.Select(cage => cage.Require<Image>().Alpha));
    }

    [IsolatedFact]
    public void A_daub_during_his_walk_does_not_make_him_walk_it_again()
    {
        Daub(Cell(0, 4));
        // This neighbouring cell gives him somewhere to walk. The daub of (4, 4) then comes 0.1 s
        // into that walk, and 0.3 s later he must stand on (1, 4), ready to move again.
        Daub(Cell(1, 4));
        Headless.Wait(0.1f);
        Daub(Cell(4, 4));
        Headless.Wait(0.3f);

        Assert.True(VLPCD.GetCollectData<PlayerMoveData?>(Views[0].PanelData, null)!.CanRamdomMove);
        AssertPrisonerAt(BingoPCF.ToGridNode(Cell(1, 4)).NodeObj);
    }

    [IsolatedFact]
    public void Shocks_wait_until_he_is_out_and_the_third_loses_the_card()
    {
        BingoNode[] shocks = [Cell(4, 4), Cell(4, 3), Cell(4, 2)];
        Array.ForEach(shocks, cell => VLPCD.SetSpecilType(cell, RoomPiece.EvilPower));
        Daub(shocks[0]);
        Daub(shocks[1]);
        Headless.Wait(2);
        Assert.False(Prisoner.ActiveSelf);

        Daub(Cell(0, 4));
        // The two shocks that waited have not struck yet; after 1.7 s both have, which takes him
        // from 3 lives to 1.
        Assert.Equal(3, Lives);
        Headless.Wait(1.7f);
        Assert.Equal(1, Lives);

        Daub(shocks[2]);
        Headless.Wait(1.7f);
        Assert.Equal((0, 1), (Lives, Stamps("BingoLose")));
    }
}
