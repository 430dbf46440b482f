/*
 * Supplies the parts from which the legacy tables are put together. Table makes the page with its
 * controller and puts the screen's own parts into a stretched "Content" group; Bar, Win, Plays and
 * PaytablePopup make parts to go in there. The names are part of the contract: the tutorial, for
 * one, finds the deal button at Content/Bottom/Deal. Positions are measured from the middle of the
 * screen, with heights counting upwards.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>What the three legacy screens share: the felt, the bar, the win display and the paytable popup.</summary>
static class LegacyTable
{
    const float BarHeight = 98;
    /// <summary>
    /// The middle of a strip of BarHeight along the lower edge, less two units; a screen 720 high
    /// would give -313.
    /// </summary>
    const float BarY = (BarHeight - Screen.Height) / 2 - 2;

    /// <summary>Its children are its pips, so its caption is painted on.</summary>
    static readonly Sprite SpeedFace = Sprite.Painted(124, 68, bleed: 16, paint: p =>
    {
        // Painted heights count downwards, so 15 puts the caption near the top, while the pips' -7
        // in the scene lies below the middle.
        p.Sprite(Surfaces.Button(Hue.Blue, 124, 68), p.Bounds);
        p.Text("SPEED", 62, 15, Lettering.On(Hue.Blue, 14));
    });

    public static SceneObject Table<T>(string name, params IEnumerable<SceneObject> content) where T : VideoPukerGameMainUICtrl, new() =>
        Page<T>(name, Backdrop(TableArt.Felt), TopBar("TopBar", TableDisplays.HeaderHeight), Group("Content", content).Stretched()).Faded();

    /// <summary>As large as the screen, so that the children that a bar looks for may lie anywhere.</summary>
    public static SceneObject Bar<T>(params IEnumerable<SceneObject> more) where T : PukerGameBottomUICtrl, new() =>
        Group("Bottom",
            [
                BottomBar("Bar", BarHeight),
                .. Readout("CashText", "COINS", 216, -547, BarY),
                .. Readout("NowBet", "BET", 76, -392, BarY),
                TableBar.CaptionedButton("YaZhuSelect", Hue.Purple, "COIN VALUE", 176).At(-256, BarY),
                Picture("Speed", SpeedFace).Holding(Times(3, i => Icon("Pip", "Play", 28).At((i - 1) * 26, -7))).Clickable().At(-97, BarY),
                TableBar.CaptionedButton("Bet1", Hue.Teal, "BET ONE", 124).At(36, BarY),
                Button("Bet5", Hue.Teal, "BET MAX", 140, 68).At(177, BarY),
                Button("Double", Hue.Amber, "DOUBLE", 170, 68).At(341, BarY),
                Button("Deal", Hue.Green, "DEAL / DRAW", 220, 82).At(545, BarY),
                .. more,
                Nested(SingleHandPack.Wheel).At(-256, -52),
            ])
            .Stretched().With<T>();

    public static SceneObject WayBack(string name, string icon) => IconButton(name, Hue.Red, icon, 54).At(-628, TableDisplays.HeaderY);

    /// <summary>
    /// The label is a sibling of the well and not its child, so that both can be spread straight
    /// into the bar, where its controller looks for children. It spans 403 to 633, just right of
    /// the caption, which ends at 402.
    /// </summary>
    public static SceneObject[] Win(string labelName) =>
    [
        Well("Win", 316, 46, Text("Caption", "WIN", Lettering.Caption(20), 50).At(-118, 0)).At(495, TableDisplays.HeaderY),
        Text(labelName, "", Lettering.Gold(29), 230).At(518, TableDisplays.HeaderY).Aligned(Anchor.Right),
    ];

    public static SceneObject Plays() => Button("Plays", Hue.Blue, "PAYTABLE", 220, 54, icon: "Info").At(-474, TableDisplays.HeaderY);

    /// <summary>
    /// The five headings stand 140 apart, from -94 to 466, over the columns of pays; moving the
    /// pays means moving these too.
    /// </summary>
    public static SceneObject PaytablePopup() =>
        Group("Paytable", Dialog(1130, 540,
            [
                Title("PAYTABLE"),
                .. Times(5, i => Text("Coins", $"BET {i + 1}", Lettering.Caption(22), 120).At(-94 + 140 * i, 190)),
                .. SingleHandPaytable.Pays(0, -34, height: 410),
                CloseButton(),
            ]))
            .Stretched().With<MulitPukerRulerUICtrl>();

    /// <summary>A court portrait that looks on from beside the main row.</summary>
    public static SceneObject Onlooker(string portrait, float x, float y, float size) =>
        Group("Onlooker",
                Glow(size * 1.4f, Palette.Sunlight.WithAlpha(0.45f)),
                Icon("Portrait", $"Poker/Deck/{portrait}", size).Playing(Motions.Float))
            .At(x, y);

    /// <summary>
    /// Every part gets the same x but keeps its own height as an offset from the bar: a part at 10
    /// with y at -313 lands at -301.
    /// </summary>
    public static IEnumerable<SceneObject> Readout(string name, string caption, float width, float x, float y) =>
        SingleHandPack.Readout(name, caption, width, x).Select(part => part.At(x, part.AnchoredPosition.Y + y + 2));
}
