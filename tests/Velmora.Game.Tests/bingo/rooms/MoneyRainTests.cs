/*
 * Checks that the money total follows the notes as they land and that the bingo comes after the
 * basin's celebration. All bundles are daubed at once, and the labels are then read at set times.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class MoneyRainTests
{
    static SceneObject Card => Views[0].Object;

    static string Total => Card.Find<Label>("CollectPart/Total/TotalCount").Text;

    [IsolatedFact]
    public void The_total_counts_landed_notes_and_the_bingo_waits_for_the_basin_to_celebrate()
    {
        StartStill("MoneyRain");
        using var log = new DaubLog();
        var bundles = Pieces();
        // A piece's value is its number of notes, and each note counts as a thousand, so values 2
        // and 3 would make a goal of 5,000.
        var (goal, lastNotes) = (bundles.Sum(cell => VLPCD.GetSpecilType(cell)), VLPCD.GetSpecilType(bundles[^1]));
        Assert.Equal($"{goal},000", Card.Find<Label>("CollectPart/Goal/GoalCount").Text);

        var winning = bundles.ConvertAll(Daub)[^1];
        Headless.Wait(0.4f);
        Assert.Equal("0", Total);
        Headless.Wait(0.2f);
        // At 0.6 s one note of each bundle has landed.
        Assert.Equal($"{bundles.Count},000", Total);

        // The celebration ends 2.5 s and 0.4 s a note after the daub, and the bingo itself takes a second.
        Headless.Wait(2.8f + 0.4f * lastNotes);
        // With 3 last notes, the bingo is due at 2.5 + 1.2 + 1 = 4.7 s, and the checks fall at 4.6
        // s and 4.85 s.
        Assert.DoesNotContain(winning, log.Finished);
        Headless.Wait(0.25f);
        Assert.Contains(winning, log.Finished);
        Assert.Equal($"{goal},000", Total);
        var stages = Card.Find("CollectPart/MoneyBasin/BasinIcon/Moneys").Children;
        Assert.Equal([false, false, false, true], stages.Select(stage => stage.ActiveSelf));
    }
}
