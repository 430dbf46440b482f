/*
 * Searches depth first from each filled cell of the first reel, one reel deeper per step, and
 * looks a chain up in the pay table only where it can grow no further.
 */
namespace Velmora.Game.Slots;

/// <summary>Pays all ways: every chain of matching symbols from the leftmost reel, in any rows, is a win at its full length.</summary>
public class NoLineMatcher : IMatcher<ReelItem>
{
    public string Key => "NoLineMatcher";

    public List<IMatchResult<ReelItem>> DoMatch(ISlotsEngine<ReelItem> engine, SpinResult<ReelItem> result)
    {
        List<IMatchResult<ReelItem>> wins = [];
        foreach (var first in CellsOf(engine.Reels[0]))
            Extend([first], first.Id!);
        return wins;

        void Extend(List<MatchItem<ReelItem>> chain, ReelItem current)
        {
            var matching = CellsOf(engine.Reels.ElementAtOrDefault(chain.Count)).FindAll(cell => current.Matches(cell.Id));
            // Each branch copies its chain, so siblings share no list: one A, then two As on the
            // second reel, look up 2_A twice if the third has no match.
            foreach (var next in matching)
                Extend([.. chain, next], next.Id!.IsWild ? current : next.Id);
            if (matching.Count == 0 && engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(chain), out var entry))
                wins.Add(new ItemMatchResult<ReelItem>(entry, chain));
        }
    }

    static List<MatchItem<ReelItem>> CellsOf(Reel<ReelItem>? reel) =>
        [.. (reel?.ResultItems ?? []).OfType<MatchItem<ReelItem>>().Where(cell => cell.Id is not null)];
}
