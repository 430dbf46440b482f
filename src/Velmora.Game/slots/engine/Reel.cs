using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

/// <summary>A circular strip of symbols, seen through a window of a fixed number of rows.</summary>
public class Reel<T>(int index, int count) where T : ReelItem
{
    public const int RandomStop = -1;

    public int Index { get; } = index;

    public bool IsActive { get; set; } = true;

    /// <summary>The strip.</summary>
    public List<T> ReelItems { get; set; } = [];

    /// <summary>The strip position that the top row took in the last spin.</summary>
    public int StopIndex { get; private set; }

    public int ResultCount => ResultItems.Length;

    /// <summary>The window, top row first. A slot is empty until the engine's owner places a cell in it.</summary>
    public MatchItem<T>?[] ResultItems { get; } = new MatchItem<T>?[count];

    /// <summary>Outside the window it reads null and writes nothing.</summary>
    public virtual MatchItem<T>? this[int row]
    {
        get => ResultItems.ElementAtOrDefault(row);
        set
        {
            if ((uint)row < ResultCount)
                ResultItems[row] = value;
        }
    }

    public virtual T? RandomGetItem() => ReelItems.RandomGet();

    public virtual void SpinReel(int stopIndex = RandomStop) => SpinReel(null, stopIndex);

    /// <summary>Shows the strip from the stop downward; a locked row shows its forced symbol instead.</summary>
    public virtual void SpinReel(List<CTuple<bool, T?>[]>? lockMap, int stopIndex = RandomStop)
    {
        if (ReelItems.Count == 0 || stopIndex < RandomStop)
            return;
        StopIndex = stopIndex == RandomStop ? RandomHelper.Random(0, ReelItems.Count) : stopIndex;
        for (var row = 0; row < ResultCount; row++)
        {
            var rowLock = lockMap.IsEmpty() ? null : lockMap[Index][row];
            ResultItems[row]?.SetId(rowLock is { A: true } ? rowLock.B : ReelItems[(StopIndex + row) % ReelItems.Count]);
        }
    }
}
