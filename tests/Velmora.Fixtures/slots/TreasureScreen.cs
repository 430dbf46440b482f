/*
 * Builds the treasure game's page and paints its symbols, drums and win frame in code. Open builds
 * the page with the chosen reel type, enters it and steps the game until its presenter can be
 * used. The object names given in Build are the paths by which TreasurePresenter finds its
 * widgets, so both must change together. Sizes derive from CellSize and the tables from
 * TreasureMachine, while most positions are plain numbers fitted to five reels and three rows.
 */
using Velmora.Content.Kit;
using Velmora.Game.Slots;
using Velmora.Game.Widgets;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>The screen of the <see cref="TreasureMachine"/>.</summary>
public static class TreasureScreen
{
    public static readonly Vector2 CellSize = new(160, 156);
    /// <summary>
    /// There must be as many hues as machine lines: Build makes a tag for each hue and reads the
    /// line at that index, and the presenter picks a hue for each line.
    /// </summary>
    public static readonly Hue[] LineHues = [Hue.Amber, Hue.Pink, Hue.Teal, Hue.Green, Hue.Blue];

    /// <summary>
    /// Cells are 160 wide, so this pitch leaves a gap of 8 between drums.
    /// </summary>
    const float ReelPitch = 168;

    /// <summary>
    /// Comes to 160 by 468. Static fields are initialised in the order they are written, so this
    /// must stay below CellSize and above Drum, which would otherwise be painted from zero sizes.
    /// </summary>
    static readonly Vector2 ReelSize = CellSize * new Vector2(1, TreasureMachine.RowCount);

    /// <summary>
    /// The keys are what GetStringKey returns for an item, which is why the wild is found under
    /// Wild here and not under the W of the strip and the pay table.
    /// </summary>
    static readonly Dictionary<string, Sprite> Symbols = new()
    {
        ["A"] = Symbol("Crown", Hue.Red),
        ["B"] = Symbol("Gem", Hue.Purple),
        ["C"] = Symbol("Trophy", Hue.Blue),
        ["D"] = Symbol("Gift", Hue.Teal),
        ["E"] = Symbol("Coins", Hue.Green),
        ["Wild"] = Symbol("Rocket", Hue.Pink, "WILD"),
        ["Scatter"] = Symbol("CoinChest", Hue.Indigo, "BONUS"),
    };

    static readonly Sprite Drum = Sprite.Painted(ReelSize.X, ReelSize.Y, p =>
        p.Fill(Shape.Rounded(p.Bounds, 10), Brush.Vertical("#8f7fc4", "#efe9ff", "#ffffff", "#efe9ff", "#8f7fc4")));

    /// <summary>
    /// Both shapes are drawn 4 inside the bounds, which leaves room within the sprite for the rim's
    /// stroke of 6.
    /// </summary>
    static readonly Sprite WinFrame = Sprite.Painted(CellSize.X, CellSize.Y, p =>
    {
        p.Fill(Shape.Rounded(p.Bounds.Grown(-4), 16), Brush.Radial("#ffffff", "#ffe680", "#ffb829"));
        p.Stroke(Shape.Rounded(p.Bounds.Grown(-4), 16), Palette.Rim, 6);
    });

    /// <summary>
    /// Needs an actual symbol, and one listed in Symbols: an unknown key throws.
    /// </summary>
    public static Sprite PictureOf(ReelItem? symbol) => Symbols[symbol!.GetStringKey()];

    /// <summary>Opens the screen, with reels of the given kind, and lets the game start.</summary>
    public static TreasureGame Open<TReel>() where TReel : SlotReelSpinner, new()
    {
        var game = Build<TReel>().Enter().Require<TreasureGame>();
        // Callers use Presenter straight away, and it is null until the game's OnStart has run in
        // these frames.
        Headless.Step(2);
        return game;
    }

    /// <summary>
    /// The reels are centred by (i - 2) * 168, which puts them at -336, -168, 0, 168 and 336;
    /// another reel count needs another middle than 2. Cell and Line stay hidden because they are
    /// templates, which the presenter hands to the base class for the reels and the win lines.
    /// </summary>
    static SceneObject Build<TReel>() where TReel : SlotReelSpinner, new() => Page<TreasureGame>("Treasure",
        Backdrop(),
        Panel("Cabinet", 930, 520,
            Group("Reels", Times(TreasureMachine.ReelCount, i =>
                Picture($"Reel{i}", Drum).Clipped().With<TReel>().At((i - 2) * ReelPitch, 0))),
            Group("Lines"),
            Group("LineTags", Times(LineHues.Length, LineTag))).At(155, 12),
        Panel("Pays", 270, 520, Column("Rows", gap: 10, TreasureMachine.PayTable.Select(PayRow))).At(-485, 12),
        TopBar("Top", 78,
            Counter("Purse", "Coin", "").At(-480, 2),
            Text("Name", "TREASURE REELS", Lettering.Gold(44), 500).At(155, 2)),
        BottomBar("Bottom", 100,
            IconButton("Less", Hue.Blue, "Minus").At(-595, 0),
            Readout("LineBet", "LINE BET", 170).At(-465, 0),
            IconButton("More", Hue.Blue, "Plus").At(-335, 0),
            Button("Max", Hue.Purple, "MAX BET", 190).At(-190, 0),
            Readout("TotalBet", "TOTAL BET", 180).At(15, 0),
            Readout("Win", "WIN", 230).At(235, 0),
            Button("Spin", Hue.Green, "SPIN", 260, 80).At(500, 0)),
        Group("Cell", CellSize.X, CellSize.Y, Picture("Frame", WinFrame).Hidden(), Picture("Symbol", (Sprite?)null, 140, 140))
            .Animated(Clip.Loop("Win").Active("Frame", (0, false), (0.02f, true)).Pulse("Symbol", 1.1f, 0.8f))
            .Hidden(),
        Group("Line").With<Polyline>(line => (line.Width, line.EdgeWidth, line.EdgeColor) = (7, 3, Palette.Ink)).Hidden())
        .OnClick<TreasureGame>("Bottom/Spin", game => game.SpinOnce());

    // Lines that share a row at one end are told apart at the other.
    static SceneObject LineTag(int index)
    {
        var (side, rows) = (index < 3 ? -1 : 1, TreasureMachine.Lines[index]);
        return Badge($"Tag{index + 1}", LineHues[index], $"{index + 1}").At(side * 439, (1 - rows[0]) * CellSize.Y);
    }

    /// <summary>
    /// The columns follow the order of Pays: index 0 is x3 at -16, index 1 is x4 at 34 and index 2
    /// is x5 at 84.
    /// </summary>
    static SceneObject PayRow((string Symbol, int[] Pays) row) => Well($"Pay{row.Symbol}", 234, 72,
        Icon("Symbol", Symbols[row.Symbol == "W" ? "Wild" : row.Symbol], 66).At(-76, 0),
        Group("Pays", Times(3, i => Group($"Of{i + 3}",
            Text("Count", $"x{i + 3}", Lettering.Caption(16), 44).At(0, 15),
            Text("Pay", $"{row.Pays[i]}", Lettering.Gold(20), 46).At(0, -10)).At(-16 + i * 50, 0))));

    /// <summary>
    /// The value's label has to be named Text, since the presenter looks up paths such as
    /// Bottom/Win/Text; its 0 stands until the first update.
    /// </summary>
    static SceneObject Readout(string name, string caption, float width) => Well(name, width, 70,
        Text("Caption", caption, Lettering.Caption(15), width - 20).At(0, 19),
        Text("Text", "0", Lettering.Gold(30), width - 20).At(0, -10));

    static Sprite Symbol(string icon, Hue hue, string? word = null) => Sprite.Painted(140, 140, p =>
    {
        // A word turns the round plate into a wider rounded one and shifts the icon from 68 to 56,
        // clear of the word at 106.
        var plate = word is null ? Shape.Circle(70, 68, 58) : Shape.Rounded(10, 8, 120, 120, 22);
        p.Blur(Shape.Circle(70, 76, 56), Palette.Shadow, 4);
        p.Fill(plate, hue.Sphere, Palette.Rim, 6);
        p.Sprite($"Kit/Icon/{icon}", 70, word is null ? 68 : 56, 88);
        if (word is not null)
            p.Text(word, 70, 106, Lettering.On(hue, 31), 110);
    });
}
