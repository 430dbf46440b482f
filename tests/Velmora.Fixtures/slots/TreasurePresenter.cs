/*
 * Connects the widgets of the treasure screen to the slots base class, which works them through
 * the properties set here. The constructor finds each widget by its path, so the names must match
 * those in TreasureScreen.Build. The widgets and the cell template are assigned before the Init
 * calls that set up the interface, the reels and the win lines.
 */
using Velmora.Game.Slots;
using Velmora.Game.Widgets;

namespace Velmora.Fixtures;

/// <summary>Binds the <see cref="TreasureScreen"/> to its game.</summary>
public sealed class TreasurePresenter : SlotsGameMainUI<TreasurePresenter, TreasureGame, ReelItem>
{
    public TreasurePresenter(TreasureGame game) : base(game, game)
    {
        var screen = game.Object;
        LineBetText = screen.Find<Label>("Bottom/LineBet/Text");
        TotalBetText = screen.Find<Label>("Bottom/TotalBet/Text");
        TotalWinText = screen.Find<Label>("Bottom/Win/Text");
        BetAddButton = screen.Find<Button>("Bottom/More");
        BetReduceButton = screen.Find<Button>("Bottom/Less");
        MaxBetButton = screen.Find<Button>("Bottom/Max");
        ReelItemPrefabs = [.. Enumerable.Repeat(screen.Find("Cell"), TreasureMachine.ReelCount)];
        ShowReelItem = (symbol, cell) => cell.Find<Image>("Symbol").Sprite = TreasureScreen.PictureOf(symbol);

        InitUI();
        AddInitSpinner(screen.Find("Cabinet/Reels"));
        InitReelSpinners();
        InitWinLineEffects(screen.Find("Line"), screen.Find("Cabinet/Lines"), TreasureScreen.CellSize.X / 2 + 8);
        foreach (var (id, line) in WinLineEffects)
            line.Color = TreasureScreen.LineHues[id - 1].Light;
    }

    public override void UpdateUIText()
    {
        base.UpdateUIText();
        // The purse belongs to TreasureGame, so its text is written here, after the base class's
        // own.
        Host.Object.Find<Label>("Top/Purse/Text").Text = gameMain.Purse.ToMoneyStr();
    }
}
