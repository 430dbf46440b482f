namespace Velmora.Game.Poker.Rules;

/// <summary>Helpers on card codes (rank times ten plus suit digit), and two null-tolerant array helpers.</summary>
public static class PukerExtent
{
    public const int NoWildCard = -1;

    const int HighestNaturalCode = 134;

    /// <summary>The rank: ace 1 to king 13, joker 15, wild two 16.</summary>
    public static int GetPukerIndex(int a) => a / 10;

    /// <summary>The suit digit: heart 1, spade 2, diamond 3, club 4.</summary>
    public static int GetPukerType(int a) => a % 10;

    public static bool IsPukerFlush(int a, int b) =>
        a <= HighestNaturalCode && b <= HighestNaturalCode && GetPukerType(a) == GetPukerType(b);

    /// <summary>Whether two cards have one rank, or one of them is the wild card <paramref name="c"/>.</summary>
    public static bool IsPukerEquel(int a, int b, int c = NoWildCard) =>
        (c != NoWildCard && (a == c || b == c)) || GetPukerIndex(a) == GetPukerIndex(b);

    /// <summary>Removes every card of <paramref name="puker"/>'s rank.</summary>
    public static void RemoveAtPuker(List<int>? pukers, int puker) => pukers?.RemoveAll(card => IsPukerEquel(card, puker));

    public static int[]? ToPukerIndex(int[]? pukers) => pukers is null or [] ? null : Array.ConvertAll(pukers, GetPukerIndex);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(src))]
    public static T[]? MyClone<T>(T[]? src, Func<T, T>? dothing = null) =>
        src is null ? null : [.. dothing is null ? src : src.Select(dothing)];

    public static List<T> ToList<T>(T[]? src) => [.. src ?? []];
}
