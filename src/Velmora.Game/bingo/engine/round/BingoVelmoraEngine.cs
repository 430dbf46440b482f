using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>
/// A round of the game. Its outcome is decided first: the call list is drawn, each card gets a target, the room's set-up plans the
/// card for that target, and only then are its numbers printed. The classic room plays on this class itself.
/// </summary>
public partial class BingoVelmoraEngine : BingoEngine
{
    public const int BallsPerRound = 29;

    List<int>? panelTargetBingos;

    public BingoVelmoraEngine()
    {
    }

    public BingoVelmoraEngine(int engineId) : base(engineId)
    {
        PrepareCards();
        RewardCtrl = new BingoRewardCtrl();
        PowersManager = new BingoVelmoraPowers();
        PowersManager.OnStateUpdate += OnPowerStateChange;
        PowersManager.OnChargeUpdate += OnChargeUpdate;
        IsAutoSelect = PlayerGOD.r.IsAutoSelect;
    }

    /// <summary>The room being played, set by room select.</summary>
    public static GameLevelConfig LevelConfig { get; set; } = new() { Level = 1 };

    /// <summary>That room's puzzle, set by room select.</summary>
    public static PuzzleDeatil PuzzleDeatil { get; set; } = null!;

    public Func<BingoPanel, bool>? StartCreateFreeItemsPanelFilter { get; set; }

    /// <summary>Tests that a cell must all pass to get a start item; a view adds its own with +=.</summary>
    public Func<BingoNode, bool>? StartCreateFreeItemsNodeFilter { get; set; }

    static bool IsClassic => VLPCD.IsClassic(LevelConfig);

    public virtual BingoPanel BingoVelmoraPanelCreater(int id) => new BingoVelmraPanel(this, new BingoShape(CardSize, CardSize));

    public override int GetPanelTargetBingoCount(int panelId) =>
        (panelTargetBingos ??= RewardCtrl.GetCardBingoCount(EngineId, PanelCount, !IsClassic))[panelId];

    public override List<CTuple<int, int, int>> PanelNumberCreater(BingoPanel panel) =>
        NumberCreater.CreatePanelNumbers(panel, GetWillCallNumbers(), isOnlySpecil: false);

    public override List<int> GetWillCallNumbers() => [.. CallNumberManager.I.WillCallNumbers];

    /// <summary>Lays one coin item and, while the room's puzzle is unfinished, the pieces that the bet buys.</summary>
    public virtual List<BingoNode> DoStartCreateFreeItems()
    {
        List<ToolsItem> items = [ToolsItem.Get(ItemType.CoinTool, 1)];
        if (!PuzzleDeatil.IsFinish && VLPCD.GetPuzzleCount(PerCardBet) is > 0 and var pieces)
            items.Add(ToolsItem.Get(ItemType.Puzzle, pieces));

        return RandomCrateToolItem(items, AllOf(StartCreateFreeItemsPanelFilter), AllOf(StartCreateFreeItemsNodeFilter));

        // Calling a combined delegate would heed only its last test.
        static Func<T, bool> AllOf<T>(Func<T, bool>? tests) =>
            value => tests?.GetInvocationList().Cast<Func<T, bool>>().All(test => test(value)) ?? true;
    }

    public override void SetIsAutoSelect(bool isAutoSelect)
    {
        base.SetIsAutoSelect(isAutoSelect);
        PlayerGOD.w.IsAutoSelect = isAutoSelect;
    }

    public override void DoGameOver(int overType)
    {
        base.DoGameOver(overType);
        AddToTally(ItemType.Bingo, PanelDatas.Sum(panel => panel.BingoInfos.Count));
    }

    /// <summary>Plays the whole round at once: the free centres, then every ball on every card.</summary>
    public override void DoTest()
    {
        foreach (var panel in PanelDatas.Cast<BingoVelmraPanel>())
        {
            panel.UpdatePanelState(PanelSate.Operation);
            DoSelectNode(panel, panel.Centre, BCCDAF.Nst_StartFree);
            panel.CallRoom("_TestStart");
        }

        foreach (var ball in GetWillCallNumbers())
        {
            foreach (var panel in PanelDatas)
            {
                if (panel.NumberToNodeMap.TryGetValue(ball, out var node) && DoSelectNode(panel, node, BCCDAF.Nst_Auto).IsGameFail)
                    panel.UpdatePanelState(PanelSate.BingoError);
            }
        }
    }

    protected override void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasItem)
            AddToTally(result.Node.ItemType.Type, 1);
    }

    /// <summary>Draws the call list, and installs the card factory and the numbering that build cards against it.</summary>
    protected void PrepareCards()
    {
        CallNumberManager.I.RandomInitCallNumber(1, HighestBall, BallsPerRound, HighestBall / CardSize);
        OutPanelCreater = BingoVelmoraPanelCreater;
        NumberCreater = new PanelNumberCreater();
    }
}
