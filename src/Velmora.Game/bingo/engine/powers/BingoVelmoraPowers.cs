/*
 * Narrows the owned powers to those offered next, by a memory of past uses. Each successful use
 * records its type and group in two sets that nothing clears, and the next offer filters against
 * them.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The game's power cycle, which varies the offer: unused groups come first, then unused types.</summary>
public class BingoVelmoraPowers : BingoPowers
{
    static readonly (PowerGroup Group, ItemType[] Types)[] powerGroups =
    [
        (PowerGroup.Base, BingoPCD.BasicPower),
        (PowerGroup.Rare, BingoPCD.RarePower),
        (PowerGroup.Epic, BingoPCD.EpicPower),
    ];

    readonly HashSet<ItemType> aleryUseTypes = [];
    readonly HashSet<PowerGroup> aleryUseGroup = [];

    public enum PowerGroup
    {
        None = 0,
        Base = 1,
        Rare = 2,
        Epic = 3,
    }

    /// <summary>
    /// A type in none of the tables gives None, since Array.Find then returns a default tuple; None
    /// must therefore stay 0.
    /// </summary>
    public static PowerGroup GetPowerGroup(ItemType type) => Array.Find(powerGroups, group => group.Types.Contains(type)).Group;

    public override void InitNowUsePower()
    {
        var owned = GetCanUsePowers();
        var ofNewGroup = owned.FindAll(stack => !aleryUseGroup.Contains(GetPowerGroup(stack.Type)));
        var ofNewType = owned.FindAll(stack => !aleryUseTypes.Contains(stack.Type));
        // With only Base used, owned Base and Rare stacks narrow to Rare.
        Offer(ofNewGroup.Count > 0 ? ofNewGroup : ofNewType.Count > 0 ? ofNewType : owned);
    }

    public override bool UsePower(ToolsItem? item = null)
    {
        // A refused use must not count as used.
        if (!base.UsePower(item))
            return false;

        var type = (item ?? NowUseType).Type;
        aleryUseTypes.Add(type);
        aleryUseGroup.Add(GetPowerGroup(type));
        return true;
    }
}
