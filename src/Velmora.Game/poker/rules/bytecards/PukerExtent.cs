using Velmora.Game.Framework;

namespace Velmora.Game.ClientServerCodes;

/// <summary>Helpers on byte cards: rank times ten plus suit digit, in one byte.</summary>
public static class PukerExtent
{
    public const int Ace = 1;
    public const int Two = 2;
    public const int Five = 5;
    public const int Ten = 10;
    public const int King = 13;

    /// <summary>The rank of an ace that has been lifted above the king for a comparison.</summary>
    public const int HighAce = 14;

    /// <summary>The rank.</summary>
    public static byte GetPukerIndex(byte a) => (byte)(a / 10);

    /// <summary>The suit digit.</summary>
    public static byte GetPukerType(byte a) => (byte)(a % 10);

    /// <summary>Whether two cards have one rank, or one of them is the wild card <paramref name="c"/> (0 for none).</summary>
    public static bool IsPukerEquel(byte a, byte b, byte c = 0) => (c != 0 && (a == c || b == c)) || GetPukerIndex(a) == GetPukerIndex(b);

    public static bool IsPukerFlush(byte a, byte b) => GetPukerType(a) == GetPukerType(b);

    /// <summary>Removes every card of <paramref name="puker"/>'s rank.</summary>
    public static void RemoveAtPuker(List<byte>? pukers, byte puker) => pukers?.RemoveAll(card => IsPukerEquel(card, puker));

    /// <summary>A copy that lacks one card for the rank of each of <paramref name="removes"/>.</summary>
    public static List<byte>? RemoveAtPuker(List<byte>? pukers, List<byte>? removes)
    {
        if (pukers is null or [] || removes is null or [])
            return pukers;

        List<byte> rest = [.. pukers];
        foreach (var remove in removes)
        {
            if (rest.FindIndex(card => IsPukerEquel(card, remove)) is var index and >= 0)
                rest.RemoveAt(index);
        }

        return rest;
    }

    public static byte[]? ToPukerIndex(List<byte>? pukers) => pukers is null or [] ? null : [.. pukers.Select(GetPukerIndex)];

    public static int PokerSameCount(List<byte>? pokers, byte puker) => pokers?.Count(card => IsPukerEquel(card, puker)) ?? 0;

    public static void Shuffle<T>(IList<T> src) => RandomHelper.Confuse(src, 0);

    internal static byte CardOf(int rank, int suitDigit) => (byte)(rank * 10 + suitDigit);
}
