using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;

namespace Velmora.Content.Services;

/// <summary>What the tutorial points at in a running round, whatever its room and its number of cards.</summary>
static class RoundTargets
{
    public static Func<Rect?> Ball { get; } = Follower.Part(UITypeDefine.GameMain, "CreatePos", margin: 58, under: "ToolUI");

    static BingoPanelBaseCtrl? FirstCard => BingoVelmoraContentCtrl.Me is { IsDestroyed: false, PanelCtrls: [var card, ..] } ? card : null;

    public static Rect? Card() => FirstCard?.Object.WorldBounds.Grown(2);

    /// <summary>The cell of the first card's middle column in a row, counted from the top.</summary>
    public static Func<Rect?> MiddleCell(int row) => () =>
        FirstCard is { } card ? card.BingoNodeToGridNode(card.PanelData.AllNodes[row * 5 + 2]).NodeObj.WorldBounds.Grown(5) : null;
}
