/*
 * Checks the room map: its assets, how it scrolls, and that nothing on it is cut off or covered.
 * Each test starts the menus and most then set the number of rooms before opening the map, moving
 * it by arrow, drag or wheel and waiting for it to come to rest. `Scrolled` and `Arrows` tell
 * where the map stands, and a hidden right arrow ends the loops that page through it. The layout
 * tests gather every offence in a collection and assert that it is empty, so one failure lists
 * several places.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Bingo;

public sealed class RoomMapTests
{
    static readonly Vector2 OpenSea = new(900, 610);

    public RoomMapTests() => BingoMenus.Start();

    /// <summary>
    /// The page moves left as the map scrolls right, so its X is negated to give a distance that
    /// grows from 0.
    /// </summary>
    static float Scrolled => -Find("BingoSelectRoom/Page").AnchoredPosition.X;

    static (bool Left, bool Right) Arrows => (IsVisible("BingoSelectRoom/Left"), IsVisible("BingoSelectRoom/Right"));

    [IsolatedFact]
    public void Every_room_is_listed_once_in_order_and_has_its_icon_background_card_and_puzzles()
    {
        // Comparing with the whole range 1 to 30 catches a missing, doubled or misplaced room at
        // once.
        Assert.Equal(Enumerable.Range(1, 30), BingoMenus.Rooms.Select(room => room.Level));
        Assert.All(BingoMenus.Rooms, room =>
        {
            Assert.Equal(new Vector2(256), VLPCD.LoadLevelMapSprite(room.Level)?.Size);
            Assert.Equal(Screen.Size, VLPCD.LoadBackground(room.Name)?.Size);
            Assert.NotNull(Assets.TryLoad<Template>(VLPCD.PanelObjPath + room.PanelPath));
            // A puzzle needs one child for each piece, as the summary screen pairs the children
            // with the pieces by index.
            Assert.All([room.Puzzle1Count, room.Puzzle2Count, room.Puzzle3Count],
                pieces => Assert.Equal(pieces, VLPCD.LoadPuzzle(pieces, UIManager.UIRoot)?.ChildCount));
        });
    }

    [IsolatedFact]
    public void A_map_that_fits_the_screen_neither_scrolls_nor_has_arrows()
    {
        BingoMenus.SetRoomCount(1);
        BingoMenus.OpenMap();

        Drag(OpenSea, OpenSea - new Vector2(400, 0));
        Scroll(OpenSea, -3);
        Wait(1);

        // Exactly 0 after a second's wait: the map may not stay shifted by the drag or the wheel.
        Assert.Equal((0, (false, false)), (Scrolled, Arrows));
    }

    [IsolatedFact]
    public void Thirty_rooms_scroll_by_wheel_and_by_a_drag_that_enters_none_and_show_no_background()
    {
        BingoMenus.SetRoomCount(30);
        BingoMenus.OpenMap();
        Assert.Equal((false, true), Arrows);

        Scroll(OpenSea, -1);
        Wait(0.2f);
        Assert.InRange(Scrolled, 50, 200);

        // The drag begins on a room, so letting go must not count as a click that enters it.
        var room = Find("Page").GetChild(3).Position;
        Drag(room, room - new Vector2(500, 0));
        Wait(2);

        // The wheel moved the map by at least 50 and the drag adds 500.
        Assert.True(Scrolled > 550);
        Assert.Equal((true, true), Arrows);
        var pictures = Find("BingoSelectRoom").GetAllInChildren<Image>().Select(image => image.Sprite);
        Assert.Empty(pictures.Intersect(BingoMenus.Rooms.Select(row => VLPCD.LoadBackground(row.Name))));
    }

    [IsolatedFact]
    public void The_arrows_lead_to_the_last_room_and_the_map_opens_there_on_the_way_back()
    {
        BingoMenus.SetRoomCount(30);
        BingoMenus.OpenMap();
        var last = BingoMenus.Rooms[^1];
        // At most ten clicks, so an arrow that never goes away cannot hang the test; the click on
        // the last room would fail instead.
        for (var page = 0; page < 10 && Arrows.Right; page++)
        {
            Click("BingoSelectRoom/Right");
            Wait(0.6f);
        }

        Click($"Page/Room{last.Level}");
        ClickWhenReady("BingoRuler/Close");
        Assert.Same(last, BingoVelmoraEngine.LevelConfig);
        Assert.Null(UIManager.I.GetUI(UITypeDefine.VPMainPageCtrl));

        ClickWhenReady("VideoTopBarCtrl/Back");
        Wait(1);
        // `CanClick` asks for more than an existing object: the last room must be within reach
        // without any scrolling.
        Assert.True(CanClick($"Page/Room{last.Level}"));
    }

    /// <summary>
    /// `last` counts from 1 and is the room the map opens at. The cases put it at the start, in the
    /// middle and near the end of a long map, and at or near the end of short ones.
    /// </summary>
    [IsolatedTheory]
    [InlineData(30, 1)]
    [InlineData(30, 6)]
    [InlineData(30, 10)]
    [InlineData(30, 29)]
    [InlineData(8, 7)]
    [InlineData(5, 5)]
    public void Wherever_the_map_opens_and_the_arrows_a_drag_or_the_wheel_leave_it_no_edge_cuts_a_room_s_icon_or_badge(int rooms, int last)
    {
        BingoMenus.SetRoomCount(rooms);
        // Has to be set before the map opens, since the map takes its first position from it.
        BingoVelmoraEngine.LevelConfig = BingoMenus.Rooms[last - 1];
        BingoMenus.OpenMap();
        Assert.True(CanClick($"Page/Room{BingoMenus.Rooms[last - 1].Level}"));
        HashSet<string> cut = [.. CutParts()];

        // Positions are checked at rest, after each slide. The names carry the scroll distance, so
        // the same part cut at two stops is reported twice.
        while (Arrows.Right)
        {
            Click("BingoSelectRoom/Right");
            Wait(0.7f);
            cut.UnionWith(CutParts());
        }

        // The map stands at its right end here. Positive ways drag it back to the left in small
        // and large steps, negative ones send it right again.
        foreach (var way in (float[])[20, 170, 430, -130, -700])
        {
            Drag(OpenSea, OpenSea + new Vector2(way, 0));
            Wait(1.5f);
            cut.UnionWith(CutParts());
        }

        Scroll(OpenSea, 1);
        Wait(1.5f);
        cut.UnionWith(CutParts());
        Assert.Empty(cut);
    }

    /// <summary>Each part of a room, and each island, that is neither wholly in the sea that shows between the bars nor wholly out of it.</summary>
    static IEnumerable<string> CutParts()
    {
        var map = Find("BingoSelectRoom");
        var edge = map.Find("RightEdge").WorldBounds;
        // RightEdge gives only the height of the strip; the strip itself spans the full width of
        // the screen.
        var sea = new Rect(0, edge.Y, Screen.Width, edge.Height);
        var parts =
            from room in map.Find("Page").Children
            from part in (string[])["Icon", "Plate", "Plate/Medal"]
            select (Name: $"{room.Name}/{part}", Bounds: room.Find(part).WorldBounds);
        // Islands share their names, so an index tells them apart in the report.
        var islands = map.Find("Archipelago").Children.Where(child => child.Name is "Island" or "Islet")
            .Select((island, i) => (Name: $"{island.Name}[{i}]", Bounds: island.WorldBounds));
        return
            from part in parts.Concat(islands)
            where sea.Overlaps(part.Bounds) && !sea.Contains(part.Bounds)
            select $"{part.Name} at {Scrolled}";
    }

    /// <summary>
    /// Probes each page every 8 units across, at three heights, and asks which object is drawn on
    /// top there. It must belong to one of the four art layers; anything else, or nothing, is a
    /// bare spot.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(30)]
    public void On_every_page_the_map_s_art_reaches_both_sides_of_the_screen_and_no_island_is_cut(int rooms)
    {
        BingoMenus.SetRoomCount(rooms);
        BingoMenus.OpenMap();
        var map = Find("BingoSelectRoom");
        string[] art = ["Background", "Horizon", "Archipelago", "Page"];
        List<string> bare = [], cut = [];
        for (var page = 1; ; page++)
        {
            // Taken again on each page, because the bounds move with the map.
            var drawn = Sight.Drawn().Where(item => item.Object.IsWithin(map)).ToList();
            var edge = map.Find("RightEdge").WorldBounds;
            // Arrows lie over the art on purpose, so points on them or within 40 units are left
            // out.
            var arrows = FindAll("BingoSelectRoom/Left").Concat(FindAll("BingoSelectRoom/Right")).Select(arrow => arrow.WorldBounds.Grown(40));
            for (var x = 1f; x < Screen.Width; x += 8)
            {
                // The outer two heights stay 4 units inside the strip, clear of its borders.
                foreach (var y in (float[])[edge.Min.Y + 4, edge.Center.Y, edge.Max.Y - 4])
                {
                    if (arrows.Any(arrow => arrow.Contains(new Vector2(x, y))))
                        continue;
                    // The last match is the topmost one. Without a match `FindLast` returns a
                    // default item, whose Object is null and is reported as "nothing".
                    var top = drawn.FindLast(item => item.Part.Contains(new Vector2(x, y))).Object;
                    if (top is null || !art.Any(layer => top.IsWithin(map.Find(layer))))
                        bare.Add($"({x}, {y}) on page {page}: {top?.Path ?? "nothing"}");
                }
            }

            cut.AddRange(CutParts());
            // Leaving only after the checks means that the last page, and the only page of a
            // one-room map, is examined too.
            if (!Arrows.Right)
                break;
            Click("BingoSelectRoom/Right");
            Wait(0.7f);
        }

        // Five points are enough to find the place and keep the failure message readable.
        Assert.Empty(bare.Take(5));
        Assert.Empty(cut);
    }

    [IsolatedFact]
    public void At_no_scroll_position_does_a_button_lie_over_another()
    {
        const float Stride = 8;
        BingoMenus.SetRoomCount(30);
        BingoMenus.OpenMap();
        var page = Find("BingoSelectRoom/Page");
        HashSet<string> covers = [];

        // The extra stride carries the loop past the end when the distance is no multiple of 8:
        // for 100 it runs to 104 and not just to 96.
        for (var passed = 0f; passed <= page.Size.X - Screen.Width + Stride; passed += Stride)
        {
            // The page is moved directly, without a drag, so each position is exact and one step
            // is enough to update the screen.
            page.AnchoredPosition = new Vector2(-passed, 0);
            Step();
            covers.UnionWith(Sight.CoveredPressables().Select(cover => $"{cover.Above.Name} over {cover.Below.Name}"));
        }

        Assert.Empty(covers);
    }
}
