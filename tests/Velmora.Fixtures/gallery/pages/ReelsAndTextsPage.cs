/*
 * Puts the moving widgets on one page and shoots them twice, once in motion and once after they
 * have stopped. Build makes the tree, and the three SetUp methods then fill the reels, the
 * draggable board and the card, which start out empty. Show starts the motions together, so a
 * single wait catches them all midway. The paths passed to Find must match the names in Build.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>The reel, the grids, the counting texts and the buttons, in mid-motion and at rest.</summary>
public sealed class ReelsAndTextsPage : GalleryPage
{
    static readonly string[] Icons = ["Crown", "Gem", "Trophy", "Gift", "Coins"];

    protected override void Show()
    {
        var page = Build().Enter();
        Headless.Step();
        var reels = SetUpReels(page);
        var board = SetUpBoard(page);
        SetUpCard(page.Find("Card/Grid"));

        // The drag runs from (90, -60) to (-90, 40) around the centre of the board, that is 180
        // left and 100 up.
        Headless.Drag(board.Object.Position + new Vector2(90, -60), board.Object.Position - new Vector2(90, -40));
        // The three reels get 1500, 1900 and 2300, so they don't turn in step.
        Array.ForEach(reels, reel => reel.StartSpin(1500 + 400 * reel.Index));
        TextPrint.TextLerp(page.Find("Texts/Printed"), "Daub the numbers as they are called!", 1.5f);
        TextNumberLerp.TextLerp(page.Find("Texts/Counted/Text"), 0, 1_234_567, 1.5f, number => ((long)number).ToMoneyStr());
        // Rounded first, because the format cuts off fractions: 89.6 s would otherwise show as
        // 01:29 instead of 01:30.
        LerpText.ShowTimer(page.Find("Texts/Timer/Text"), 90, seconds => $@"{TimeSpan.FromSeconds(Math.Round(seconds)):mm\:ss}");
        LerpNumber.Lerp(page.Find("Texts/Bar"), 0f, 1f, 1.5f, amount => page.Find<Image>("Texts/Bar/Fill").FillAmount = amount);
        UICommonFunction.LerpNumberText(page.Find<Label>("Texts/Short/Text"), 0, 1_005_000, 1.5f, number => number.ToKMBStr());
        page.Find<AnimButton>("Buttons/Greyed").interactable = false;
        // The button stays pressed through the "moving" shot, 0.8 s into texts that run for 1.5 s,
        // and is let go only after it. Shrinks is held in the same way for "rested".
        Headless.Press(page.Find("Buttons/Grows").Position);
        Headless.Wait(0.8f);
        Shot("moving");

        Headless.Release(page.Find("Buttons/Grows").Position);
        Array.ForEach(reels, reel => reel.StopSpin(0.5f));
        Headless.Press(page.Find("Buttons/Shrinks").Position);
        Headless.Wait(1.5f);
        Shot("rested");
    }

    /// <summary>
    /// Only the frames are built here; the strips sit at -120, 0 and 120.
    /// </summary>
    static SceneObject Build() => Group("Widgets", Screen.Width, Screen.Height,
        Backdrop(),
        Panel("Reels", 400, 310, Title("REELS", 260), Group("Strips", Times(3, i =>
            Well($"Reel{i}", 110, 220).Clipped().With<SlotReelSpinner>().At((i - 1) * 120, -15)))).At(-435, 175),
        Panel("Card", 400, 310, Title("GRID", 260), Group("Grid", 340, 230).At(0, -15)).At(0, 175),
        Panel("Board", 400, 310, Title("DRAGGED", 260), Well("View", 340, 230).Clipped().Blocking().With<DragFixCountGrid>().At(0, -15))
            .At(435, 175),
        Panel("Texts", 835, 310, Title("COUNTING TEXTS", 420),
            Text("Printed", "", Lettering.Body(32), 560).Aligned(Anchor.Left).At(0, 65),
            Counter("Counted", "Coin", "0").At(-255, -15),
            Counter("Short", "Gem", "0").At(10, -15),
            Counter("Timer", "Clock", "").At(275, -15),
            ProgressBar("Bar", Hue.Green, 740).At(0, -95)).At(-217, -190),
        Panel("Buttons", 400, 310, Title("BUTTONS", 260),
            ButtonFace("Grows", Hue.Green, "GROWS", 260, 62).Blocking().With<AnimButton>().At(0, 65),
            ButtonFace("Shrinks", Hue.Blue, "SHRINKS", 260, 62).Blocking().With<ScaleButton>().At(0, -15),
            ButtonFace("Greyed", Hue.Amber, "GREYED", 260, 62).Blocking().With<AnimButton>().At(0, -95)).At(435, -190));

    static SlotReelSpinner[] SetUpReels(SceneObject page)
    {
        var reels = page.GetAllInChildren<SlotReelSpinner>();
        foreach (var (index, reel) in reels.Index())
        {
            reel.Init(index, rowCount: 2, Paint, Group("Cell", 110, 110, Icon("Icon", Icons[0], 88)));
            reel.CreateItems();
        }
        return reels;

        // Slots 0 and 1 get fixed icons, Crown and Gem; the others follow the data index. That
        // index may be negative, so the sign is dropped after the remainder: -3 gives 3, Gift. The
        // 5 must match the length of Icons.
        static void Paint(SceneObject cell, int dataIndex, int slot) =>
            cell.Find<Image>("Icon").Sprite = Assets.Sprite("Kit/Icon/" + Icons[slot is 0 or 1 ? slot : Math.Abs(dataIndex % 5)]);
    }

    static DragFixCountGrid SetUpBoard(SceneObject page)
    {
        var board = page.Find<DragFixCountGrid>("Board/View");
        var cell = Picture("Cell", Surfaces.Tile(Hue.Blue, 56, 56, 8)).Holding(Text("Number", "", Lettering.Heavy(24), 48));
        // Twenty cells of 56 come to 1120 each way, far more than the 340 by 230 view, so there is
        // room to drag. The offset is half a cell, in from the top left corner.
        board.CreateGrid(cell, 20, 20, 56, 56, 0, board.rectLeftUpPos + new Vector2(28, -28));
        board.onGridDrag = move => board.grid!.MoveGird(move);
        return board;
    }

    static void SetUpCard(SceneObject card)
    {
        Hue[] hues = [Hue.Red, Hue.Amber, Hue.Green, Hue.Blue, Hue.Purple];
        var grid = new SuperGird<GridNode>();
        // The start centres the 5 by 4 grid: two steps of 68 to the left are -136, and one and a
        // half steps of 57 up are 85.5.
        grid.SetGridData(5, 4, 68, 57, new Vector2(-136, 85.5f));
        grid.CreateGridNodes();
        foreach (var (column, hue) in hues.Index())
        {
            // A column covers its own range of 15, as on a bingo card: column 2 shows 31 to 34.
            foreach (var node in grid.GetVertNodes(column)!)
                Badge("Cell", hue, $"{column * 15 + node.vertPosIndex + 1}", 60, 50).At(node.pos.X, node.pos.Y).Enter(card);
        }
    }
}
