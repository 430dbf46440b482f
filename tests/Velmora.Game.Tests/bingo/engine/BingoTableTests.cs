/*
 * Checks the room and rule tables against the fixed lists in code, and the two conditions for
 * gaining a level. The constructor loads the tables before each test, as xUnit creates a new
 * instance for each.
 */
namespace Velmora.Game.Tests.Bingo;

public class BingoTableTests
{
    public BingoTableTests() => Rounds.LoadTables();

    [IsolatedFact]
    public void Every_themed_room_has_a_rule_text_and_every_listed_room_its_fixed_number()
    {
        var rules = TableDataMannager.I.GetTableRowDatas<GameRuleConfig>()!;
        var rooms = TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;

        // Rule ids count from 1 and the first room has no rule, so the rule with Id 2 belongs to
        // Rooms[1].
        Assert.Equal(Rounds.Rooms.Index().Skip(1), rules.Select(rule => (rule.Id - 1, rule.GameType)));
        Assert.True(VLPCD.IsClassic(rooms[0]));
        Assert.All(rooms, room => Assert.Equal(Rounds.Rooms[room.Level - 1], room.LevelType));
        Assert.Equal(BingoEngine.PerCardBetValues, BingoPCD.GetMultiple<int[]>(BingoPCD.PerCardBetValues));
    }

    [IsolatedFact]
    public void A_level_needs_both_its_experience_and_its_rounds()
    {
        Assert.False(VLPCD.AddXp(100));
        Assert.Equal(("100/100", 0.5f), (VLPCD.GetLevelProgressString(), VLPCD.NowLevelUpProgress()));

        PlayerGD.w.LevelUpPalyTimes = 2;
        Assert.True(VLPCD.AddXp(1));
        Assert.Equal((2, 0f), (PlayerGD.r.PlayerLevel, VLPCD.NowLevelUpProgress()));
    }
}
