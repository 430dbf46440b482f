using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>One step of a round's summary: what it gave, and the values before and after it.</summary>
public class SummaryInfo : DataContanerBase
{
    public List<ToolsItem>? Rewards { get; set; }
    public List<ToolsItem>? Before { get; set; }
    public List<ToolsItem>? After { get; set; }

    public int GetRewardValue(ItemType type) => ToolsItem.GetCount(Rewards, type);

    public int GetBeforeValue(ItemType type) => ToolsItem.GetCount(Before, type);

    public int GetAfterValue(ItemType type) => ToolsItem.GetCount(After, type);
}
