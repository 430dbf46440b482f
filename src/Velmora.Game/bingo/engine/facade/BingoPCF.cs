using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>Stateless helpers of the bingo game: the link from the model to its views, and the kinds of power.</summary>
public static partial class BingoPCF
{
    public static T? GetItemObj<T>(DataContanerBase? container, T? dv = default) =>
        container == null ? dv : container.GetData(BingoPCD.ItemObjKey, dv);

    public static void SetItemObj<T>(DataContanerBase? container, T obj) => container?.AddData(BingoPCD.ItemObjKey, obj);

    /// <summary>Every card count is open from the start.</summary>
    public static bool CardCountIsUnlock(int cardCount) => true;

    /// <summary>What an item on a cell pays.</summary>
    public static ItemType ExchangeToolType(ItemType type) => type switch
    {
        ItemType.CoinTool => ItemType.Coin,
        ItemType.DiamondTool => ItemType.Diamond,
        ItemType.BingoTool => ItemType.Bingo,
        _ => type,
    };

    public static bool IsAutoSelectTools(ItemType type) => type is >= ItemType.AutoSelect1 and <= ItemType.AutoSelect4;

    public static int GetAutoSelectCount(ItemType type) => IsAutoSelectTools(type) ? type - ItemType.AutoSelect1 + 1 : 0;

    public static bool IsPower(ItemType type) => IsGatherPower(type) || BingoPCD.AllPowers.Contains(type);

    /// <summary>Whether the type stands for a random mix of a group of powers.</summary>
    public static bool IsGatherPower(ItemType type) => GetPowerGather(type) != null;

    public static ItemType[]? GetPowerGather(ItemType type) => type switch
    {
        ItemType.BasicPower => BingoPCD.BasicPower,
        ItemType.RarePower => BingoPCD.RarePower,
        ItemType.EpicPower => BingoPCD.EpicPower,
        ItemType.OtherPower => BingoPCD.OtherPower,
        ItemType.Power => BingoPCD.AllPowers,
        _ => null,
    };

    /// <summary>Deals count single powers round the group's members, in a random order.</summary>
    public static List<ToolsItem> CreateGatherItems(ItemType type, int count)
    {
        var members = GetPowerGather(type)?.Shuffled() ?? [];
        return [.. members.Take(count).Select((member, i) => ToolsItem.Get(member, (count - i + members.Count - 1) / members.Count))];
    }
}
