/*
 * Plays four rooms in which daubed pieces build up to an event, and checks the scene objects on
 * the first card after a set time. `Pieces` gives the cells that carry the room's piece. The tests
 * daub them one by one, all at once or out of order, so that overlapping animations still have to
 * end in the right state.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

/// <summary>What the collected pieces do to the falls, the palace, the chests and the lake.</summary>
public class CollectingRoomTests
{
    static SceneObject Card => Views[0].Object;

    [IsolatedFact]
    public void The_third_shot_breaks_the_first_boulder_and_drains_only_its_water()
    {
        Start("BigWaterFalls", 1);
        var pieces = Pieces();
        Daub(pieces[0]);
        Daub(pieces[1]);
        // Long enough for both shots to land, so the boulders stand because two are too few and
        // not because the shots are still flying.
        Headless.Wait(3);
        Assert.All(Card.Find("Stones").Children, stone => Assert.True(stone.ActiveSelf));

        Daub(pieces[2]);
        Headless.Wait(2.5f);
        Assert.Equal([false, true], Card.Find("Stones").Children.Select(stone => stone.ActiveSelf));
        // Fill 0 is a drained fall and 1 a full one, so the second boulder still holds its water.
        Assert.Equal([0f, 1f], Card.Find("WaterLines").Children.Select(water => water.Require<Image>().FillAmount));
    }

    [IsolatedFact]
    public void The_palace_is_finished_and_lit_even_when_its_coins_are_shown_out_of_order()
    {
        Start("TheImperialPalace", 1);
        // The engine selects all the cells first and the view is told afterwards. That splits what
        // `Daub` does in one go and lets the results be shown in another order.
        var daubs = Pieces().Select(cell => Round.Engine.DoSelectNode(cell.Panel, cell, BCCDAF.Nst_Auto)).ToList();

        // The last two change places, so the seventh coin is shown after the eighth.
        foreach (var turn in new[] { 0, 1, 2, 3, 4, 5, 7, 6 })
            Views[0].DoSelectRightNode(daubs[turn]);
        Headless.Wait(1.7f);

        Assert.All(Card.Find("Builds/BuildsPart").Children, building => Assert.True(building.ActiveSelf));
        Assert.True(Card.Find("Builds/Lights").ActiveSelf);
    }

    [IsolatedFact]
    public void Five_keys_in_flight_open_every_chest_and_the_chests_then_spell_the_word()
    {
        Start("OpenBox", 1);
        foreach (var key in Pieces())
            Daub(key);
        Headless.Wait(5.2f);

        // Sorted from left to right, because the word is read by position and not by the order of
        // the children.
        var chests = Card.Find("BoxList").Children.OrderBy(chest => chest.Position.X).ToList();
        Assert.All(chests, chest => Assert.True(chest.Find("Icon/On").ActiveSelf));
        Assert.Equal(
            Card.Find("Letters").Children.Select(letter => letter.Require<Image>().Sprite),
            chests.Select(chest => chest.Find<Image>("Letter/Letter").Sprite));
    }

    [IsolatedFact]
    public void The_bingo_waits_until_the_last_of_eleven_swans_has_joined_the_flock()
    {
        StartStill("WildSwan");
        var swans = Pieces();
        Assert.Equal(11, swans.Count);
        swans.ForEach(swan => Daub(swan));

        Headless.WaitUntil(() => Card.Children.Any(child => child.Name == "BingoEffect"), seconds: 20, "the bingo");

        // Compared as a set, since any swan may take any place; being within 1 unit counts as
        // there.
        var places = Card.Find("CollectPart/SwanPoss").Children.Select(place => place.LocalPosition).ToHashSet();
        var flock = Card.Find("CollectPart/Swans").Children.Select(swan => swan.LocalPosition).ToList();
        Assert.Equal(11, flock.Count);
        Assert.All(flock, swan => Assert.Contains(places, place => (place - swan).Length() < 1));
    }
}
