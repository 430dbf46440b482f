using Velmora.Game.Data;
using Velmora.Game.Shell;
using static Velmora.Game.Shell.TipUIManagerCtrl;

namespace Velmora.Game.Bingo.Engine;

public static partial class VLPCD
{
    /// <summary>Gem points by the bet's position among the bets, then by 1 to 5 gems.</summary>
    public static readonly int[][] BetCountToGemPoint =
    [
        [0, 0, 0, 0, 0],
        [100, 300, 500, 1000, 1500],
        [150, 600, 900, 1500, 2000],
        [200, 1000, 1500, 2000, 2500],
        [300, 1800, 2500, 3000, 3500],
        [500, 3500, 4500, 5000, 10000],
    ];

    public static int GetBoxLevel(int perCardBetCount) => BetPosition(perCardBetCount);

    /// <summary>How many puzzle pieces a round at this bet lays on the cards.</summary>
    public static int GetPuzzleCount(int perCardBetCount) => BetPosition(perCardBetCount);

    /// <summary>How many pieces a level of the room's puzzle has.</summary>
    public static int GetPuzzleCount(GameLevelConfig? config, int puzzleLevel) => puzzleLevel switch
    {
        1 => config?.Puzzle1Count,
        2 => config?.Puzzle2Count,
        3 => config?.Puzzle3Count,
        _ => null,
    } ?? 0;

    public static int GetGemPoint(int betCount, int gemCount) =>
        gemCount > 0 && BetCountToGemPoint.ElementAtOrDefault(BetPosition(betCount)) is { } row
            ? row[Math.Min(gemCount, row.Length) - 1]
            : 0;

    /// <summary>Credits gem points, gems, coins or powers; other types are not the player's to hold.</summary>
    public static void ChangeItemData(ItemType type, int count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (type == ItemType.GemPoint)
            PlayerGD.w.GemPointCount += count;
        else if (type == ItemType.Diamond)
            PDM.ChangeDiamon(count, dealyBroadcaset, isBroadcaset);
        else if (type == ItemType.Coin)
            PDM.ChangeCoin(count, dealyBroadcaset, isBroadcaset);
        else if (BingoPCF.IsGatherPower(type))
            BingoPCF.CreateGatherItems(type, count).ForEach(stack => PDM.ChangePower(stack, false));
        else if (BingoPCF.IsPower(type))
            PDM.ChangePower(ToolsItem.Get(type, count), false);
    }

    /// <summary>The kind of flying object that the tip layer shows for a reward.</summary>
    public static FlyObjType GetTipFlyType(ItemType type) => type switch
    {
        ItemType.Coin => FlyObjType.Coin,
        ItemType.Diamond => FlyObjType.Diamon,
        _ => BingoPCF.IsPower(type) ? FlyObjType.Power : FlyObjType.None,
    };

    static int BetPosition(int bet) => Array.IndexOf(BingoEngine.PerCardBetValues, bet);
}
