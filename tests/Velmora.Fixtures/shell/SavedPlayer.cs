using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Fixtures;

/// <summary>The player as the open account's file holds it at this moment: what a kill would leave for the next start.</summary>
public static class SavedPlayer
{
    public static long Coins => Read()?.CoinCount ?? -1;

    public static long Gems => Read()?.DiamonCount ?? -1;

    static PlayerGD? Read()
    {
        var file = AccountDataManager.fileDir + "gameData.gb";
        return File.Exists(file)
            && AccountDataManager.ReadDataCache(File.ReadAllBytes(file))?.GetValueOrDefault(SampleDataKey.playerGameDatakey)?.data is string text
            && JsonHelper.TryDecode(text, out PlayerGD? player)
                ? player
                : null;
    }
}
