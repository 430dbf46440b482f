using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>
/// The frame of every themed room's card. A room decides nothing: it shows what its rule has left on each daub's result.
/// This file: reading a daub, and moving its queue on.
/// </summary>
public abstract partial class RoomPanelCtrl : BingoVelmoraSpecilPanelCtrl
{
    bool hasWon;

    /// <summary>Every cell starts under its child "Background", until the room calls <see cref="Uncover"/>.</summary>
    protected virtual bool HasCovers => false;

    protected static int PieceOf(NodeSelectResult result) => VLPCD.GetSpecilType(result.Node);

    protected static bool HasPiece(NodeSelectResult result) => PieceOf(result) != VLPCD.NoPiece;

    protected static bool MadeBingo(NodeSelectResult result) => result.BingoInfos.Count > 0;

    protected static bool IsChainDaub(NodeSelectResult result) => result.SelectType == VLPCD.Nst_CommonSpecil;

    protected override void InitBingoGrideNode(BingoGridNode cell, SceneObject cellObj)
    {
        base.InitBingoGrideNode(cell, cellObj);
        if (HasCovers)
            (cell.background = cellObj.Find("Background")).Show();
    }

    protected void Uncover(NodeSelectResult result) => CellOf(result).background?.Hide();

    /// <summary>Ends the room's step of a daub at once. Each daub needs exactly one call of this or its delayed form.</summary>
    protected void Continue(NodeSelectResult result) => base.DoNodeSelectSpecilAction(result);

    protected void Continue(NodeSelectResult result, float after) => this.After(after, () => Continue(result));

    /// <summary>Shows the daubs that the rule made because of this one. Each runs through all steps, the room's included.</summary>
    protected void ShowChainDaubs(NodeSelectResult result)
    {
        foreach (var daub in result.ChainDaubs.Where(daub => daub.IsRight))
            DoSelectRightNode(daub);
    }

    /// <summary>A bingo by the room's goal waits for the room's scene; one by a bingo item does not. A card celebrates only once.</summary>
    protected override void ShowBingoEffect(TaskQuence queue)
    {
        var result = ResultOf(queue);
        var hadWon = hasWon;
        hasWon |= MadeBingo(result);
        if (!MadeBingo(result) || (!hadWon && result.Node.ItemType.Type == ItemType.BingoTool))
            base.ShowBingoEffect(queue);
        else if (!hadWon)
            PlayBingoScene(result, () => base.ShowBingoEffect(queue));
        else if (!IsRulePanel)
            NextStep(result);
    }

    /// <summary>What the room plays when its goal is reached. It ends by calling <paramref name="showBingo"/>.</summary>
    protected virtual void PlayBingoScene(NodeSelectResult result, Action showBingo) => showBingo();

    /// <summary>Tells the round that this card is lost, which may end it.</summary>
    protected void ReportLoss() => MessageManger.SendMessage(BingoGameEvent.BingoFail, this);

    /// <summary>Stamps the card as lost. The rule demonstration has no such stamp.</summary>
    protected void ShowLoss()
    {
        if (!IsRulePanel)
            BingoVelmoraTipUICtrl.I.ShowLoseEffect(this, autoHidden: false);
    }
}
