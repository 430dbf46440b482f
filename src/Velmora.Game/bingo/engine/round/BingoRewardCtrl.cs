using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>
/// Decides before a round how many bingos each card is built to reach. Every room has a stored rolling list of targets, mostly zeros
/// with a win every few entries, which is handed out card by card across rounds and runs.
/// </summary>
public class BingoRewardCtrl
{
    public const string SAVEKEY = "BingoRewardCtrl";
    public const int LevelDataCount = 20;
    public const int ProtectTimes = 1;

    static Dictionary<int, CardBingoCountData?>? probalityData;

    /// <summary>The weights of a classic win being 1, 2, 3 or 4 bingos.</summary>
    readonly float[] bingoCountProbility = [0.8f, 0.12f, 0.07f, 0.01f];

    /// <summary>Hands the table back to the open account, so that the next request reads the next account's.</summary>
    public static void Unload()
    {
        SaveProbalityData();
        probalityData = null;
    }

    public List<int> GetCardBingoCount(int nowLevel, int cardCount, bool isSpecilLevel)
    {
        probalityData ??= Load();
        var record = probalityData[nowLevel] = probalityData.GetValueOrDefault(nowLevel) ?? new();
        var targets = CreteCardBingoCount(record, cardCount, isSpecilLevel);
        record.getTimes++;
        SchudleManger.I.NextFrameCallOnce(probalityData.GetHashCode(), SaveProbalityData);
        return targets;
    }

    /// <summary>Missing or unreadable data gives an empty table.</summary>
    static Dictionary<int, CardBingoCountData?> Load() => StoredJson.Read<Dictionary<int, CardBingoCountData?>>(SAVEKEY) ?? [];

    static void SaveProbalityData()
    {
        if (probalityData != null)
            AccountDataManager.SetString(SAVEKEY, JsonHelper.ToJson(probalityData), true);
    }

    /// <summary>The distance from one win of a list to the next.</summary>
    static int GetLevelInterval(bool isSpecilLevel) => RandomHelper.Random(2, isSpecilLevel ? 5 : 6);

    List<int> CreteCardBingoCount(CardBingoCountData levelItem, int cardCount, bool isSpecilLevel)
    {
        var cards = Enumerable.Range(0, cardCount);
        return levelItem.getTimes > ProtectTimes
            ? [.. cards.Select(_ => NextEntry(levelItem, isSpecilLevel))]
            : cards.Select(_ => isSpecilLevel ? 1 : RandomHelper.Random(1, 3)).Shuffled();
    }

    int NextEntry(CardBingoCountData levelItem, bool isSpecilLevel)
    {
        if (levelItem.data == null || levelItem.index < 0 || levelItem.index >= levelItem.data.Length)
            (levelItem.index, levelItem.data) = (0, GetLevelDatas(isSpecilLevel));
        return levelItem.data[levelItem.index++];
    }

    int[] GetLevelDatas(bool isSpecil)
    {
        var targets = new int[LevelDataCount];
        for (var i = GetLevelInterval(isSpecil) - 1; i < targets.Length; i += GetLevelInterval(isSpecil))
            targets[i] = GetBingoCount(isSpecil);
        return targets;
    }

    int GetBingoCount(bool isSpecilLevel) => isSpecilLevel ? 1 : RandomHelper.GetIndexByWeight(bingoCountProbility, weight => weight) + 1;

    /// <summary>One room's rolling list, stored under these field names.</summary>
    public class CardBingoCountData
    {
        public int index;
        public int[]? data;
        public int getTimes = 10;
    }
}
