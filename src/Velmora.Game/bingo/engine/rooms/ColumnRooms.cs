using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// Rooms whose goal is full columns: one in BigGorge, two in BingoEaster and Australian. Every column holds a key cell.
public partial class BingoVelmraPanel
{
    void BigGorge_HasBingo() => CallColumns(1);
    void BigGorge_NoBingo() => Avoid(KeyCells);

    void BingoEaster_HasBingo() => CallColumns(2);
    void BingoEaster_NoBingo() => CallOneColumnAtMost();

    void Australian_HasBingo() => CallColumns(2);
    void Australian_NoBingo() => CallOneColumnAtMost();

    void CallColumns(int count) => MustCall(AnyOf([.. ColumnIndexes], count).SelectMany(Column));

    void CallOneColumnAtMost()
    {
        Avoid(KeyCells);
        MustCall(AnyOf(KeyCells, RandomHelper.Random(0, 2)).SelectMany(key => Column(key.HoriIndex)));
    }
}

public partial class BingoVelmoraSpecilEngine
{
    /// <summary>A fish, kept as (index, column, row), enters at a daubed top cell and swims down the daubed cells below it.</summary>
    void BigGorge_CheckBingo(NodeSelectResult result)
    {
        var column = result.Node.HoriIndex;
        var fishes = ProgressOf<List<CTuple<int, int, int>>>(result);
        if (result.Node.VertIndex == 0)
            fishes.Add(CTuple.Create(fishes.Count, column, 0));
        if (fishes.Find(fish => fish.B == column) is not { } fish)
            return;

        fish.C = result.Panel.Column(column).TakeWhile(cell => cell.IsDaubed).Last().VertIndex;
        WinIf(result, fish.C == BottomRow);
    }

    /// <summary>A stone man, kept as (column, row), rises at a daubed bottom cell and climbs the daubed cells above it.</summary>
    void BingoEaster_CheckBingo(NodeSelectResult result)
    {
        var column = result.Node.HoriIndex;
        var men = ProgressOf<List<CTuple<int, int>>>(result);
        if (result.Node.VertIndex == BottomRow)
            men.Add(CTuple.Create(column, BottomRow));
        if (men.Find(man => man.A == column) is not { } climber)
            return;

        climber.B = result.Panel.Column(column).FindLastIndex(BingoNode.NoSelect) + 1;
        WinIf(result, men.Count(man => man.B == 0) >= 2);
    }

    void Australian_CheckBingo(NodeSelectResult result)
    {
        var fullColumns = ProgressOf<List<int>>(result);
        if (result.Panel.Column(result.Node.HoriIndex).TrueForAll(cell => cell.IsDaubed))
            fullColumns.Add(result.Node.HoriIndex);
        WinIf(result, fullColumns.Count >= 2);
    }
}
