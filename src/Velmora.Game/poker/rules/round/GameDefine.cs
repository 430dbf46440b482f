using Velmora.Platform.Storage;

namespace Velmora.Game.Poker.Rules;

/// <summary>The constants of the video poker table, and its stored denomination.</summary>
public static class GameDefine
{
    public const int NowLevelCount = 40;
    public const string betIndexKey = "betIndexKey";
    public const string PokerPathHead = "";

    const string PaytablePrefix = "Build";

    /// <summary>The lobby numbers of the VIP paytables.</summary>
    public static readonly List<int> vipIndex = [41, 42, 43, 44, 45, 46, 47, 48];

    /// <summary>The names of the paytables in lobby order.</summary>
    public static readonly List<string> Grid =
        [.. PayoutController.CreatePaytables().Select(paytable => paytable.GetType().Name[PaytablePrefix.Length..])];

    /// <summary>Seconds per card turn at speeds 1 to 5.</summary>
    public static readonly float[] SpinPokerSpeedValues = [0.5f, 0.2f, 0.1f, 0.05f, 0.02f];

    /// <summary>The denominations in cents.</summary>
    public static readonly int[] BetBaseInfo = [1, 5, 25, 50, 100, 200, 500, 1000, 2000, 5000, 10000, 20000, 50000, 100000, 250000, 500000];

    public static List<string> GetGrid => Grid;

    public static bool CheckLevelVip(int level) => level >= vipIndex[0];

    public static string? GetVPModeName(int index) => index >= 0 && index < Grid.Count ? PaytablePrefix + Grid[index] : null;

    /// <summary>The stored index into <see cref="BetBaseInfo"/>; it is the same for every level.</summary>
    public static int GetDefaultBetStart(int level) => Preferences.GetInt(betIndexKey, 1, 0, BetBaseInfo.Length - 1);

    public static void SetLastBetIndex(int index) => Preferences.SetInt(betIndexKey, index);

    /// <summary>The name of a card's sprite: its rank and a letter for its suit digit, as in "13_d".</summary>
    public static string GetPokerSpritePath(Card card) =>
        $"{PokerPathHead}{PukerExtent.GetPukerIndex(card.PokerNumber)}_{(char)('a' + PukerExtent.GetPukerType(card.PokerNumber) - 1)}";
}
