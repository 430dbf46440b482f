using Velmora.Game.ClientServerCodes;
using Velmora.Game.Data;
using static Velmora.Game.Poker.Rules.PukerExtent;

namespace Velmora.Game.Poker.Legacy;

/// <summary>Hands as arrays of card codes. They are typed as byte cards are, except that a pair below tens is nothing.</summary>
public static partial class VideoPokerManager
{
    public static readonly int[] jokerPukers = [152];
    public static readonly int[] wildPukers = [161, 162, 163, 164];
    public static readonly int[] wildAndJokerPukes = [.. wildPukers, .. jokerPukers];

    static int[]? _sPukers;

    /// <summary>The 52 natural codes, ascending. The array is shared: copy it before changing it.</summary>
    public static int[] pukers => _sPukers ??= CreatePuker();

    public static List<int> CreateNumberPuker() => PokerTools.CreatePokersList().ConvertAll(code => (int)code);

    public static int[] CreatePuker() => [.. CreateNumberPuker()];

    public static Sprite? GetPukerSprite(int puker) =>
        ResourceManager.I.LoadAsset<Sprite>(AppConstString.pukerSpritePath, $"{GetPukerIndex(puker)}_{TypeToIndex(GetPukerType(puker))}");

    public static string TypeToIndex(int type) => type switch { 1 => "a", 2 => "b", 3 => "c", 4 => "d", _ => "" };

    /// <summary>The hand's code among the <see cref="HandTypes"/>. Sorts the hand.</summary>
    public static int GetTypeTimes(int[] pukers)
    {
        SortPukersNoTingYong(pukers);
        var type = PokerTools.GetTypeTimes(Bytes(pukers));
        if (type != HandTypes.Pair)
            return type;

        var paired = 0;
        GetMaxSameCount(pukers, ref paired);
        return GetPukerIndex(paired) is Ranks.Ace or >= 10 ? HandTypes.Pair : HandTypes.Nothing;
    }

    /// <summary>The code of a hand that may hold wild cards. Sorts the hand, wild cards last.</summary>
    public static int GetTypeTimes(int[] pukers, int[]? tingyong)
    {
        if (GetTingYongCount(pukers, tingyong) == 0)
            return GetTypeTimes(pukers);

        SortHaveTingYongPukers(pukers, tingyong);
        return PokerTools.GetTypeTimes(Bytes(pukers), Bytes(tingyong!));
    }

    /// <summary>One less than the length of the first longest run of equal ranks, whose last card it hands back.</summary>
    public static int GetMaxSameCount(int[] sortedPukers, ref int puker)
    {
        byte last = 0;
        var count = PokerTools.GetMaxSameCount(Bytes(sortedPukers), ref last);
        if (count > 0)
            puker = last;
        return count;
    }

    public static int GetTingYongCount(int[] pukers, int[]? tingyong)
    {
        ArgumentNullException.ThrowIfNull(tingyong);
        return pukers.Count(tingyong.Contains);
    }

    public static int[] GetNoTingYongPukers(int[] sortedPukers, int tingyongCount) => [.. sortedPukers.SkipLast(tingyongCount)];

    /// <summary>Whether five sorted cards make a straight, and its top card.</summary>
    public static bool IsStraight(int[] sortedPukers, out int maxPuker)
    {
        var isStraight = PokerTools.IsStraight(Bytes(sortedPukers), out var top);
        maxPuker = top;
        return isStraight;
    }

    /// <summary>Whether sorted cards of different ranks fit into a straight of so many cards.</summary>
    public static bool IsStraight(int[] sortedPukers, int allPaiCount) => PokerTools.IsStraight(Bytes(sortedPukers), allPaiCount);

    public static bool IsFlush(int[] pukers) => PokerTools.IsFlush(Bytes(pukers));

    static List<byte> Bytes(int[] pukers) => [.. pukers.Select(byte.CreateSaturating)];
}
