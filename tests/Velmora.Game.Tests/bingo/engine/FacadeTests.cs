/*
 * Exercises the static helpers that the rest of the game calls: table lookups, level progress,
 * sounds and item icons. The tables are loaded in the constructor, so each test starts with them
 * in place, and the tests then set static player or bet state before calling the helper that
 * depends on it.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class FacadeTests
{
    public FacadeTests() => Rounds.LoadTables();

    [IsolatedFact]
    public void Every_themed_room_has_a_rule_text_and_every_listed_room_its_fixed_number()
    {
        var rules = TableDataMannager.I.GetTableRowDatas<GameRuleConfig>()!;
        var rooms = TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;

        Assert.Equal(Rounds.Rooms.Index().Skip(1), rules.Select(rule => (rule.Id - 1, rule.GameType)));
        Assert.True(VLPCD.IsClassic(rooms[0]));
        Assert.All(rooms, room => Assert.Equal(Rounds.Rooms[room.Level - 1], room.LevelType));
        Assert.Equal(BingoEngine.PerCardBetValues, BingoPCD.GetMultiple<int[]>(BingoPCD.PerCardBetValues));
    }

    [IsolatedFact]
    public void A_level_needs_both_its_experience_and_its_rounds()
    {
        // The experience is full at 100/100, yet AddXp returns false and progress stays at one
        // half. Once the play count is set to 2, a single further point raises the level and
        // progress returns to 0.
        Assert.False(VLPCD.AddXp(100));
        Assert.Equal(("100/100", 0.5f), (VLPCD.GetLevelProgressString(), VLPCD.NowLevelUpProgress()));

        PlayerGD.w.LevelUpPalyTimes = 2;
        Assert.True(VLPCD.AddXp(1));
        Assert.Equal((2, 0f), (PlayerGD.r.PlayerLevel, VLPCD.NowLevelUpProgress()));
    }

    // A sound or a sprite that is not found is a fault, which fails the test.
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Spoken_and_plain_sounds_are_found_in_either_voice(bool male)
    {
        PlayerGOD.w.VoiceIsMale = male;
        VLPCD.PlaySound("bingo1");
        VLPCD.PlaySound("card_flip");
        VLPCD.PlayGenderSound("75");
        VLPCD.PlayReadyGo();
        VLPCD.Play321Go();
        // Keeps the game running for 3.5 seconds, so a fault that shows up only during the
        // countdown still fails this test.
        Headless.Wait(3.5f);
    }

    [IsolatedFact]
    public void Every_item_that_a_round_lays_or_pays_has_an_icon_at_every_bet()
    {
        ItemType[] items = [.. BingoPCD.AllPowers, .. BingoVelmoraEngine.SummaryItemTypes, ItemType.Bingo, ItemType.Puzzle, ItemType.Box];
        foreach (var bet in BingoEngine.PerCardBetValues)
        {
            // LoadItemTypeSprite takes no bet, so the static one has to be set before the icons
            // are loaded.
            BingoEngine.PerCardBet = bet;
            Assert.All(items, item => Assert.NotNull(VLPCD.LoadItemTypeSprite(item)));
        }
    }
}
