using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The legacy ladder screen: four lines, each on a rung between what it has won and what it multiplies by.</summary>
static class LadderScreen
{
    const int Lines = VideoPukerDataMannager.LadderLines;
    const float CardWidth = 92;
    const float Pitch = 144;
    /// <summary>
    /// With plates 380 wide, the inner edge lies at 278, ten units clear of the rails, which end at
    /// 268.
    /// </summary>
    const float ColumnX = 468;
    const float PlateWidth = 380;

    /// <summary>The tips lie this far below the middle of their line, to leave the ranks in view.</summary>
    const float TipDrop = 40;

    static readonly Hue[] Hues = [Hue.Teal, Hue.Green, Hue.Purple, Hue.Red];

    static readonly Sprite Arrow = Sprite.Painted(64, 44, bleed: 12, paint: p =>
    {
        var chevron = Shape.Path("M32 2 62 28 52 42 32 24 12 42 2 28Z");
        p.Blur(chevron, "#ffd23f", 5);
        p.Fill(chevron, Palette.Gold, "#8f4a00", 2);
    });

    /// <summary>
    /// The arrows climb one whole pitch, from the line below, and "Arrows" must match the group's
    /// name in Flare. The last fade ends with the controller's LightSeconds, which has to stay
    /// later than 1.1 for the keys to keep their order.
    /// </summary>
    static readonly Clip Rise = Clip.Once("Rise")
        .MoveBy("Arrows", (0, 0, -Pitch), (0.7f, 0, 0, Ease.OutBack))
        .Alpha("", (0, 0), (0.2f, 1), (1.1f, 1), (MulitSpriteToolUICtrl.LightSeconds, 0));

    /// <summary>
    /// The hands are reversed only after ForLines has named and placed them, so the lowest line
    /// becomes the last child but keeps its own name and height. The tip's pivot is TipDrop over
    /// its height of 50, which gives 1.3 and hangs its middle 40 below its position.
    /// </summary>
    public static SceneObject Build() =>
        LegacyTable.Table<MulitSpritePukerGameMianUICtrl>(LegacyPack.Ladder,
            Text("Title", "POKER LADDER", Lettering.Gold(38), 570).At(0, TableDisplays.HeaderY),
            Group("Frame", Rail(-259), Rail(259)).Holding(ForLines(_ => Picture("Rung", TableArt.PaytableGround(512, Pitch - 6)))),
            Group("PukerLists", ForLines(line => LegacyCards.Hand($"Line{line + 1}", CardWidth, Holdable)).Reverse()),
            Tools(),
            LegacyCards.Hints(CardWidth, HeightOf(0) + Pitch / 2),
            LegacyTable.Bar<MulitSpritBottomUiCtrl>([LegacyTable.Plays(), .. LegacyTable.Win("winText")]),
            LegacyTable.PaytablePopup());

    /// <summary>
    /// The four lines come out at -201, -57, 87 and 231.
    /// </summary>
    static float HeightOf(int line) => -201 + line * Pitch;

    static IEnumerable<SceneObject> ForLines(Func<int, SceneObject> make) => Times(Lines, line => make(line).At(0, HeightOf(line)));

    /// <summary>The lines lie close, so the tag goes to the card's foot, where it covers no rank.</summary>
    static SceneObject Holdable(SceneObject card) => TableRows.Holdable(card).Set(_ => card.Find("HeldMark/Tag").At(Anchor.Bottom, 0, 10));

    static SceneObject Rail(float x) => Picture("Rail", Surfaces.Pill(Hue.Amber, 590, 18)).Turned(90).At(x, 16);

    static SceneObject Tools() =>
        Group("Tools",
                LegacyTable.WayBack("Home", "Home"),
                Group("LeftTipText", ForLines(Winnings)).At(-ColumnX, 0),
                Group("RightTipText", ForLines(Multiplier)).At(ColumnX, 0),
                Group("Light", Flare("Left", -258), Flare("Right", 258), SparkBurst(420, count: 30)).Hidden(),
                Group("Tips",
                    Group("LevelTip", ForLines(WayUp).Skip(1)),
                    LegacyCards.Tip("TipPrefabas", Hue.Pink, 300, 50).Pivoted(new Vector2(0.5f, 0.5f + TipDrop / 50)),
                    Group("TipTemp")))
            .Stretched().With<MulitSpriteToolUICtrl>();

    static SceneObject Winnings(int line) =>
        Tile($"Line{line + 1}", Hues[line], PlateWidth, 112,
            Icon("Prize", ((string[])["Coins", "CoinPile", "CoinBag", "CoinChest"])[line], 88).At(-132, 0),
            Text("up", "", Lettering.On(Hues[line], 32), 256).At(46, 20),
            Text("low", "", Lettering.On(Hues[line], 26), 256).At(46, -20));

    /// <summary>
    /// The multiplier comes from the game's own table, and the sparkles grow with the line: 2, 4, 6
    /// and 8. The pill and the empty "type" label start hidden.
    /// </summary>
    static SceneObject Multiplier(int line) =>
        Tile($"Line{line + 1}", Hues[line], PlateWidth, 112,
            Group("time",
                Radiance(150).Faded(0.5f),
                Text("Text", $"{VideoPukerDataMannager.mulitSpriteTimeVlaues[line]}×", Lettering.Gold(76), 200),
                Sparkles(320, 80, count: 2 + 2 * line)),
            Picture("back", Surfaces.Pill(Hue.Pink, PlateWidth, 60)).Pivoted(new Vector2(0.5f, 0.6f)).Hidden(),
            Text("type", "", Lettering.Heavy(36), PlateWidth - 44).Hidden());

    static SceneObject WayUp(int line) => Badge("WayUp", Hue.Indigo, $"WIN HAND {line} TO CLIMB HERE", 390, 46);

    static SceneObject Flare(string name, float x) =>
        Group(name, Glow(260), Group("Arrows", Times(3, i => Picture("Arrow", Arrow).At(0, (i - 1) * 32)))).At(x, 0).Faded().Animated(Rise);
}
