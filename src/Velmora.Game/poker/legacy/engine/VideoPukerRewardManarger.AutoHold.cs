using Velmora.Game.Poker.Rules;

namespace Velmora.Game.Poker.Legacy;

// Chooses the cards to hold for the player when the dealt hand already pays.
public partial class VideoPukerRewardManarger
{
    /// <summary>The cards that share a rank, and the wild cards; all five when no two share a rank. Sorts the given codes.</summary>
    public static int[] GetPukerIndexByRewardTime(int[] pukers, int[]? tingyong)
    {
        VideoPokerManager.SortPukersNoTingYong(pukers);
        var held = GetAllSamePukers(pukers);
        if (held.Count == 0)
            return pukers;

        AddToTarget(held, GetTingyongPukers(pukers, tingyong));
        return [.. held];
    }

    public static List<int> GetAllSamePukers(int[] sortedPukers) =>
    [
        .. sortedPukers.Where((code, i) =>
            (i > 0 && PukerExtent.IsPukerEquel(code, sortedPukers[i - 1]))
            || (i + 1 < sortedPukers.Length && PukerExtent.IsPukerEquel(code, sortedPukers[i + 1]))),
    ];

    /// <summary>The wild cards among these codes.</summary>
    public static List<int> GetTingyongPukers(int[] pukers, int[]? tingyong) => [.. pukers.Where(code => tingyong?.Contains(code) == true)];

    public static void AddToTarget(List<int> target, List<int>? source) => target.AddRange([.. (source ?? []).Except(target)]);
}
