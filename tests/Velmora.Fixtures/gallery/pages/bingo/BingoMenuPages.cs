/*
 * Three gallery pages cover the bingo menus, each starting them afresh through BingoMenus. The map
 * page leafs to the right until no further page is offered, the room page opens and closes two
 * screens for each room, and the summary page follows a sequence of rewards to its end. Pictures
 * are taken after waits, so that what has just opened or moved can settle.
 */
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The room map from end to end: as the table has it, and with few and many rooms.</summary>
public sealed class RoomMapPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["", "1", "8", "30"];

    protected override void Show()
    {
        BingoMenus.Start();
        // The empty variant does not parse, which leaves the room count as the table has it.
        if (int.TryParse(Variant, out var count))
            BingoMenus.SetRoomCount(count);
        BingoMenus.OpenMap();
        Shot("a");
        // The letter advances with every page, but only the empty variant takes them all. The
        // others take the first page and the last, so a map of four pages gives a and d.
        for (var page = 'b'; Headless.IsVisible("BingoSelectRoom/Right"); page++)
        {
            Headless.Click("BingoSelectRoom/Right");
            Headless.Wait(0.7f);
            if (Variant == "" || !Headless.IsVisible("BingoSelectRoom/Right"))
                Shot($"{page}");
        }
    }
}

/// <summary>Bet select and the rules of every room.</summary>
public sealed class RoomMenusPage : GalleryPage
{
    protected override void Show()
    {
        BingoMenus.Start();
        foreach (var room in BingoMenus.Rooms)
        {
            BingoMenus.OpenBetSelect(room.Level);
            Shot($"{room.Level:00}-bet");
            Headless.Click("RulerButton");
            Headless.Wait(6);
            Shot($"{room.Level:00}-rules");
            // Both screens are closed, the rules first, so that the next room's bet select does
            // not open over those of this room.
            UIManager.I.Close(UITypeDefine.BingoRuler);
            UIManager.I.Close(UITypeDefine.BetSelectUI);
        }
    }
}

/// <summary>The summary of a rich round, which completes the first puzzle.</summary>
public sealed class SummaryPage : GalleryPage
{
    protected override void Show()
    {
        BingoMenus.Start();
        BingoMenus.OpenSummary((ItemType.CoinTool, 3), (ItemType.Bingo, 2), (ItemType.Puzzle, 9), (ItemType.DoubleAllWin, 1));
        Shot("start");
        ShotAfter("CoinToolReward", 1.6f, "coins");
        ShotAfter("BingoReward", 2.2f, "bingos");
        ShotAfter("PuzzleReward", 2.5f, "pieces");
        ShotAfter("RewadTip", 0.6f, "gift");
        Headless.Click("Content/Ok");
        ShotAfter("ContiuneButton", 2, "end");
    }

    /// <summary>
    /// Waits for the named object to be visible before counting the seconds, so each delay starts
    /// with its own reward and not with the picture before it.
    /// </summary>
    void ShotAfter(string shown, float seconds, string state)
    {
        Headless.WaitFor(shown);
        Headless.Wait(seconds);
        Shot(state);
    }
}
