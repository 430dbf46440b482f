using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Fixtures;

/// <summary>Plays any room without knowing its rule: it taps the called numbers, and every button that appears on a card.</summary>
public static class RoomPlayer
{
    /// <summary>Quicker than any setting, so that a room's animations overlap.</summary>
    const float SecondsPerBall = 1.5f;

    /// <summary>Starts a room with the calls stopped and no items on its winning first card, so that only the room takes time.</summary>
    public static void StartStill(string room)
    {
        Start(room, 1, 0);
        Round.Stop();
        foreach (var cell in Views[0].PanelData.AllNodes)
            cell.ChangeItemType(ToolsItem.Get(ItemType.None, 0));
    }

    /// <summary>Hurries the balls along until the condition holds or the round is over. With auto daub on it taps nothing.</summary>
    public static void PlayUntil(Func<bool> condition)
    {
        HashSet<Button> tapped = [];
        var nextBall = 0f;
        Headless.WaitUntil(() => Round.IsGameOver || condition() || Act(), seconds: 300, "the round to be played");

        bool Act()
        {
            if ((nextBall -= 1f / Headless.FrameRate) <= 0)
            {
                nextBall = SecondsPerBall;
                Call(1);
            }

            if (!Round.Engine.IsAutoSelect && !Round.IsGameOver)
                TapSomething(tapped);
            return false;
        }
    }

    /// <summary>Has the engine daub a cell as auto daub would, called or not, and its card show that at once.</summary>
    public static NodeSelectResult Daub(BingoNode cell)
    {
        var result = Round.Engine.DoSelectNode(cell.Panel, cell, BCCDAF.Nst_Auto);
        BingoPCF.GetPanelCtrl(cell).DoSelectRightNode(result);
        return result;
    }

    /// <summary>The first card's open cells that hide a piece; with a kind, only those.</summary>
    public static List<BingoNode> Pieces(int? kind = null) => Views[0].PanelData.FindAllNodes(cell =>
        !cell.IsDaubed && VLPCD.GetSpecilType(cell) is not VLPCD.NoPiece and var piece && piece == (kind ?? piece));

    static void TapSomething(HashSet<Button> tapped)
    {
        foreach (var card in Views.Where(card => card.IsInPlay && Round.IsNowPage(card.PanelData.PanelId)))
        {
            if (card.GetMissNodes(Caller.AleryCallNumbers) is [var cell, ..])
                Tap(cell);
            else if (card.Object.GetAllInChildren<Button>().FirstOrDefault(tapped.Add) is { } button)
                Headless.Click(button.Object.Position);
        }
    }
}
