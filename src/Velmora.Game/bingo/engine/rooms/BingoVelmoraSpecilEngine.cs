using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>
/// The engine of every themed room. Patterns count for nothing here: each right daub goes to the room's rule, the private method named
/// room type + "_CheckBingo", and a card leaves play with its first bingo. Each rule stands beside its room's set-ups, in this folder.
/// </summary>
public partial class BingoVelmoraSpecilEngine : BingoVelmoraEngine
{
    /// <summary>On a cell: the daub whose chain has claimed it.</summary>
    const string ClaimedBy = "last";

    const int BottomRow = CardSize - 1;

    public BingoVelmoraSpecilEngine()
    {
    }

    public BingoVelmoraSpecilEngine(int engineId) : base(engineId)
    {
    }

    /// <summary>The round is a rules demonstration, with no player to wait for.</summary>
    public bool IsRuleEngine { get; protected set; }

    protected override void InitSelectNodeShapeItems(NodeSelectResult result) => result.Node.ToShapeNode().IsSelect = true;

    protected override void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        base.InitNodeSelectParmBingoInfo(result);
        CallRoom("_CheckBingo", result);
    }

    protected override void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result)
    {
        base.InitNodeSelectParmBingoInfoFinish(result);
        foreach (var panel in FindPanels(panel => BingoPanel.CanOpration(panel) && panel.BingoInfos.Count > 0))
            panel.UpdatePanelState(PanelSate.BingoRight);
    }

    protected override void NodeSelectOtherSpecilOpration(NodeSelectResult result)
    {
        base.NodeSelectOtherSpecilOpration(result);
        CallRoom("_OtherOpration", result);
        if (result.BingoInfos.Count > 0)
            result.AddData(BingoPCD.BingoEffectAutoHidden, false);
    }

    static int PieceOf(NodeSelectResult result) => VLPCD.GetSpecilType(result.Node);

    static bool HitPiece(NodeSelectResult result) => PieceOf(result) != VLPCD.NoPiece;

    /// <summary>Moves the card's counter, never below 0, and returns it.</summary>
    static int Advance(NodeSelectResult result, int steps) => steps == 0
        ? VLPCD.GetCollectData(result.Panel, 0)
        : result.Panel.UpdateDate(VLPCD.PanelCollectData, count => Math.Max(count + steps, 0), 0);

    /// <summary>The list or record in which the room keeps the card's progress, made at first need.</summary>
    static T ProgressOf<T>(NodeSelectResult result) where T : new() => result.Panel.GetData(VLPCD.PanelCollectData, new T(), true);

    static void Win(NodeSelectResult result) => result.BingoInfos.Add(new PanelBingoInfo(BingoType.SpecilBingo));

    static void WinIf(NodeSelectResult result, bool goalReached)
    {
        if (goalReached)
            Win(result);
    }

    /// <summary>The daub that set off a chain reports a full card, never a daub of the chain itself.</summary>
    static void WinIfCardIsFull(NodeSelectResult result, int chainType = VLPCD.Nst_CommonSpecil) => WinIf(result,
        BingoPanel.CanOpration(result.Panel)
        && result.BingoInfos.Count == 0
        && result.SelectType != chainType
        && result.Panel.AllNodes.TrueForAll(cell => cell.IsDaubed));

    /// <summary>Daubs those of the cells that are open, each through the whole pipeline, and hangs their results on the cause.</summary>
    void DaubChain(NodeSelectResult cause, IEnumerable<BingoNode> cells, int selectType = VLPCD.Nst_CommonSpecil)
    {
        List<BingoNode> open = [.. cells.Where(BingoNode.NoSelect)];
        if (open.Count > 0)
            cause.AddData(VLPCD.SelectResultChilds, open.ConvertAll(cell => DoSelectNode(cause.Panel, cell, selectType)));
    }

    /// <summary>A chain that claims all of its cells before it daubs any, so that a chain within it leaves them alone.</summary>
    void DaubClaimedChain(NodeSelectResult cause, IEnumerable<BingoNode> cells, int selectType = VLPCD.Nst_CommonSpecil)
    {
        List<BingoNode> unclaimed = [.. cells.Where(cell => !cell.IsDaubed && !cell.ContainsKey(ClaimedBy))];
        unclaimed.ForEach(cell => cell.AddData(ClaimedBy, cause));
        DaubChain(cause, unclaimed, selectType);
    }

    void CallRoom(string suffix, NodeSelectResult result) => ObjectHelper.CallPrivateMethod(this, LevelConfig.LevelType + suffix, [result]);
}
