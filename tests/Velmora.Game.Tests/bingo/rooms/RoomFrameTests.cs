/*
 * Checks progress, flying pieces and clean-up in two rooms that stand for the rest. The engine
 * settles a daub at once and the view shows it about two seconds later, so the tests sample the
 * scene just before and just after a piece is due to land.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

/// <summary>What all rooms share, shown on the orchard and the park.</summary>
public class RoomFrameTests
{
    static SceneObject Card => Views[0].Object;

    static IEnumerable<int> ShownChildren(string path) =>
        Card.Find(path).Children.Where(child => child.ActiveSelf).Select(child => child.SiblingIndex);

    [IsolatedFact]
    public void A_daub_shows_the_progress_that_it_made_even_when_it_is_shown_late()
    {
        Start("GoldApple", 1);
        // ToList makes the engine take all three daubs before the first is shown, so its own
        // progress is already at 3 while the view is still at 0.
        var daubs = Pieces().Take(3).Select(cell => Round.Engine.DoSelectNode(cell.Panel, cell, BCCDAF.Nst_Auto)).ToList();

        Views[0].DoSelectRightNode(daubs[0]);
        Headless.Wait(1.9f);
        Assert.Equal([0], ShownChildren("CollectPart"));
        Headless.Wait(0.2f);
        Assert.Equal([1], ShownChildren("CollectPart"));

        Views[0].DoSelectRightNode(daubs[2]);
        // The second daub is shown after the third, and must not set the progress back from 3 to
        // 2.
        Views[0].DoSelectRightNode(daubs[1]);
        Headless.Wait(2.6f);
        Assert.Equal([3], ShownChildren("CollectPart"));
        Assert.Equal(2, Card.Find("TempContaner").ChildCount);
    }

    [IsolatedFact]
    public void A_piece_lands_in_its_own_place_while_the_page_turns_and_the_bingo_waits_for_the_last()
    {
        Start("YSPark", 1, 0, 0, 0);
        Daub(Pieces(kind: 4)[0]);
        Headless.Wait(0.2f);
        // The page turns 0.2 s into the flight, so the piece has to follow a target that moves
        // with its card.
        Round.DoChangePage(2);
        Headless.Wait(1.75f);
        // The flying piece is the card's newest child; at 1.95 s it is within 8 units of the place
        // at index 3, which belongs to kind 4.
        Assert.InRange((Card.Children[^1].Position - Card.Find("AnimalList").GetChild(3).Position).Length(), 0, 8);
        Headless.Wait(0.1f);
        Assert.Equal([3], ShownChildren("AnimalList"));
        Assert.Contains($"{VLPCD.SoundPath}Specil/yellowstore_deer", Mixer.Main.Played);

        // The last pieces are still flying at 1.9 s, so no stamp may show yet.
        Pieces().ForEach(cell => Daub(cell));
        Headless.Wait(1.9f);
        Assert.Null(Card.TryFind("BingoEffect"));
        Headless.Wait(1.3f);
        Assert.NotNull(Card.TryFind("BingoEffect"));
    }

    [IsolatedFact]
    public void A_cards_delays_and_flights_end_with_it()
    {
        Start("YSPark", 1);
        using var log = new DaubLog();
        var winning = Pieces().ConvertAll(Daub)[^1];
        Headless.Wait(0.2f);

        // The game closes 0.2 s after the daubs, with every piece still on its way; 5 s is more
        // than the flights and the bingo would have needed.
        VLPCD.CloseGameMain();
        Headless.Wait(5);

        Assert.DoesNotContain(winning, log.Finished);
        Assert.DoesNotContain(Mixer.Main.Played, sound => sound.Contains("Specil/"));
    }
}
