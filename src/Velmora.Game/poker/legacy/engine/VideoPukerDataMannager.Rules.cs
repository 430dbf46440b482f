using System.Collections;
using System.Globalization;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Legacy;

// The rules of the current level. Each is null while the level has no rule table, or its table lacks the key.
public static partial class VideoPukerDataMannager
{
    static int[]? oldSpecil;
    static int lastLevel;

    /// <summary>Gives a level's rule table. The game has no such source, so no level has rules.</summary>
    public static Func<int, Hashtable?>? RuleSource
    {
        get;
        set => (field, oldSpecil) = (value, null);
    }

    public static bool HasRules => GetRulersByLevel(PlayerGlobalData.gameNowPlayLevel) is not null;

    /// <summary>The pay for one coin, lowest row first.</summary>
    public static int[]? pukerTypeToTimes => ArrListToIntArray(Rule<IList>("times"));

    /// <summary>The pay for five coins: five times that for one, but where the level names another that is above 0.</summary>
    public static int[]? specilTypeToTimes
    {
        get
        {
            if (oldSpecil is not null && lastLevel == PlayerGlobalData.gameNowPlayLevel)
                return oldSpecil;

            var named = ArrListToIntArray(Rule<IList>("specil5times")) ?? [];
            lastLevel = PlayerGlobalData.gameNowPlayLevel;
            return oldSpecil = pukerTypeToTimes
                ?.Select((pay, row) => named.ElementAtOrDefault(row) > 0 ? named[row] : pay * MaxCoins).ToArray();
        }
    }

    /// <summary>The denominations in cents.</summary>
    public static int[]? pukerYazhulevelValues =>
        PukerExtent.MyClone(ArrListToIntArray(Rule<IList>("yazhulevel")), cents => cents * StakeShares);

    public static string?[]? pukersTypeTimesNames => ArrListToStringArray(Rule<IList>("timesname"));

    /// <summary>The ranks whose pairs pay.</summary>
    public static int[]? jackBetterContantPukers => ArrListToIntArray(Rule<IList>("jacksbetter"));

    /// <summary>The wild cards.</summary>
    public static int[]? nowBreausTingYongPukers => ArrListToIntArray(Rule<IList>("tingyong"));

    /// <summary>The chance that a card is wild, by the number of wild cards dealt before it.</summary>
    public static float[]? showTingYongProbalitiys => ArrListToFloatArray(Rule<IList>("ratety"));

    public static string? rewardMethName => Rule<string>("rewardmeth_name");

    public static string? levelName => Rule<string>("levelname");

    /// <summary>Wins are a fifth higher on the levels above 42.</summary>
    public static bool IsBonusLevel => PlayerGlobalData.gameNowPlayLevel > 42;

    public static string NameOf(int row) => pukersTypeTimesNames?.ElementAtOrDefault(row) ?? "";

    public static Hashtable? GetRulersByLevel(int level) => RuleSource?.Invoke(level);

    public static void ReadVideoPukerRulersData() { }

    static T? Rule<T>(string key) where T : class => GetRulersByLevel(PlayerGlobalData.gameNowPlayLevel)?[key] as T;

    static int[]? ArrListToIntArray(IList? list) => Converted(list, entry => Convert.ToInt32(entry, CultureInfo.InvariantCulture));

    static float[]? ArrListToFloatArray(IList? list) => Converted(list, entry => Convert.ToSingle(entry, CultureInfo.InvariantCulture));

    static string?[]? ArrListToStringArray(IList? list) => Converted(list, entry => entry as string);

    static T[]? Converted<T>(IList? list, Func<object?, T> convert) => list?.Cast<object?>().Select(convert).ToArray();
}
