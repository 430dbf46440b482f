/*
 * Builds the header and the paytable that the single-hand table lays over the multi-hand one,
 * under one root with PokerRewardDisplyUI. The paytable has fixed wells behind, two markers above
 * them, and the texts in front. Names and pays start as single hidden lines of equal height, so
 * that a name and its pays can share a row.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The single-hand table's header and its paytable with five pay columns.</summary>
static class SingleHandPaytable
{
    const float Middle = 128;
    const float Height = 346;
    const float RowHeight = 29;
    const float ColumnWidth = 140;
    const float NamesWidth = 330;

    /// <summary>
    /// At 26 high in a row of 29, the light leaves 1.5 units free above and below. The bleed gives
    /// its outline room outside the bounds.
    /// </summary>
    static readonly Sprite RowLight = Sprite.Painted(1070, 26, bleed: 2, paint: p =>
        p.Fill(Shape.Rounded(p.Bounds, 13), Brush.Vertical(Hue.Pink.Base, Hue.Pink.Edge), Palette.Sunlight, 1.5f));

    /// <summary>
    /// Ground is added before the pays so that it lies behind them. Around x 76 the names span -439
    /// to -109 and the five columns -88 to 612, inside the ground's -474 to 626.
    /// </summary>
    public static SceneObject Build() =>
        Group("PokerRewardDisplyUI",
            TopBar("Bar", TableDisplays.HeaderHeight),
            IconButtonFace("BackButton", Hue.Red, "Back", 54).Springy().At(-628, TableDisplays.HeaderY),
            Head().At(0, TableDisplays.HeaderY),
            NamePlate().At(-566, Middle))
        .Holding(Panel("Ground", 1100, Height + 16).At(76, Middle))
        .Holding(Pays(76, Middle))
        .Stretched().With<PokerRewardDisplyUI>();

    /// <summary>The names, the five columns and their two markers, 1070 units wide around a point.</summary>
    public static SceneObject[] Pays(float x, float y, float height = Height) =>
    [
        Group("Wells", Times(5, i => Well("Well", ColumnWidth - 6, height - 10).At((i - 2) * ColumnWidth, 0))).At(x + 186, y),
        Tile("BetBack", Hue.Purple, ColumnWidth - 4, height - 8),
        Picture("HightLine", RowLight).At(x, 0).Playing(Clip.Loop().Alpha("", (0, 1), (0.4f, 0.6f), (0.8f, 1))),
        Lines("Heads", NamesWidth, height, Line("Name", Lettering.Heavy(24), NamesWidth).Aligned(Anchor.Left)).At(x - 350, y),
        Row("Gird", gap: 0, PayColumn(height)).At(x + 186, y),
    ];

    /// <summary>
    /// The credit is a sibling of its well, not a child. It spans 403 to 633, just right of the WIN
    /// caption, which ends at 402, and within the well's right edge at 653.
    /// </summary>
    static SceneObject Head() =>
        Group("Center Show Head",
            Well("Well", 316, 46, Text("Caption", "WIN", Lettering.Caption(20), 50).At(-118, 0)).At(495, 0),
            Text("GamePointCredit", "", Lettering.Gold(29), 230).At(518, 0).Aligned(Anchor.Right),
            Badge("RewardTips", Hue.Pink, "", 420, 48).Playing(Motions.Open),
            Badge("RewardType", Hue.Green, "", 320, 42).At(-410, 0).Playing(Motions.Open).Hidden());

    static SceneObject NamePlate() =>
        Tile("GameType", Hue.Blue, 129, 143,
            Icon("Crown", "Crown", 64).At(Anchor.Top, 0, -38),
            Paragraph("Text", "", 115, 57, Lettering.On(Hue.Blue, 21)).At(0, -32).With<Label>(label => label.SizesToText = true));

    /// <summary>
    /// Only one column goes into the row, hidden, while five wells are drawn behind it. The whole
    /// column takes the click, and its text is 44 narrower than the column, leaving 22 on either
    /// side.
    /// </summary>
    static SceneObject PayColumn(float height) =>
        Lines("Column", ColumnWidth, height, Line("Pay", Lettering.Gold(24), ColumnWidth - 44).Aligned(Anchor.Right)).Clickable().Hidden();

    static SceneObject Lines(string name, float width, float height, SceneObject template) =>
        Group(name, width, height, template).With<ColumnLayout>();

    /// <summary>
    /// The fixed height keeps an empty line as tall as a filled one.
    /// </summary>
    static SceneObject Line(string name, TextStyle style, float width) => Text(name, "", style, width).Sized(width, RowHeight).Hidden();
}
