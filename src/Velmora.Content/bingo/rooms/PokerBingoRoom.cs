/*
 * Builds a bingo room where a dealer's and a player's poker hand lie on a table above the card.
 * Card calls Hand twice for matching rows of a portrait, five slots and a number plate, and keeps
 * one hidden card with the TurnOver clip as a ready piece. Card pictures come from DeckPack:
 * Register gives them the paths the panel uses, and PaintIcon draws three of them directly. Chip
 * paints both daubs, which differ only in hue.
 */
using Velmora.Content.Kit;
using Velmora.Content.Poker;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A casino's salon at night, where a fox deals. Both hands lie on a table above the card, and the daubs are chips.</summary>
sealed class PokerBingoRoom() : RoomContent<PokerBingoPanelCtrl>(30, "Poker Room")
{
    const float TableY = FrameTop + 73;
    /// <summary>
    /// A card picture is 60 wide, so at 0.76 it measures 45.6 and just fits the slot's 46.
    /// </summary>
    const float PokerScale = 0.76f;

    static readonly Hue Leather = new("#9c2440", "#5a0f26", "#2a0512");

    static readonly Sprite Slot = Sprite.Painted(46, 60, p =>
    {
        p.Fill(Shape.Rounded(p.Bounds.Grown(-1), 6), "#02301c66", "#ffe9a088", 1.5f);
        p.Fill(Shape.Star(23, 30, 11, 5, points: 4), "#ffe9a044");
    });

    /// <summary>
    /// The width starts at 0 with the height at full, so the card seems to turn from its edge,
    /// overshoots to 1.15 and settles at PokerScale.
    /// </summary>
    static readonly Clip TurnOver = Clip.Once().Stretch("", (0, 0, 1), (0.16f, 1.15f, 1.15f), (0.45f, PokerScale, PokerScale));

    protected override CardLook Look => new()
    {
        Frame = Leather,
        Texture = PaintQuilting,
        Ornament = PaintStuds,
        Header = [new("#4c4a66", "#1c1a2e", "#08060f"), Hue.Red],
        Cell = Brush.Vertical("#ffffff", "#e6f3e6"),
        CellEdge = "#0a4a2c",
        Number = "#14261e",
        Daub = Chip(Hue.Blue),
        FreeDaub = Chip(Hue.Amber),
    };

    /// <summary>
    /// The base registration is kept and then extended with one alias for each card that is not
    /// wild, so the room reuses the deck's compact pictures instead of painting its own.
    /// </summary>
    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        foreach (var code in DeckPack.Cards.Where(card => !card.IsWild).Select(card => card.PokerNumber))
            catalog.Alias(PokerBingoPanelCtrl.PokerPath(code), DeckPack.PathOf(code, DeckPack.CompactFolder));
    }

    protected override SceneObject Card() =>
        Board(behind: [Prop("Table").At(0, TableY)]).Holding(
            Hand("SysPokers", "DEALER", Hue.Red, Prop("Dealer").Scaled(0.53f)).At(0, TableY + 33),
            Hand("PlayerPokers", "YOU", Hue.Blue, Prop("Chips").Scaled(0.54f)).At(0, TableY - 32),
            Group("TempContaner", Icon("PokerPrefab", sprite: null, 60).Playing(TurnOver).Hidden()));

    protected override void PaintIcon(Painter p)
    {
        foreach (var (code, lean) in new[] { (123, -25), (131, 25), (12, 0) })
        {
            // The cards turn about a shared point below them, 132 from their centres, which
            // spreads them as a fan. The upright one is listed last to lie on top.
            using (p.At(128, 220, lean))
                p.Sprite(DeckPack.PathOf(code), 0, -132, 130);
        }

        p.Sprite(Art("Dealer"), 128, 158, 156);
        p.Sprite(Art("Chips"), 48, 202, 88);
        p.Sprite(Art("Chips"), 208, 206, 80);
    }

    /// <summary>
    /// Slot centres run from -117 to 91 in steps of 52, leaving gaps of 6. The row is off centre to
    /// the left because the number plate takes the space from 129 on. The pop is bound to Number,
    /// so the cards stay still.
    /// </summary>
    static SceneObject Hand(string name, string owner, Hue hue, SceneObject portrait) =>
        Group(name,
            portrait.Standing(-180, -28).Playing(Idle()),
            Group("PokerList", Times(5, place => Picture("Slot", Slot).At(place * 52 - 117, 0))),
            Group("Number",
                Picture("Plate", Sprite.Painted(78, 56, p => p.Fill(Shape.Rounded(p.Bounds.Grown(-2), 14), hue.Face, Palette.Rim, 3))),
                Text("Owner", owner, Lettering.On(hue, 14), 66).At(0, 15),
                Text("NumberText", "0", Lettering.On(hue, 31), 66).At(0, -8)).At(168, 0))
        .Animated(Clip.Once().Include(Motions.Pop, "Number"));

    static Sprite Chip(Hue hue) => Sprite.Painted(Daubs.Size, Daubs.Size, p =>
    {
        p.Fill(Shape.Circle(34, 36, 31), hue.Edge);
        p.Fill(Shape.Circle(34, 33, 30), hue.Face, hue.Edge, 2);
        // Steps of 60 degrees give six marks. Each is drawn at the top of the rim and carried
        // round by the turned origin.
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            using (p.At(34, 33, degrees))
                p.Fill(Shape.Rounded(-6, -29, 12, 9, 2), "#fffaf0");
        }

        p.Fill(Shape.Circle(34, 33, 17), hue.Sphere, "#fffaf0", 2);
        p.Fill(Shape.Path("M34 21q3 5 9 10c4 6-3 11-8 6l3 7h-8l3-7c-5 5-12 0-8-6q6-5 9-10z"), "#fffaf0");
    });

    static void PaintQuilting(Painter p)
    {
        // Lines start a full FrameHeight left of the frame because they run at 45 degrees;
        // starting at 0 would leave the left corners without quilting.
        for (var x = -FrameHeight; x < FrameWidth; x += 24)
            p.Stroke(Shape.Path($"M{x} 0l{FrameHeight} {FrameHeight}M{x} {FrameHeight}l{FrameHeight} {-FrameHeight}"), "#00000038", 1.5f);
    }

    static void PaintStuds(Painter p)
    {
        for (var y = 28f; y < FrameHeight - 20; y += 32)
        {
            p.Fill(Shape.Circle(8, y, 4), Hue.Amber.Sphere);
            p.Fill(Shape.Circle(FrameWidth - 8, y, 4), Hue.Amber.Sphere);
        }
    }
}
