using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The engine of one legacy screen: it deals the cards and finds a hand's row in the level's paytable.</summary>
public partial class VideoPukerRewardManarger
{
    /// <summary>The double-up's cards are no aces, and the dealer's is a four to a jack.</summary>
    const int FirstTwo = 4, FirstFour = 12, FirstQueen = 44;

    /// <summary>Dealt from the end.</summary>
    public List<int> canUsePukers = [];

    public List<int> tingyongPukers = [];

    int _tingYongCount;

    public static bool IsEmpty(int[]? pukers) => pukers is null or [];

    public void ResetCanUsePuker()
    {
        (canUsePukers, tingyongPukers, _tingYongCount) = ([.. VideoPokerManager.pukers], [.. nowBreausTingYongPukers ?? []], 0);
        CommonTools.RandomConfuseList(canUsePukers);
        CommonTools.RandomConfuseList(canUsePukers);
        CommonTools.RandomConfuseList(tingyongPukers);
    }

    /// <summary>The next card, whichever place it is for. A used-up deck is followed by a fresh one.</summary>
    public int GetPuker(int pukerIndex)
    {
        if (canUsePukers is [])
            ResetCanUsePuker();

        var chances = showTingYongProbalitiys ?? [];
        if (tingyongPukers is [] || _tingYongCount >= chances.Length || EngineRandom.Value >= chances[_tingYongCount])
            return Take(canUsePukers, canUsePukers.Count - 1);

        _tingYongCount++;
        return Take(tingyongPukers, tingyongPukers.Count - 1);
    }

    /// <summary>The dealer's card, then two higher and two lower codes in any order.</summary>
    public int[] GetDoublePuker()
    {
        List<int> deck = [.. VideoPokerManager.pukers];
        var firstHigher = EngineRandom.Range(FirstFour, FirstQueen);
        List<int> cards = [Take(deck, firstHigher)];
        for (var pair = 0; pair < 2; pair++, firstHigher--)
        {
            var lower = EngineRandom.Range(FirstTwo, firstHigher);
            cards.Add(Take(deck, EngineRandom.Range(firstHigher, deck.Count)));
            cards.Add(Take(deck, lower));
        }

        CommonTools.RandomConfuseList(cards, 1);
        return [.. cards];
    }

    /// <summary>The hand's paytable row, the lowest being 1; 0 or less when it wins nothing. Reorders the hand.</summary>
    public int GetRewardTimes(int[] pukers) => Classifiers.GetValueOrDefault(rewardMethName!)?.Invoke(pukers) ?? 0;

    /// <summary>1 when the hand's pair is of a rank that pays on this level, else 0.</summary>
    public static int GetJackBetterTimes(int[] pukers, int type)
    {
        static bool Pays(int puker) => jackBetterContantPukers?.Contains(PukerExtent.GetPukerIndex(puker)) == true;

        return (type == WildPair ? pukers.Any(Pays) : Pays(GetMaxSmameCountPuker(pukers))) ? 1 : 0;
    }

    /// <summary>A card of the hand's longest run of equal ranks, or 0.</summary>
    public static int GetMaxSmameCountPuker(int[] pukers) => LongestRun(pukers).Puker;

    public static int GetMaxSamePukerCount(int[] pukers) => LongestRun(pukers).Count;

    /// <summary>The sorted hand without its longest run of equal ranks.</summary>
    public static int[] RemoveMaxSamePuker(int[] pukers) =>
        LongestRun(pukers) is ( > 0, var same) ? Array.FindAll(pukers, puker => !PukerExtent.IsPukerEquel(puker, same)) : pukers;

    /// <summary>The hand's natural cards, ascending.</summary>
    public static int[] GetNoTingYongPukers(int[] pukers, int[]? tingyong)
    {
        VideoPokerManager.SortHaveTingYongPukers(pukers, tingyong);
        return VideoPokerManager.GetNoTingYongPukers(pukers, VideoPokerManager.GetTingYongCount(pukers, tingyong));
    }

    static (int Count, int Puker) LongestRun(int[] pukers)
    {
        VideoPokerManager.SortPukersNoTingYong(pukers);
        var puker = 0;
        return (VideoPokerManager.GetMaxSameCount(pukers, ref puker), puker);
    }

    static int Take(List<int> deck, int index)
    {
        var puker = deck[index];
        deck.RemoveAt(index);
        return puker;
    }
}
