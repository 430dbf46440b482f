using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The round behind a room's rules demonstration: every card wins, and nothing is charged, credited or stored.</summary>
public class BingoVelmoraRuleEngine : BingoVelmoraSpecilEngine
{
    public BingoVelmoraRuleEngine()
    {
        PrepareCards();
        IsRuleEngine = true;
        LastEngine = this;
    }

    public BingoVelmoraRuleEngine(int engineId) : base(engineId)
    {
    }

    public override int GetPanelTargetBingoCount(int panelId) => 1;

    public override List<BingoNode> DoStartCreateFreeItems() => RandomCrateToolItem([ToolsItem.Get(ItemType.CoinTool, 1)]);

    protected override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
    }
}
