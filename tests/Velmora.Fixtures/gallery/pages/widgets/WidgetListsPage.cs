/*
 * Puts five kinds of list on one board, fills them with numbered rows and pictures them before and
 * after they are moved. Number and Item work as a pair: Item builds a blank row and Number colours
 * and labels it, also when a list uses a row again for another index. Lists with an Init are
 * filled after the first step, while the ticker has its callbacks, and the drum its rows, before
 * the board is entered.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>The recycling, looping, snapping and paging lists, before and after they are moved.</summary>
public sealed class WidgetListsPage : WidgetPage
{
    static readonly Hue[] Hues = [Hue.Blue, Hue.Purple, Hue.Teal, Hue.Pink];

    protected override void Show()
    {
        // Snapper and ticker are made ahead of the board because other code needs them: the
        // handle's controller refers to the snapper, and the ticker's callbacks are set on its
        // component.
        var snapper = Group("Snapping", 280, 100).With<LoopDynamicScrollRect>();
        var ticker = Group("Ticker", 260, 176).With(new FixCountScollPro { isAutoSize = true, childPrefab = Item(260, 44) });
        ticker.Require<FixCountScollPro>().onCreateChildItem = (_, row, item) => Number(item, row);
        ticker.Require<FixCountScollPro>().onUpdateChildItemDataIndex = (row, item) => Number(item, row);
        Board(
            Cell("10,000 ROWS",
                Scroller("Rows", 260, 176, Group("Content", 260, 0)).With(new DynamicScrollRect { Direction = Direction.DirY })),
            Cell("ENDLESS", Group("Endless", 280, 100).Blocking().With<LoopDynamicScrollRect>()),
            Cell("SNAPPING", Glow(190), snapper, Group("Handle", 280, 100).Blocking()
                .With(new FixPosScrollRectCtrl { scrollRect = snapper.Get<LoopDynamicScrollRect>(), itemHalfLength = 40 })),
            Cell("TICKER", ticker),
            Cell("DRUM", Drum())).Enter();
        Headless.Step();

        Headless.Find("Rows").Require<DynamicScrollRect>().Init(10_000, Number, Item(260, 44));
        Headless.Find("Endless").Require<LoopDynamicScrollRect>().Init(100, Number, Item(80, 80));
        snapper.Require<LoopDynamicScrollRect>().Init(100, Number, Item(80, 80));
        // The items are collected after Init, as the snapper starts as a group without children.
        Headless.Find("Handle").Require<FixPosScrollRectCtrl>().scrollItems = [.. snapper.Children];
        Headless.Step();
        Shot("start");

        Headless.Scroll(Headless.Find("Rows").Position, -2001);
        Swipe("Endless", new(130, 0));
        Swipe("Handle", new(-130, 0));
        Swipe("Drum", new(0, 70));
        ticker.Require<FixCountScollPro>().Move(step: 3, time: 1);
        Headless.Wait(3);
        Shot("moved");
    }

    /// <summary>
    /// The drag is centred on the object: a way of (130, 0) starts 65 left of its position and ends
    /// 65 right of it.
    /// </summary>
    static void Swipe(string path, Vector2 way) =>
        Headless.Drag(Headless.Find(path).Position - way / 2, Headless.Find(path).Position + way / 2);

    static SceneObject Item(float width, float height) =>
        Group("Item", width, height, Badge("Face", Hue.Blue, "", width - 6, height - 6));

    /// <summary>
    /// Masking with 3 repeats the four colours and stays in range for negative rows too: row 6
    /// gives 2, teal, and row -1 gives 3, pink. The mask works only while the number of colours is
    /// a power of two.
    /// </summary>
    static void Number(SceneObject item, int row)
    {
        var face = item.Find("Face");
        face.Require<Image>().Sprite = Surfaces.Pill(Hues[row & 3], face.Size.X, face.Size.Y);
        face.Find<Label>("Text").Text = $"{row:N0}";
    }

    static SceneObject Drum()
    {
        // Eight rows are stacked downwards at their own height of 46, so they touch without
        // overlapping. The curve draws a row at full size in the middle and at 0.55 at both ends.
        var column = Group("Column", Times(8, row => Item(220, 46).At(0, -46 * row).Set(item => Number(item, row))));
        return Group("Drum", 260, 176, column).Blocking()
            .With(new FixPointSroll { childParent = column, scaleCurve = new((0, 0.55f), (0.5f, 1), (1, 0.55f)) });
    }
}
