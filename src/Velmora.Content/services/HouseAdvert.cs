/*
 * Builds the advert panel each time its template is made: NextRoom picks a bingo room, Pitch names
 * it, and Showpiece plays a small bingo win beside it. Two full-screen groups lie on top, one to
 * dismiss the panel by a click anywhere and one with the reward's countdown. AdPanel receives
 * both, along with the countdown's label and progress fill, and is closed by their clicks.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The ad network's panel: a poster for one of the game's own bingo rooms, another at each showing.</summary>
sealed class HouseAdvert : IContentPack
{
    const float Cell = 68;
    const float CellGap = 5;

    /// <summary>
    /// Indexed by column, in step with the letters of BINGO, so there must be five.
    /// </summary>
    static readonly Hue[] ColumnHues = [Hue.Blue, Hue.Red, Hue.Amber, Hue.Green, Hue.Purple];

    /// <summary>Row by row.</summary>
    static readonly int[] Numbers = [7, 23, 38, 50, 62, 1, 19, 42, 60, 67, 12, 18, 33, 53, 69, 5, 27, 36, 52, 63, 15, 30, 45, 48, 68];

    /// <summary>The cells that are daubed before the winning diagonal.</summary>
    static readonly int[] Daubed = [3, 10, 16, 22];

    /// <summary>
    /// Painted once and shared by the daubed cells. At 60 in a cell of 68 it leaves 4 units of the
    /// cell visible on each side.
    /// </summary>
    static readonly Sprite Daub = Sprite.Painted(60, 60, p =>
    {
        p.Fill(Shape.Circle(30, 30, 28), Hue.Pink.Sphere, Hue.Pink.Edge, 2);
        p.Sprite("Kit/Icon/Star", 30, 29, 40);
    });

    /// <summary>
    /// Static, so that the count outlives each panel and moves the next one on to another room.
    /// </summary>
    static int shown;

    public void Register(Catalog catalog) => catalog.Template(AdNetwork.PanelTemplate, Poster);

    static SceneObject Poster()
    {
        var (room, scenery) = NextRoom();
        // The click handlers below find their targets by path, so the group and cross names must
        // match them. The cross sits inside Dismissal, which is itself a button, and both close
        // the panel, as does the countdown's Skip.
        return Page<AdPanel>("AdPanel",
                Backdrop(scenery),
                Picture("Shade", Sprite.Painted(128, 72, p => p.Fill(p.Bounds, Brush.Horizontal("#0b0526d8", "#0b052690", "#0b052600"))),
                    Screen.Width, Screen.Height),
                Pitch(room).At(-290, 40),
                Showpiece().At(330, 30),
                Badge("Label", Hue.Indigo, "ADVERT", 120, 36).At(Anchor.TopLeft, 84, -42),
                Group("Dismissal", Screen.Width, Screen.Height,
                    BottomBar("Bar", 76, Text("Text", "Click anywhere to continue", Lettering.Body(), 600).Playing(Motions.Breathe)),
                    CornerCross("Close")).Blocking().With<Button>(),
                Group("Countdown", Screen.Width, Screen.Height,
                    BottomBar("Bar", 76,
                        Text("Text", "Your reward is on its way", Lettering.Body(), 330).At(-400, -2),
                        ProgressBar("Progress", Hue.Green, 620, 34).At(100, -2),
                        Badge("Seconds", Hue.Amber, "5", 56, 56).At(460, -2),
                        Icon("Gift", "Gift", 62).At(536, 0)),
                    CornerCross("Skip")))
            .OnClick("Dismissal", ClickSound.Sounded<AdPanel>(panel => panel.Close()))
            .OnClick("Dismissal/Close", ClickSound.Sounded<AdPanel>(panel => panel.Close()))
            .OnClick("Countdown/Skip", ClickSound.Sounded<AdPanel>(panel => panel.Close()))
            .With<AdPanel>(panel =>
            {
                (panel.Dismissal, panel.Countdown) = (panel.Object.Find("Dismissal"), panel.Object.Find("Countdown"));
                // The number is the badge's inner Text, not the badge itself; renaming Bar or
                // Seconds above breaks this lookup.
                panel.SecondsLeft = panel.Countdown.Find<Label>("Bar/Seconds/Text");
                panel.Progress = panel.Countdown.Find<Image>("Bar/Progress/Fill");
            });
    }

    static (string Name, Sprite? Scenery) NextRoom()
    {
        var rooms = TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;
        // The day sets the starting room and the counter steps on from it: with 10 rooms on day
        // 45, the first showing takes index 5 and the next 6, wrapping after 9. The table needs at
        // least one row, as a remainder by zero throws.
        var room = rooms[(Clock.Now.DayOfYear + shown++) % rooms.Count];
        // The scenery is null when the room has no background picture to load.
        return (room.Name, Assets.TryLoad<Sprite>(VLPCD.BackgroundPath + room.Name));
    }

    static SceneObject CornerCross(string name) => CloseButton(name).At(Anchor.TopRight, -52, -48);

    static SceneObject Pitch(string room) =>
        Group("Pitch",
            Picture("Logo", "Kit/Logo", 560, 202).At(0, 150).Playing(Motions.Float),
            Text("Lead", "COME AND PLAY", Lettering.Heavy(34), 560).At(0, 0),
            Text("Room", room.ToUpperInvariant(), Lettering.Gold(80), 620).At(0, -72),
            Sparkles(600, 110, count: 6).At(0, -72),
            Paragraph("Text", "Daub fast, fire your powers and finish the puzzle. Find it under BINGO in the lobby!",
                560, 84, Lettering.Heavy(26)).At(0, -180));

    /// <summary>
    /// Five headings and 25 numbers make six lines of five, 360 by 433 units, which fits the card.
    /// The balls 7, 52 and 68 repeat numbers on the winning diagonal. Bingo and the confetti wait
    /// until second 2, because the last daub of the diagonal settles at 1.8; a longer daub sequence
    /// must move both.
    /// </summary>
    static SceneObject Showpiece() =>
        Group("Showpiece",
            Radiance(760),
            Panel("Card", 410, 474,
                Grid("Cells", columns: 5, cell: new(Cell), CellGap, [.. Times(5, Heading), .. Times(Numbers.Length, Number)])).Turned(-7),
            ToyBall("B", 7, Hue.Blue, 120).At(-226, 170).Turned(14).Playing(Motions.Float),
            ToyBall("G", 52, Hue.Green, 140).At(-262, -196).Turned(-10).Playing(Clip.Loop().Bob("", 12, 3)),
            ToyBall("O", 68, Hue.Purple, 104).At(250, 90).Turned(-16).Playing(Clip.Loop().Bob("", 10, 2)),
            Icon("Bingo", VLPCD.PowerupsItemTypesPath + "Bingo", 210).At(190, -190).Turned(8).Playing(Stamp(at: 2)),
            Group("Cheer", Confetti(400).Hidden()).Playing(Clip.Once().Active("Confetti", (0, false), (2, true))));

    static SceneObject Heading(int column) =>
        Picture("Heading", Surfaces.Button(ColumnHues[column], Cell, Cell))
            .Holding(Text("Text", $"{"BINGO"[column]}", Lettering.On(ColumnHues[column], 42), Cell).At(0, 3));

    /// <summary>
    /// The number is painted into the cell's own sprite, so it is no separate label that could be
    /// changed later.
    /// </summary>
    static SceneObject Number(int index)
    {
        var cell = Picture("Cell", Sprite.Painted(Cell, Cell, p =>
        {
            p.Fill(Shape.Rounded(p.Bounds, 10), Palette.Cream);
            p.Text($"{Numbers[index]}", Cell / 2, Cell / 2, Lettering.Dark(36));
        }));
        var (row, column) = Math.DivRem(index, 5);
        // Equal row and column means the diagonal from top left to bottom right, daubed one after
        // another at 0.3, 0.6, 0.9, 1.2 and 1.5 seconds. It is tested first, so an index on the
        // diagonal would be stamped even if Daubed listed it. The Daubed cells carry theirs from
        // the start.
        return row == column ? cell.Holding(Picture("Daub", Daub).Playing(Stamp(at: 0.3f * (row + 1))))
            : Daubed.Contains(index) ? cell.Holding(Picture("Daub", Daub))
            : cell;
    }

    /// <summary>
    /// Grows from nothing at the given second to full size 0.3 seconds later; OutBack overshoots
    /// slightly before it settles, which gives the look of a stamp.
    /// </summary>
    static Clip Stamp(float at) => Clip.Once().Scale("", (at, 0), (at + 0.3f, 1, Ease.OutBack));
}
