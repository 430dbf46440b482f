/*
 * Checks that cells daubed by a room's own effect keep their numbers until the effect reaches
 * them. The engine daubs these cells at once and lists them in the ChainDaubs of the daub that
 * caused them, so StillOpen can count how many the view has yet to show. The last test instead
 * follows the rule demonstration through the daub log.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

/// <summary>The rooms whose tree, cannon or lamp daubs further cells, which show only when it reaches them.</summary>
public class FullCardRoomTests
{
    static SceneObject Card => Views[0].Object;

    static int Shown(string path) => Card.Find(path).Children.Count(child => child.ActiveSelf);

    /// <summary>
    /// A cell counts as open while its number is drawn, whatever the engine's own state of it is.
    /// </summary>
    static int StillOpen(NodeSelectResult cause) =>
        cause.ChainDaubs.Count(daub => BingoPCF.ToGridNode(daub.Node).numberText.Object.ActiveSelf);

    /// <summary>The free centre was the first.</summary>
    static NodeSelectResult ThirdDaub(string room)
    {
        // With the centre counted, the daubs of (0, 0) and (1, 0) are the second and third, and
        // the third sets off the room's effect.
        StartStill(room);
        Headless.Wait(2);
        Daub(Views[0].PanelData.GetNode(0, 0)!);
        return Daub(Views[0].PanelData.GetNode(1, 0)!);
    }

    [IsolatedFact]
    public void The_third_daub_grows_a_branch_and_then_its_row_is_daubed()
    {
        var third = ThirdDaub("WorldTree");

        Headless.Wait(0.8f);
        // At 0.8 s the branch shows but all five chained cells keep their numbers; by 1.2 s none
        // does.
        Assert.Equal((2, 5), (Shown("CollectPart"), StillOpen(third)));
        Headless.Wait(0.4f);
        Assert.Equal(0, StillOpen(third));
    }

    [IsolatedFact]
    public void A_shell_burns_its_cells_as_it_lands_and_a_daub_during_its_flight_stays_on_the_bar()
    {
        var third = ThirdDaub("FireCannon");
        Assert.Equal(3, Shown("CollectPart/ShellStage/Power"));

        Headless.Wait(0.9f);
        Assert.Equal(third.ChainDaubs.Count, StillOpen(third));
        // This daub falls between the shot and the landing. The bar must then read 1: the three
        // that fired the shell are gone, and this one is kept.
        Daub(Views[0].PanelData.FindAllNodes(cell => !cell.IsDaubed)[0]);
        Headless.Wait(0.3f);
        Assert.Equal((0, 1, 7), (StillOpen(third), Shown("CollectPart/ShellStage/Power"), Shown("CollectPart/ShellStage/Shells")));
    }

    [IsolatedFact]
    public void A_lamp_sweeps_its_row_between_the_second_and_the_fourth_second()
    {
        StartStill("Aladdin");
        var lamp = Daub(Pieces()[0]);

        Headless.Wait(1.9f);
        // The checks at 1.9 s and 3.8 s lie on either side of the sweep.
        Assert.Equal(4, StillOpen(lamp));
        Headless.Wait(1.9f);
        Assert.Equal(0, StillOpen(lamp));
    }

    [IsolatedFact]
    public void A_demonstration_that_ends_without_a_bingo_deals_another_card()
    {
        BingoMenus.Start();
        ChooseRoom("FireCannon");
        using var log = new DaubLog();
        UIManager.I.OpenUI(UITypeDefine.BingoRuler);
        Headless.WaitUntil(() => log.Begun.Count > 0);

        var first = log.Begun[0].Panel;
        // With no numbers mapped to its cells, the first card cannot reach a bingo, so the
        // demonstration has to move on to another panel.
        first.NumberToNodeMap.Clear();

        Headless.WaitUntil(() => log.Begun[^1].Panel != first, 25, "another card");
        Assert.Equal(0, log.DemonstratedBingos);
    }
}
