namespace Velmora.Game.Slots;

/// <summary>Pays, on each pay line, the run of matching symbols that starts on the leftmost reel.</summary>
public class LineMatcher<T> : IMatcher<T> where T : ReelItem
{
    public string Key { get; set; } = "LineMatcher";

    public virtual List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T> result) =>
        [.. engine.PayLines.Values.Select(line => GetWinLine(engine, line.Items, line)).OfType<IMatchResult<T>>()];

    public virtual LineMatchResult<T>? GetWinLine(ISlotsEngine<T> engine, List<MatchItem<T>?> items, ISlotsPayLine<T> line)
    {
        if (items is not [{ Id: { } symbol } first, ..])
            return null;
        List<MatchItem<T>> run = [first];
        GetMatchItems(items, run, symbol, 0);
        return engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(run), out var entry) ? new(entry, run, line) : null;
    }

    /// <summary>Extends the run beyond <paramref name="index"/>. A wild stands for the last plain symbol before it.</summary>
    protected virtual void GetMatchItems(List<MatchItem<T>?> items, List<MatchItem<T>> run, T current, int index)
    {
        if (items.ElementAtOrDefault(index + 1) is not { Id: { } symbol } next || !symbol.Matches(current))
            return;
        run.Add(next);
        GetMatchItems(items, run, symbol.IsWild ? current : symbol, index + 1);
    }
}
