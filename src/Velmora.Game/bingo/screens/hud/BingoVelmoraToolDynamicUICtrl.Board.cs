/*
 * Keeps the board and the rocket button as alternatives ruled by one value, rightShowType.
 * InitNumberShow records the board's positions, fills in the numbers and restores the player's
 * saved choice. After that, UpdateRightShowType slides both parts to match the type, and a click
 * on the handle picks the next type and saves the choice. ChangePanelTextColor marks a number by
 * its place among the board's children, so their order must stay that of the numbers.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The right side: the board of called numbers, which gives way to the rocket after the last ball.
public partial class BingoVelmoraToolDynamicUICtrl
{
    const int BoardColumns = 5;
    const int BoardRows = PanelNumberCreater.NumbersPerColumn;

    /// <summary>The picture that marks a called number in each column. Without one the cell keeps its own.</summary>
    public Sprite[] ColumnMarks = [];

    NumberShow_IC numberShowIc = null!;
    RightShowType rightShowType;
    Color numberColor;

    public enum RightShowType
    {
        None = 0,
        NumberPanel = 1,
        Roket = 2,
    }

    void InitNumberShow()
    {
        RecordSlide(numberShowIc.self, numberShowIc.hiddenPos, isShown: true);
        numberShowIc.hiddenAndShow.Clicked.Add(OnClickPanelShowHiddenButton);
        // Must be read before CreateNumbers, which paints the cells in this colour.
        numberColor = numberShowIc.num.GetInChildren<Label>(includeInactive: true)!.Color;
        CreateNumbers();
        UpdateRightShowType(PlayerGOD.r.CallNumberTipIsShow ? RightShowType.NumberPanel : RightShowType.None);
    }

    void CreateNumbers()
    {
        var board = numberShowIc.numbers;
        var pitch = board.Size / new Vector2(BoardColumns, -BoardRows);
        for (var i = 0; i < BoardColumns * BoardRows; i++)
        {
            // Numbers run down a column before the next begins: 1 is at the top of the first,
            // BoardRows + 1 at the top of the second. The columns lie at -2 to 2 pitches from the
            // middle, and the negative vertical pitch puts row 0 on top.
            var (column, row) = Math.DivRem(i, BoardRows);
            // Children that the board already has are reused, and copies are made only for the
            // rest.
            var cell = i < board.ChildCount ? board.GetChild(i) : PCF.CreateObj(numberShowIc.num, board);
            cell.LocalPosition = pitch * new Vector2(column - (BoardColumns - 1) / 2f, row - (BoardRows - 1) / 2f);
            cell.GetChild(0).Require<Label>().Text = $"{i + 1}";
            if (column < ColumnMarks.Length)
                cell.Require<Image>().Sprite = ColumnMarks[column];
            ChangePanelTextColor(i + 1, selected: false);
        }
    }

    void ChangePanelTextColor(int number, bool selected)
    {
        // A number outside the board, such as 0, finds no cell and changes nothing.
        if (numberShowIc.numbers.Children.ElementAtOrDefault(number - 1) is not { } cell)
            return;

        cell.GetChild(0).Require<Label>().Color = selected ? Color.White : numberColor;
        // The picture shows only on called numbers; the label is a child and stays visible.
        cell.Require<Image>().Enabled = selected;
        if (selected)
            cell.Get<ClipPlayer>()?.Play();
    }

    void UpdateRightShowType(RightShowType type)
    {
        rightShowType = type;
        Slide(_rocketButton.Object, type == RightShowType.Roket);

        // The board stays switched on, since its handle remains in view.
        numberShowIc.self.SwapHiddenAndShowByPos(this, type == RightShowType.NumberPanel, isSetActive: false);
        PCF.UpdateButton(numberShowIc.hiddenAndShow, type == RightShowType.NumberPanel);
    }

    void OnClickPanelShowHiddenButton()
    {
        if (round.IsGameOver)
            return;

        // While balls remain, the handle switches between the board and nothing. Once the caller
        // has finished, it switches between the board and the rocket, and from nothing it opens
        // the board.
        var next = (rightShowType, Caller.CallNumberIsFinish()) switch
        {
            (RightShowType.None, _) or (RightShowType.Roket, true) => RightShowType.NumberPanel,
            (_, true) => RightShowType.Roket,
            _ => RightShowType.None,
        };
        // Only the open board is saved as true, so choosing the rocket means that the next start
        // shows neither.
        PlayerGOD.w.CallNumberTipIsShow = next == RightShowType.NumberPanel;
        UpdateRightShowType(next);
    }
}
