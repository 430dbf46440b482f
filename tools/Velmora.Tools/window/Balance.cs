using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Tools;

/// <summary>What a player would miss if a save were lost.</summary>
sealed record Balance(long Coins, long Gems, int Powers, int VipPoints)
{
    public static Balance Held => Of(PlayerGD.r);

    /// <summary>What the open account's file holds at this moment; null before the first save.</summary>
    public static Balance? Saved =>
        AccountDataManager.ReadDataCache(File.ReadAllBytes(AccountDataManager.fileDir + "gameData.gb"))
            ?.GetValueOrDefault(SampleDataKey.playerGameDatakey)?.data is string text && JsonHelper.TryDecode(text, out PlayerGD? player)
            ? Of(player)
            : null;

    public override string ToString() => $"{Coins} coins, {Gems} gems, {Powers} powers, {VipPoints} VIP points";

    static Balance Of(PlayerGD player) => new(player.CoinCount, player.DiamonCount, player.GetPowerCount(), player.NowVipPoint);
}
