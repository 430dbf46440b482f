using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The bingo game's constant data: shared keys, the player's pace options, the power groups and the config sheet.</summary>
public static class BingoPCD
{
    public const string ItemObjKey = "ObjItemKey";
    public const string UsePowerResults = nameof(UsePowerResults);
    public const string BingoEffectAutoHidden = nameof(BingoEffectAutoHidden);

    // The summary's records and their extras.
    public const string SummaryBefore = nameof(SummaryBefore);
    public const string SummaryBox = nameof(SummaryBox);
    public const string SummaryCoinTool = nameof(SummaryCoinTool);
    public const string SummaryDiamonTool = nameof(SummaryDiamonTool);
    public const string SummaryBingo = nameof(SummaryBingo);
    public const string SummaryPuzzle = nameof(SummaryPuzzle);
    public const string SummaryDoubleCoin = nameof(SummaryDoubleCoin);
    public const string SummaryDoubleAll = nameof(SummaryDoubleAll);
    public const string SummaryRewardToPlayer = nameof(SummaryRewardToPlayer);
    public const string SummaryPuzzleInfo = nameof(SummaryPuzzleInfo);
    public const string BoxGetPuzzle = nameof(BoxGetPuzzle);

    // Reserved for experience and gem points, which no round gives.
    public const string SummaryXpTool = nameof(SummaryXpTool);
    public const string SummaryDoubleXp = nameof(SummaryDoubleXp);
    public const string PlayerLevelUpInfo = nameof(PlayerLevelUpInfo);
    public const string SummaryXpProBefore = nameof(SummaryXpProBefore);
    public const string SummaryXpProAfter = nameof(SummaryXpProAfter);
    public const string SummaryGemPoints = nameof(SummaryGemPoints);

    // Keys of the config sheet.
    public const string CardUnlockLevels = nameof(CardUnlockLevels);
    public const string CardCountValues = nameof(CardCountValues);
    public const string PerCardBetValues = nameof(PerCardBetValues);

    public static readonly Color ToolsOnGirdColor = new(0.8f, 0.8f, 0.8f, 0.9f);
    public static readonly float[] NumberCallSpeedValues = [8, 6, 5, 4];
    public static readonly int[] CountDownInValues = [10, 20, 30, 45];

    public static readonly ItemType[] BasicPower = [ItemType.CoinTool, ItemType.DiamondTool];
    public static readonly ItemType[] RarePower = [ItemType.AutoSelect1, ItemType.DoubleCoin];
    public static readonly ItemType[] EpicPower = [ItemType.BingoTool, ItemType.AutoSelect2, ItemType.DoubleAllWin];
    public static readonly ItemType[] OtherPower = [ItemType.PreventBadBingo, ItemType.TipNumber];

    /// <summary>The powers that a player can own.</summary>
    public static ItemType[] AllPowers { get; } = [.. BasicPower, .. RarePower, .. EpicPower];

    public static Dictionary<string, object?>? BingoConfigs { get; private set; }

    /// <summary>Seconds between two balls.</summary>
    public static float NumberCallSpeedValue => AppConst.DebugMode ? 1 : Option(NumberCallSpeedValues, PlayerGOD.r.NumberCallSpeedIndex);

    /// <summary>Seconds that a round goes on after its last ball.</summary>
    public static int CountDownInValue => Option(CountDownInValues, PlayerGOD.r.CountDownInIndex);

    public static void InitBingoConfig() => BingoConfigs = TableDataMannager.I.GetVertTableData(nameof(BingoConfigs), nameof(BingoConfigs));

    /// <summary>A config value written as JSON; nothing, not the default, before the sheet is loaded.</summary>
    public static T? GetMultiple<T>(string key, T? dv = default) =>
        BingoConfigs == null ? default : GetSampleConfig<string>(key) is { Length: > 0 } json ? JsonHelper.DecodeJosn<T>(json) : dv;

    public static T? GetSampleConfig<T>(string key, T? dv = default) =>
        BingoConfigs == null ? default : !string.IsNullOrEmpty(key) && BingoConfigs.TryGetValue(key, out var value) ? (T?)value : dv;

    static T Option<T>(T[] values, int index) => values[Math.Clamp(index, 0, values.Length - 1)];
}
