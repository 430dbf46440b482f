using Velmora.Game.Framework;

namespace Velmora.Game.Poker.Table;

/// <summary>Draws an amount as a row of chip stacks, one for each child.</summary>
public class ChipsHeapCtrl : Component
{
    const int OneForEachChild = -1;

    static readonly long[] columnStepValues = [1, 5, 25, 50, 100, 500, 1000];

    /// <summary>The chips of each shown column, from the first column on.</summary>
    public readonly List<int> columnFichCounts = [];

    ChipColumnCtrl[] columnCtrls = [];
    int columnCount = OneForEachChild;

    /// <summary>What a chip is worth in each column, smallest first; scaled by tens to suit the amount.</summary>
    long[] columnValues = [];

    public void SetColumnCount(int count)
    {
        if (count >= 1 && count <= columnStepValues.Length)
            (columnCount, columnValues) = (count, columnStepValues[..count]);
    }

    public long GetMaxValue() => columnValues.Zip(columnCtrls, (value, column) => value * column.maxCount).Sum();

    /// <summary>Breaks an amount into chips, in the next frame.</summary>
    public void ShowValue(long value)
    {
        if (value >= 0)
            ShowNextFrame(() => BreakDown(value));
    }

    /// <summary>Gives every column from one chip to all of them, by where the value lies in its range.</summary>
    public void ShowFixColumnValue(long value, long minValue, long maxValue)
    {
        var share = maxValue == minValue ? 1 : Math.Clamp((double)(value - minValue) / (maxValue - minValue), 0, 1);
        ShowNextFrame(() => columnCtrls.Select(column => (int)double.Lerp(1, column.maxCount, share)));
    }

    public void ShowColumnDatas()
    {
        foreach (var (i, column) in columnCtrls.Index())
        {
            column.Object.SetActive(i < columnFichCounts.Count);
            if (i < columnFichCounts.Count)
                column.SetChipCount(columnFichCounts[i]);
        }
    }

    protected override void OnStart()
    {
        columnCtrls = [.. Object.Children.Select(child => child.Require<ChipColumnCtrl>())];
        if (columnCount == OneForEachChild)
            (columnCount, columnValues) = (columnCtrls.Length, [.. columnStepValues.Take(columnCtrls.Length)]);
        ShowColumnDatas();
    }

    // Cleared again when its frame comes, so that of two amounts given in one frame only the later is shown.
    void ShowNextFrame(Func<IEnumerable<int>> counts)
    {
        columnFichCounts.Clear();
        SchudleManger.I.NextFrame(() =>
        {
            if (IsDestroyed)
                return;
            columnFichCounts.Clear();
            columnFichCounts.AddRange(counts());
            ShowColumnDatas();
        });
    }

    IEnumerable<int> BreakDown(long value)
    {
        FitDenominations(value);
        for (var i = columnValues.Length - 1; i >= 0; i--)
        {
            var (chips, rest) = Math.DivRem(value, columnValues[i]);

            // One chip is changed into smaller ones when those would otherwise get next to nothing.
            if (i > 0 && chips >= 1 && rest < columnValues[i - 1] / 2)
                chips--;
            value -= chips * columnValues[i];
            if (chips >= 1)
                yield return (int)Math.Min(chips, int.MaxValue);
        }
    }

    void FitDenominations(long value)
    {
        while (GetMaxValue() is > 0 and <= long.MaxValue / 10 and var max && max < value)
            columnValues = Array.ConvertAll(columnValues, worth => worth * 10);
        while (columnValues is [> 1, ..] && GetMaxValue() / 10 >= value)
            columnValues = Array.ConvertAll(columnValues, worth => worth / 10);
    }
}
