using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

/// <summary>The reels, locks, pay lines, pay table and matchers of a machine, and its spin.</summary>
public interface ISlotsEngine<T> where T : ReelItem
{
    OrderedDictionary<int, ISlotsPayLine<T>> PayLines { get; }

    /// <summary>The pay table.</summary>
    Dictionary<string, IMatchType> MatchTypes { get; }

    OrderedDictionary<string, IMatcher<T>> Matchers { get; }

    List<Reel<T>> Reels { get; }

    /// <summary>Per reel and row: whether the cell is locked, and its forced symbol.</summary>
    List<CTuple<bool, T?>[]> ItemLockMap { get; }

    /// <summary>Puts a cell into the window; outside the window it does nothing.</summary>
    void SetItem(int reel, int row, MatchItem<T> cell);

    MatchItem<T>? GetItem(int reel, int row);

    /// <summary>Each line captures its cells now, so the window must already be filled.</summary>
    void AddPayLines(params IEnumerable<ISlotsPayLine<T>>? lines);

    void RemoveLines(params IEnumerable<int>? ids);

    /// <exception cref="ArgumentException">A key is already in the pay table.</exception>
    void AddMatchTypes(params IEnumerable<IMatchType>? types);

    bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? type);

    /// <exception cref="ArgumentException">There is already a matcher with that key.</exception>
    void AddMatcher(IMatcher<T>? matcher);

    void RemoveMatcher(string key);

    /// <summary>Adds locks (reel, row, forced symbol) for every later spin; given none, it clears them all.</summary>
    void SetLockMap(bool flag, params IList<CTuple<int, int, T>>? locks);

    SpinResult<T> Spin(ISpinInput input);
}
