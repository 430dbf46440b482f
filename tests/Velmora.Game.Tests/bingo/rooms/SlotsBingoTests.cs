/*
 * Checks the slot machine that each daubed chip sets spinning, and how the bingo waits for it. The
 * engine fixes the outcome when the chip is daubed, and the reels only have to come to rest on it.
 * Chips daubed together queue for the one machine, so the tests count spin sounds to know whose
 * turn it is, then compare the resting pictures with that daub's outcome.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class SlotsBingoTests
{
    public SlotsBingoTests() => StartStill("SlotsBingo");

    static SceneObject Card => Views[0].Object;

    /// <summary>
    /// One spinner for each reel, in the order in which the outcome lists its icons.
    /// </summary>
    static IEnumerable<SlotReelSpinner> Reels => Card.Find("SlotsMachine/Reels").Children.Select(reel => reel.Require<SlotReelSpinner>());

    /// <summary>The picture that rests in the middle of each window.</summary>
    static IEnumerable<SceneObject?> Face => Reels.Select(reel =>
        reel.Object.Children.SingleOrDefault(cell => cell.ActiveSelf && Math.Abs(cell.LocalPosition.Y) < 1)?.GetChild(0));

    static int Stamps => Card.Children.Count(child => child.Name == "BingoEffect");

    static int Spins => Mixer.Main.Played.Count(sound => sound.EndsWith("Specil/4spin"));

    static CTuple<ItemType, int, int[]> Outcome(NodeSelectResult daub) =>
        daub.GetData<CTuple<ItemType, int, int[]>>(VLPCD.SelectResultExtent);

    /// <summary>
    /// Outcome icons count from 1 and the prefab children from 0, so icon 1 is child 0. A reel that
    /// is still between cells yields null, which matches no sprite, so the answer is false while
    /// the reels spin.
    /// </summary>
    static bool Shows(NodeSelectResult daub) => Face.Select(icon => icon?.Require<Image>().Sprite).SequenceEqual(
        Outcome(daub).C.Select(icon => Card.Find("SlotsMachine/Prefabs/Icons").GetChild(icon - 1).Require<Image>().Sprite));

    [IsolatedFact]
    public void The_reels_start_after_1_1_seconds_and_rest_on_the_outcome_after_2_6()
    {
        var daub = Daub(Pieces()[0]);
        Headless.Wait(1.05f);
        Assert.All(Reels, reel => Assert.Equal(0, reel.Speed));
        Headless.Wait(0.1f);
        // Speed is a distance per frame: 3000 units a second make -100 at 30 frames a second.
        Assert.All(Reels, reel => Assert.Equal(-3000f / Headless.FrameRate, reel.Speed, 0.1f));

        Headless.Wait(1.3f);
        // The reels are still turning at 2.45 s and rest by 2.63 s.
        Assert.False(Shows(daub));
        Headless.Wait(0.18f);
        Assert.True(Shows(daub));
    }

    [IsolatedFact]
    public void Chips_spin_in_turn_and_the_bingo_follows_the_fifth_whose_resting_icons_pulse_even_after_a_slow_frame()
    {
        var daubs = Pieces().ConvertAll(Daub);
        Assert.Equal(5, Card.Find("TempContaner").ChildCount);
        foreach (var (turn, daub) in daubs.SkipLast(1).Index())
        {
            // The spin sound marks a chip's turn: turn 0 waits for the first sound, turn 1 for the
            // second.
            Headless.WaitUntil(() => Spins > turn);
            Headless.Wait(1.6f);
            Assert.True(Shows(daub));
        }

        // The longer the last frame of a spin, the more cells a reel adds to stop.
        Headless.WaitUntil(() => Spins == 5);
        var frameRate = Headless.FrameRate;
        // Ten frames a second cover the end of the fifth spin, which makes its last frame long.
        // The former rate must come back before the timed checks below.
        Headless.FrameRate = 10;
        Headless.Wait(1.1f);
        Headless.FrameRate = frameRate;
        Headless.Wait(0.7f);
        Assert.True(Shows(daubs[^1]));
        // A scale above 1.2 shows that the pulse plays on the icons at rest and not on cells that
        // were added while stopping.
        Assert.All(Face, icon => Assert.True(icon!.Scale.X > 1.2f));

        Headless.Wait(1.6f);
        // Counted from the fifth spin's sound, there is no stamp at 3.4 s and one at 3.6 s.
        Assert.Equal(0, Stamps);
        Headless.Wait(0.2f);
        Assert.Equal(1, Stamps);
    }

    [IsolatedFact]
    public void A_bingo_item_under_the_fifth_chip_shows_the_bingo_at_once_and_not_again_after_the_spin()
    {
        using var log = new DaubLog();
        Pieces()[^1].ChangeItemType(ToolsItem.Get(ItemType.BingoTool, 1));
        var last = Pieces().ConvertAll(Daub)[^1];
        Headless.Wait(1.2f);
        Assert.Equal(1, Stamps);

        // All five spins fit into this wait, so a second stamp or a second finish of the last daub
        // would show up here.
        Headless.Wait(25);
        Assert.Equal((5, 1), (Spins, Stamps));
        Assert.Single(log.Finished, last);
    }
}
