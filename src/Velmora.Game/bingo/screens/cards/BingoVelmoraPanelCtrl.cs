using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>
/// What the cards of all rooms share: daub marks and sounds, collected items, the bingo effect and the rocket.
/// Every card has the children "Grid" and "Grid/GirdItem"; a room's binding adds its own.
/// </summary>
public partial class BingoVelmoraPanelCtrl : BingoPanelBaseCtrl
{
    const float MarkSeconds = 0.5f;
    const float BingoSeconds = 1;

    static readonly TextStyle DaubedNumber = new(36) { Outline = "#7a0d50" };

    [Child("Grid")] protected SceneObject _grid = null!;
    [Child("Grid/GirdItem")] protected SceneObject _girdItem = null!;

    /// <summary>The round's screen; null in the rule demonstration.</summary>
    protected BingoVelmoraContentCtrl? contentCtrl;

    public BingoVelmraPanel? VLPanelData => PanelData as BingoVelmraPanel;

    /// <summary>Only the cards in view get the full animations.</summary>
    protected bool IsOnShownPage => contentCtrl?.IsNowPage(PanelData.PanelId) ?? true;

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        (GridRect, NodePrefab) = (_grid, _girdItem);
    }

    protected override void OnStart() => contentCtrl = BingoVelmoraContentCtrl.Me;

    /// <summary>Hides every child of the cell but its number.</summary>
    protected override void InitBingoGrideNode(BingoGridNode cell, SceneObject cellObj)
    {
        base.InitBingoGrideNode(cell, cellObj);
        var item = cellObj.GetItemCtrl(this, obj => new GirdItem_IC(obj))!;
        (cell.selected, cell.autoSelected, cell.numberText) = (item.selectd, item.autoSelect, item.text);
        item.text.Text = $"{cell.NodeData.Number}";
        item.ShowOnly(item.text.Object);
    }

    protected override void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        base.DoNodeSelectErrorTask(result);
        VLPCD.PlaySound(SoundType.daub_wrong);
    }

    /// <summary>The centre's daub at the start of a round, or one made by a power.</summary>
    protected static bool IsFreeDaub(NodeSelectResult result) => result.SelectType is BCCDAF.Nst_Tools or BCCDAF.Nst_StartFree;

    protected override void ShowNodeSelectRightAction(TaskQuence queue)
    {
        var result = ResultOf(queue);
        if (IsFreeDaub(result))
        {
            ShowStartFreeSeelctAction(result);
            return;
        }

        var cell = CellOf(result);
        cell.selected.SetActive(true);
        cell.numberText.Style = DaubedNumber;
        if (IsOnShownPage)
        {
            cell.selected.Scale = Vector2.Zero;
            cell.selected.ScaleTo(1, MarkSeconds).With(Ease.OutBack);
        }

        PlayNodeSelectSound(result);
        this.After(MarkSeconds, () => NextStep(result));
    }

    protected virtual void ShowStartFreeSeelctAction(NodeSelectResult result) => StampFreeDaub(result, () =>
    {
        PlayNodeSelectSound(result);
        NextStep(result);
    });

    /// <summary>Brings the dauber down on the cell, if it is in view, and leaves the free mark there.</summary>
    protected void StampFreeDaub(NodeSelectResult result, Action then)
    {
        var cell = CellOf(result);
        if (IsOnShownPage)
            ShowItemEffect(ItemType.AutoSelect1, cell.NodeObj.Position, Mark);
        else
            Mark();

        void Mark()
        {
            cell.Cover(cell.autoSelected);
            then();
        }
    }

    protected virtual void PlayNodeSelectSound(NodeSelectResult result) => VLPCD.PlaySound(result.Node.ItemType.Type switch
    {
        ItemType.None => SoundType.daub,
        ItemType.Coin => SoundType.daub_coin,
        ItemType.Puzzle => SoundType.daub_events,
        ItemType.Box => SoundType.daub_chest,
        ItemType.DiamondTool => SoundType.daub_gem,
        _ => null,
    });

    protected override void ShowBingoEffect(TaskQuence queue)
    {
        var result = ResultOf(queue);
        if (result.BingoInfos.Count == 0)
        {
            NextStep(result);
            return;
        }

        BingoVelmoraTipUICtrl.I.ShowBingoEffect(this, result.Panel.BingoInfos.Count, result.GetData(BingoPCD.BingoEffectAutoHidden, true));
        this.After(BingoSeconds, () => NextStep(result));
    }

    /// <summary>The parts of one cell's object.</summary>
    public class GirdItem_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject selectd = self.Find("Selectd");
        public readonly Label text = self.Find<Label>("Text");
        public readonly SceneObject autoSelect = self.Find("AutoSelect");

        public void ShowOnly(SceneObject part) => self.OprationChilds((_, child) => child.SetActive(child == part));
    }
}
