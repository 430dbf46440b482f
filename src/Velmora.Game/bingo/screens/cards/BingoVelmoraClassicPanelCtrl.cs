/*
 * Adds to the common card a card number, a bingo counter and cells that light up when a daub
 * completes a pattern. ShowBingoEffect starts the lighting, waits, updates the counter and then
 * hands over to the base, which celebrates and moves the daub's queue on.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The classic room's card: it shows its number and its count of bingos, and lights each new pattern cell by cell.</summary>
public class BingoVelmoraClassicPanelCtrl : BingoVelmoraClassicPanelCtrl_Base
{
    const float SecondsPerCell = 0.1f;
    const float LightingSeconds = 1;

    public override void InitPanel(BingoPanel card)
    {
        base.InitPanel(card);
        UpdateBingoButtons(card.BingoInfos.Count);
        ShowPanelId(card.PanelId);
    }

    protected override void InitBingoGrideNode(BingoGridNode cell, SceneObject cellObj)
    {
        // Made first, so that the base finds the richer item on the cell.
        ItemOf(cellObj);
        base.InitBingoGrideNode(cell, cellObj);
    }

    protected override void ShowBingoEffect(TaskQuence queue)
    {
        var result = ResultOf(queue);
        if (result.BingoInfos.Count == 0)
        {
            base.ShowBingoEffect(queue);
            return;
        }

        // Patterns of one daub light up side by side. Five unlit cells take 5 * 0.1 = 0.5 seconds,
        // well within the wait below.
        result.BingoInfos.ForEach(LightUp);
        this.After(LightingSeconds, () =>
        {
            UpdateBingoButtons(result.Panel.BingoInfos.Count);
            base.ShowBingoEffect(queue);
        });
    }

    protected virtual void ShowPanelId(int id) => _panelIds.OprationChilds((_, text) => text.Require<Label>().Text = $"{id + 1}");

    protected virtual void UpdateBingoButtons(int bingoCount)
    {
        // The count is the index of the child to show; with 5 children, 4 shows the last and 5
        // falls back to the first.
        var shown = bingoCount < _bingoButtons.ChildCount ? bingoCount : 0;
        _bingoButtons.OprationChilds((i, step) => step.SetActive(i == shown));
    }

    static void Light(ClassGirdItem_IC item)
    {
        // Checked again at play time: two patterns lit together may share a cell, and its clip
        // must not restart.
        if (item.bingoEffct.ActiveSelf)
            return;

        item.ShowOnly(item.bingoEffct);
        item.bingoEffct.Require<ClipPlayer>().OrderPlay();
    }

    void LightUp(PanelBingoInfo bingo)
    {
        var steps = new Sequence(Object);
        foreach (var item in BingoNodeToGridNodes(bingo.Nodes).Select(cell => ItemOf(cell.NodeObj)))
        {
            // Cells lit earlier are left out along with their pause, so a row with two lit cells
            // takes 0.3 seconds.
            if (!item.bingoEffct.ActiveSelf)
                steps.Call(() => Light(item)).Wait(SecondsPerCell);
        }
    }

    ClassGirdItem_IC ItemOf(SceneObject cellObj) => cellObj.GetItemCtrl(this, obj => new ClassGirdItem_IC(obj))!;
}
