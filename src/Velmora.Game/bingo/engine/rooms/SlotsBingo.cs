using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

// Every daubed piece spins three reels for coins or gems, and the fifth spin always lands on the bingo. A losing card has too few pieces.
public partial class BingoVelmraPanel
{
    internal const int SpinsToWin = 5;

    void SlotsBingo_HasBingo() => CreateCollectHasBingo(SpinsToWin, typeIsSame: false);

    void SlotsBingo_NoBingo() => CreateCollectHasBingo(RandomHelper.Random(2, SpinsToWin), typeIsSame: false);
}

public partial class BingoVelmoraSpecilEngine
{
    /// <summary>The icons 1 to 8 of the reels, and the 0 of the outcome that pays nothing.</summary>
    public const int slotsBingoIconTypeCount = 9;

    /// <summary>The outcomes as (icon, reward, count, weight).</summary>
    public static readonly IReadOnlyList<CTuple<int, ItemType, int, float>> slotsBingoBingoConfigs =
    [
        CTuple.Create(1, ItemType.Bingo, 1, 0f),
        CTuple.Create(2, ItemType.Diamond, 2, 0.02f),
        CTuple.Create(3, ItemType.Coin, 100, 0.02f),
        CTuple.Create(4, ItemType.Coin, 80, 0.03f),
        CTuple.Create(5, ItemType.Coin, 60, 0.05f),
        CTuple.Create(6, ItemType.Coin, 50, 0.08f),
        CTuple.Create(7, ItemType.Coin, 20, 0.1f),
        CTuple.Create(8, ItemType.Coin, 10, 0.2f),
        CTuple.Create(0, ItemType.None, 1, 0.5f),
    ];

    /// <summary>Leaves the spin on the result as (reward, count, the three icons).</summary>
    void SlotsBingo_CheckBingo(NodeSelectResult result)
    {
        if (!HitPiece(result))
            return;

        var isLastSpin = Advance(result, 1) >= BingoVelmraPanel.SpinsToWin;
        var index = isLastSpin ? 0 : RandomHelper.GetIndexByWeight([.. slotsBingoBingoConfigs], outcome => outcome.D);
        var (reward, count) = (slotsBingoBingoConfigs[index].B, slotsBingoBingoConfigs[index].C);
        result.AddData(VLPCD.SelectResultExtent, CTuple.Create(reward, count, CreateSlotsBingoReult(index)));
        if (reward is ItemType.Coin or ItemType.Diamond)
            AddToTally(reward, count);
        WinIf(result, reward == ItemType.Bingo);
    }

    static int[] CreateSlotsBingoReult(int index)
    {
        if (slotsBingoBingoConfigs[index] is { B: not ItemType.None, A: var icon })
            return [icon, icon, icon];

        int[] icons;
        do
            icons = [AnyIcon(), AnyIcon(), AnyIcon()];
        while (icons[0] == icons[1] && icons[1] == icons[2]);

        return icons;

        static int AnyIcon() => RandomHelper.Random(1, slotsBingoIconTypeCount);
    }

    /// <summary>The unfinished row with the fewest open cells, and those cells.</summary>
    static CTuple<int, List<BingoNode>>? GetSlotBingoSelectHori(BingoPanel card) =>
        card.AllNodes
            .Where(cell => cell.SelectState == NodeSelectState.UnSelected)
            .GroupBy(cell => cell.VertIndex, (row, open) => CTuple.Create(row, open.ToList()))
            .MinBy(row => row.B.Count);
}
