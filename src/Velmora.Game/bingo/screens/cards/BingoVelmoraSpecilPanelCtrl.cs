using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Screens;

/// <summary>
/// The base of every themed room's card. After a cell is marked the room plays its mechanic, in <see cref="DoNodeSelectSpecilAction"/>.
/// The same card runs in the rule demonstration, where it is silent and reports its bingo by message.
/// </summary>
public class BingoVelmoraSpecilPanelCtrl : BingoVelmoraPanelCtrl
{
    public bool IsRulePanel { get; set; }

    public virtual void PlaySpecilSound(string name)
    {
        if (!IsRulePanel)
            VLPCD.PlaySpecilSound(name);
    }

    /// <summary>The room's answer to a right daub. An override calls this exactly once, at once or after its animation.</summary>
    protected virtual void DoNodeSelectSpecilAction(NodeSelectResult result) => NextStep(result);

    protected override void ShowNodeSelectRightAction(TaskQuence queue)
    {
        var result = ResultOf(queue);
        if (IsFreeDaub(result))
        {
            ShowStartFreeSeelctAction(result);
            return;
        }

        PlayNodeSelectSound(result);
        var cell = CellOf(result);
        cell.Cover(cell.selected);
        DoNodeSelectSpecilAction(result);
    }

    protected override void ShowStartFreeSeelctAction(NodeSelectResult result)
    {
        if (IsRulePanel)
        {
            RuleStartFreeSelect(result);
            return;
        }

        StampFreeDaub(result, () =>
        {
            PlayNodeSelectSound(result);
            DoNodeSelectSpecilAction(result);
        });
    }

    protected virtual void RuleStartFreeSelect(NodeSelectResult result) => StampFreeDaub(result, () => DoNodeSelectSpecilAction(result));

    protected override void ShowBingoEffect(TaskQuence queue)
    {
        if (!IsRulePanel)
            base.ShowBingoEffect(queue);
        else if (ResultOf(queue).BingoInfos.Count > 0)
            MessageManger.SendMessage(BingoGameEvent.GetBingo, this);
    }

    protected override void PlayNodeSelectSound(NodeSelectResult result)
    {
        if (!IsRulePanel)
            base.PlayNodeSelectSound(result);
    }

    protected override SceneObject GetTempContaner() => IsRulePanel ? BingoVelmoraRuleUICtrl.I!.TempContaner : base.GetTempContaner();
}
