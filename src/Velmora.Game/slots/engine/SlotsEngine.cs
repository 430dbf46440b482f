/*
 * Keeps a window of symbol cells and decides each spin on it. The constructor makes reels with
 * empty slots and a lock grid of the same shape; set-up must then place the cells before it adds
 * pay lines, because a line captures its cells on being added. Spin turns the reels, lets the
 * matchers read the window and repeats until a result is accepted. Reels, lines and results share
 * the same cells, so each turn changes the symbols seen through them all.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

/// <summary>Stops every reel at random and gathers the wins. A game bounds its results in <see cref="ResultEvaluate"/>.</summary>
public class SlotsEngine<T>() : ISlotsEngine<T> where T : ReelItem
{
    const int MostAttempts = 10;

    /// <summary><paramref name="reels"/> gives the rows of each reel; <paramref name="reelCreater"/> takes its index and rows.</summary>
    public SlotsEngine(int[] reels, Func<int, int, Reel<T>>? reelCreater = null) : this()
    {
        foreach (var (index, rows) in reels.Index())
        {
            // SpinReel looks up locks as [Index][row], so a reel from reelCreater must keep the
            // index it is given and have no more rows than this.
            ItemLockMap.Add([.. FunHelper.Do(_ => new CTuple<bool, T?>(), rows)]);
            Reels.Add(reelCreater?.Invoke(index, rows) ?? new Reel<T>(index, rows));
        }
    }

    public OrderedDictionary<int, ISlotsPayLine<T>> PayLines { get; } = [];

    public Dictionary<string, IMatchType> MatchTypes { get; } = [];

    public OrderedDictionary<string, IMatcher<T>> Matchers { get; } = [];

    public List<Reel<T>> Reels { get; } = [];

    public List<CTuple<bool, T?>[]> ItemLockMap { get; } = [];

    public virtual void SetItem(int reel, int row, MatchItem<T> cell)
    {
        if ((uint)reel >= Reels.Count || (uint)row >= Reels[reel].ResultCount)
            return;
        // The cell takes on the slot's coordinates, so matchers that test positions read where it
        // sits.
        cell.SetPos(reel, row);
        Reels[reel][row] = cell;
    }

    public virtual MatchItem<T>? GetItem(int reel, int row) => Reels.ElementAtOrDefault(reel)?[row];

    public void AddPayLines(params IEnumerable<ISlotsPayLine<T>>? lines)
    {
        foreach (var line in lines ?? [])
        {
            line.SetItems(this);
            // A line whose id is already present replaces the earlier one.
            PayLines[line.Id] = line;
        }
    }

    public void RemoveLines(params IEnumerable<int>? ids) => ids.IEnumerableToList().ForEach(id => PayLines.Remove(id));

    public void AddMatchTypes(params IEnumerable<IMatchType>? types) =>
        types.IEnumerableToList().ForEach(type => MatchTypes.Add(type.Key, type));

    public bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? type) => MatchTypes.TryGetValue(key, out type);

    public void AddMatcher(IMatcher<T>? matcher)
    {
        if (matcher is not null)
            Matchers.Add(matcher.Key, matcher);
    }

    public void RemoveMatcher(string key) => Matchers.Remove(key);

    public virtual void SetLockMap(bool flag, params IList<CTuple<int, int, T>>? locks)
    {
        if (locks.IsEmpty())
            ItemLockMap.ForEach(reel => Array.ForEach(reel, rowLock => (rowLock.A, rowLock.B) = (false, null)));
        foreach (var wanted in locks ?? [])
        {
            // Unlike SetItem, a position outside the grid throws here.
            var rowLock = ItemLockMap[wanted.A][wanted.B];
            (rowLock.A, rowLock.B) = (true, wanted.C);
        }
    }

    /// <summary>Spins again while the result is refused; the tenth attempt stands whatever it pays.</summary>
    public virtual SpinResult<T> Spin(ISpinInput input)
    {
        SpinResult<T> result;
        var attempts = 0;
        do
        {
            DoSpinReel(input);
            // Built afresh on each attempt, so the wins of a refused one are dropped and the
            // result returned agrees with the symbols left in the window.
            result = CreateSpinResult(input);
        }
        while (!ResultEvaluate(input, result) && ++attempts < MostAttempts);
        OnSpinFinish(input, result);
        return result;
    }

    protected virtual void DoSpinReel(ISpinInput input) => Reels.ForEach(reel => reel.SpinReel(ItemLockMap));

    protected virtual SpinResult<T> CreateSpinResult(ISpinInput input)
    {
        var result = new SpinResult<T>(input);
        // Matchers run in the order they were added, and each receives the result with the wins of
        // those before it.
        foreach (var matcher in Matchers.Values)
            result.AddMatch(matcher.DoMatch(this, result));
        return result;
    }

    protected virtual bool ResultEvaluate(ISpinInput input, SpinResult<T> result) => true;

    protected virtual void OnSpinFinish(ISpinInput input, SpinResult<T> result) { }
}
