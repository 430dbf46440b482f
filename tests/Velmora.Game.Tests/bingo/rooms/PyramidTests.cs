/*
 * Checks the towers, which daub the rest of their column either at a tap or at once under auto
 * daub. The constructor picks the tower in column 3, and the tests compare what the engine has
 * daubed with the covers, blast sounds and tower slots that the player sees and hears.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class PyramidTests
{
    readonly BingoNode tower;

    public PyramidTests()
    {
        Start("Pyramid", 1, 0);
        tower = Pieces().Find(cell => cell.HoriIndex == 3)!;
    }

    List<BingoGridNode> Column => Views[0].BingoNodeToGridNodes(tower.Panel.GetVertNodes(tower.HoriIndex));

    /// <summary>
    /// A cell counts as covered while its background is active, so a blast shows as this number
    /// falling to 0.
    /// </summary>
    int Covered => Column.Count(cell => cell.background!.ActiveSelf);

    static int Blasts => Mixer.Main.Played.Count(sound => sound.EndsWith("egypt_item"));

    static IEnumerable<int> FilledSlots =>
        Views[0].Object.Find("TowerList").Children.Where(slot => slot.ActiveSelf).Select(slot => slot.SiblingIndex);

    void TapTower() => Tap(BingoPCF.ToGridNode(tower));

    [IsolatedFact]
    public void A_tower_waits_for_its_tap_fires_once_and_flies_to_its_columns_place()
    {
        using var log = new DaubLog();
        Daub(tower);
        Headless.Wait(3);
        // Untapped for 3 s, the tower has opened only its own cell of the five, which leaves 4
        // covered.
        Assert.Equal((4, 0), (Covered, Blasts));

        TapTower();
        // The second tap comes before any frame has passed and must add neither a blast nor a
        // daub.
        TapTower();
        Assert.Equal((0, 1), (Covered, Blasts));
        Assert.Equal(4, log.Begun.Count(daub => daub.SelectType == 12));

        Headless.Wait(1.4f);
        // The tower is still in flight at 1.4 s and fills slot 3, the index of its column, by 1.8
        // s.
        Assert.Empty(FilledSlots);
        Headless.Wait(0.4f);
        Assert.Equal([3], FilledSlots);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tower_does_what_the_rule_did_even_if_auto_daub_is_switched_before_it_is_shown(bool autoAtDaub)
    {
        Round.Engine.SetIsAutoSelect(autoAtDaub);
        var result = Round.Engine.DoSelectNode(tower.Panel, tower, BCCDAF.Nst_Auto);
        // The switch is flipped between the engine's daub and its showing, so a view that read the
        // current setting would do the opposite of the rule.
        Round.Engine.SetIsAutoSelect(!autoAtDaub);
        Views[0].DoSelectRightNode(result);
        Headless.Wait(1.2f);
        Assert.Equal(autoAtDaub ? (0, 1) : (4, 0), (Covered, Blasts));

        // This tap fires the waiting tower and must do nothing to one that has already fired, so
        // both cases end alike.
        TapTower();
        Assert.Equal((0, 1), (Covered, Blasts));
        Assert.All(Column, cell => Assert.True(cell.NodeData.IsDaubed));
    }

    [IsolatedFact]
    public void A_tower_daubs_nothing_once_the_round_is_over()
    {
        Daub(tower);
        Round.DoGameOver(BCCDAF.GO_NoPanel);
        Views[0].Object.Find<Button>("ExplodeContaner/Slot").Clicked.Invoke();
        Headless.Wait(0.2f);

        // The one daubed cell is the tower's own.
        Assert.Single(Column, cell => cell.NodeData.IsDaubed);
    }
}
