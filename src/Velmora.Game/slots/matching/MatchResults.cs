namespace Velmora.Game.Slots;

/// <summary>One win.</summary>
public interface IMatchResult<T> where T : ReelItem
{
    string? Key { get; }

    /// <summary>Absent for a win made without the pay table.</summary>
    IMatchType? MatchType { get; }

    double PayOut { get; }

    /// <summary>The cells that form the win.</summary>
    List<MatchItem<T>> Items { get; }
}

/// <summary>A win of cells anywhere in the window.</summary>
public class ItemMatchResult<T>(string? key, double payOut, List<MatchItem<T>> items) : IMatchResult<T> where T : ReelItem
{
    public ItemMatchResult(IMatchType matchType, List<MatchItem<T>> items) : this(null, matchType.PayOut, items) => MatchType = matchType;

    public string? Key { get; set; } = key;

    public IMatchType? MatchType { get; protected init; }

    public double PayOut { get; set; } = payOut;

    public List<MatchItem<T>> Items { get; protected init; } = items;
}

/// <summary>A win on a pay line: of the whole line at a given payout, or of a run by the pay table.</summary>
public class LineMatchResult<T>(ISlotsPayLine<T> line, double payOut)
    : ItemMatchResult<T>("", payOut, [.. line.Items.OfType<MatchItem<T>>()]) where T : ReelItem
{
    public LineMatchResult(IMatchType matchType, List<MatchItem<T>> items, ISlotsPayLine<T> line) : this(line, matchType.PayOut) =>
        (MatchType, Items) = (matchType, items);

    public ISlotsPayLine<T> PayLine { get; } = line;
}
