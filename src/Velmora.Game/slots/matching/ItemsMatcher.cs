namespace Velmora.Game.Slots;

/// <summary>Collects the cells that fit its patterns, such as scatters, and pays a fixed sum when the game's test accepts them.</summary>
public class ItemsMatcher<T>(string key, double payOut, List<MatchItem<T>> needMatchs, Predicate<ItemsMatcher<T>> isMatchOk) : IMatcher<T>
    where T : ReelItem
{
    /// <summary>As a pattern's reel or row: any.</summary>
    public const int Any = -1;

    public virtual string Key { get; set; } = key;

    public List<MatchItem<T>> NeedMatchs { get; } = needMatchs;

    /// <summary>The cells that the last match collected, each once for every pattern that fits it.</summary>
    public List<MatchItem<T>> MatcheHit { get; } = [];

    public virtual List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T> result)
    {
        MatcheHit.Clear();
        engine.Foreach((_, _, cell) => MatcheHit.AddRange(NeedMatchs.Where(pattern => Fits(pattern, cell)).Select(_ => cell)));
        return isMatchOk(this) ? [new ItemMatchResult<T>(Key, payOut, [.. MatcheHit])] : [];
    }

    static bool Fits(MatchItem<T> pattern, MatchItem<T> cell) =>
        pattern.Id?.Matches(cell.Id) == true
        && (pattern.ReelIndex == Any || pattern.ReelIndex == cell.ReelIndex)
        && (pattern.RowIndex == Any || pattern.RowIndex == cell.RowIndex);
}
