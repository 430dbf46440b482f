using System.Diagnostics.CodeAnalysis;
using static Velmora.Game.ClientServerCodes.PukerExtent;

namespace Velmora.Game.ClientServerCodes;

/// <summary>Makes, sorts, groups, types and compares hands of byte cards. A <c>tingyong</c> list names the wild cards.</summary>
public static partial class PokerTools
{
    internal const int HandSize = 5;
    internal const int Suits = 4;

    public static readonly List<byte> jokerPukers = [152];
    public static readonly List<byte> wildPukers = [161, 162, 163, 164];
    public static readonly List<byte> wildAndJokerPukes = [.. wildPukers, .. jokerPukers];

    /// <summary>A new list of the 52 natural cards, ascending.</summary>
    public static List<byte> CreatePokerArray() => CreatePokersList();

    public static List<byte> CreatePokersList() => [.. Enumerable.Range(Ace, King).SelectMany(rank => GetEquelPokers(CardOf(rank, 1)))];

    public static byte[] GetEquelPokers(byte poker) => [.. Enumerable.Range(1, Suits).Select(suit => CardOf(GetPukerIndex(poker), suit))];

    public static List<byte> GetSamePokers(List<byte>? pokers, byte poker) => pokers?.FindAll(card => IsPukerEquel(card, poker)) ?? [];

    public static List<byte> GetSameTypePokers(List<byte>? pokers, byte poker) => pokers?.FindAll(card => IsPukerFlush(card, poker)) ?? [];

    /// <summary>The last card that is not among the exceptions, or -1.</summary>
    public static int GetMaxPoker(List<byte>? pokers, List<byte>? excepts) =>
        pokers?.FindLastIndex(card => excepts?.Contains(card) != true) is int index and >= 0 ? pokers[index] : -1;

    /// <summary>A copy whose aces rank above the king.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? ReplaceAce(List<byte>? pukers) => ReplaceRank(pukers, Ace, HighAce);

    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? ReplaceAceBack(List<byte>? pukers) => ReplaceRank(pukers, HighAce, Ace);

    public static void SortPukers(List<byte>? pukers, Func<byte, byte, bool> compreMath) =>
        Poker.Legacy.VideoPokerManager.SortPukers(pukers, compreMath);

    public static void SortPukersNoTingYong(List<byte>? pukers) => SortPukers(pukers, (a, b) => a > b);

    /// <summary>Natural cards ascending, wild cards after them.</summary>
    public static void SortHaveTingYongPukers(List<byte>? pukers, List<byte>? tingyong) =>
        SortPukers(pukers, (a, b) => tingyong is null ? a > b : tingyong.Contains(a) || (!tingyong.Contains(b) && a > b));

    /// <summary>One less than the length of the first longest run of equal ranks, whose last card it hands back.</summary>
    public static byte GetMaxSameCount(List<byte> pukers, ref byte puker)
    {
        if (Runs(pukers).MaxBy(run => run.Count) is not { } longest)
            return 0;

        puker = longest[^1];
        return (byte)(longest.Count - 1);
    }

    /// <summary>The first card of each run of equal ranks.</summary>
    public static List<byte> GetHaveSamePukers(List<byte> pukers) => Runs(pukers).ConvertAll(run => run[0]);

    /// <summary>The runs of equal ranks, read from the end of the list to its start.</summary>
    public static List<List<byte>> GetAllSamePukers(List<byte> pukers, bool isRemove)
    {
        var groups = Runs([.. Enumerable.Reverse(pukers)]);
        if (isRemove)
            pukers.RemoveAll(card => groups.Exists(group => group.Contains(card)));
        return groups;
    }

    public static List<byte> GetMaxSameCountPokers(List<byte> pukers) => GetAllSamePukers(pukers, false).MaxBy(group => group.Count) ?? [];

    static List<List<byte>> Runs(List<byte> pukers)
    {
        List<List<byte>> runs = [];
        foreach (var card in pukers)
        {
            if (runs is [.., var run] && IsPukerEquel(run[0], card))
                run.Add(card);
            else
                runs.Add([card]);
        }

        return runs.FindAll(run => run.Count > 1);
    }

    static List<byte>? ReplaceRank(List<byte>? pukers, int from, int to) =>
        pukers is null or [] ? pukers : pukers.ConvertAll(card => GetPukerIndex(card) == from ? CardOf(to, GetPukerType(card)) : card);
}
