using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The round that a legacy screen shares with its bar and its paytable.</summary>
public static partial class VideoPukerDataMannager
{
    public const int MaxCoins = PayoutConfig.MaxBet;

    /// <summary>The stake on the ladder is one share for each of its lines.</summary>
    public const int LadderLines = 4;

    /// <summary>The starting denomination leaves the player at least so many rounds at the highest bet.</summary>
    const int RoundsInReserve = 20;

    public static VideoPukerGameState gameNowState;

    /// <summary>The denomination in cents.</summary>
    public static int nowBreauceBet;

    /// <summary>The coins bet.</summary>
    public static int nowBreauceTimes;

    /// <summary>The round's pays, in coins.</summary>
    public static int nowBreauceWinTimes;

    /// <summary>The round's win in cents.</summary>
    public static long nowBreauceWinDollarCount;

    /// <summary>The last winning row, counted from 0.</summary>
    public static int nowBreauceWinTimesIndex;

    public static int nowBreauceDoubleWin;
    public static int nowSpinPukerSpeedlevel = 2;

    /// <summary>Seconds between turning cards at speeds 1 to 3.</summary>
    public static readonly float[] spinPukerSpeedValues = [0.5f, 0.3f, 0.1f];

    public static readonly int[] lineCountValue = [5, 7, 9];

    /// <summary>The multipliers of the ladder's lines.</summary>
    public static readonly int[] mulitSpriteTimeVlaues = [1, 2, 4, 8];

    /// <summary>How many levels the paytable picker offers.</summary>
    public static int nowLevelCount => GameDefine.Grid.Count;

    /// <summary>The multi-line screen's choice, an index into <see cref="lineCountValue"/>.</summary>
    public static int mulitPukerNowPlayerLineCount
    {
        get => Math.Clamp(Preferences.GetInt(AppConstString.mulitPukerNowPlayerLineCountkey), 0, lineCountValue.Length - 1);
        set => Preferences.SetInt(AppConstString.mulitPukerNowPlayerLineCountkey, value);
    }

    public static int ChosenLines => lineCountValue[mulitPukerNowPlayerLineCount];

    /// <summary>The cents bet on one hand.</summary>
    public static long HandStake => (long)nowBreauceBet * nowBreauceTimes;

    /// <summary>Into how many shares the play mode divides a denomination.</summary>
    public static int StakeShares => GameTypeMannager.gamePlayType == GamePalyType.MultiSpritePukers ? LadderLines : 1;

    public static void ResStartGame() => (nowBreauceWinTimes, nowBreauceWinDollarCount) = (0, 0);

    /// <summary>What the row with this index pays for the coins bet.</summary>
    public static int GetRewarTimesByBetTimes(int row)
    {
        if (nowBreauceTimes < MaxCoins)
            EngineLog.Info($"count:{pukerTypeToTimes!.Length}  idx: {row}");
        return PayOf(row, nowBreauceTimes);
    }

    public static int PayOf(int row, int coins) => coins >= MaxCoins ? specilTypeToTimes![row] : pukerTypeToTimes![row] * coins;

    /// <summary>The index of the highest denomination that the player can play for a while on so many lines; else of the lowest.</summary>
    public static int GetDefeabYaZhuIndex(int lines) =>
        Math.Max(0, Array.FindLastIndex(pukerYazhulevelValues ?? [], cents =>
            (long)cents * MaxCoins * lines * RoundsInReserve <= PlayerGD.r.CoinCount));
}
