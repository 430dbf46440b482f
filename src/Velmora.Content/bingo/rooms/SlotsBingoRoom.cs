/*
 * Supplies the look, scene, icon and sounds of the slot machine room through overrides of
 * RoomContent. Card sets the machine above a standard board, and Machine stacks its parts from
 * back to front, with the lever's clip on the whole group. The reels are built empty, each a
 * clipped window with a SlotReelSpinner. Beside them Prefabs keeps hidden material: the symbols
 * sharp and smeared, a blank reel item, the chip and the payouts. The order of Symbols governs
 * both symbol groups, so a change to it moves the pictures in both.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using Velmora.Game.Widgets;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A casino's hall at night. The card is the foot of a slot machine, whose three reels stand above it.</summary>
sealed class SlotsBingoRoom() : RoomContent<SlotsBingoPanelCtrl>(16, "Lucky Slots")
{
    const float ReelWidth = 92;
    const float ReelHeight = 86;
    const float ReelY = -15;
    const float SymbolSize = 74;

    /// <summary>
    /// Painted on the same 74-unit square as the other symbols, with its middle at 37. The ribbon
    /// runs from -2 to 76, so it passes the square by 2 on each side, and the bleed leaves room for
    /// that and its edge.
    /// </summary>
    static readonly Sprite BingoBall = Sprite.Painted(SymbolSize, SymbolSize, bleed: 6, paint: p =>
    {
        p.Fill(Shape.Circle(37, 37, 35), Hue.Purple.Sphere, Hue.Purple.Edge, 2.5f);
        p.Fill(Shape.Star(37, 39, 31, 15), Palette.Gold, Hue.Amber.Edge, 1.5f);
        p.Fill(Shape.Rounded(-2, 28, 78, 23, 8), Hue.Red.Face, Hue.Red.Edge, 2);
        p.Text("BINGO", 37, 39, Lettering.On(Hue.Red, 20), 70);
    });

    static readonly string[] CoinSymbols = ["Seven", "Bell", "Horseshoe", "Clover", "Lemon", "Cherries"];

    /// <summary>
    /// The height of the lever passes through zero to -0.45 at 0.14 s, which turns it upside down
    /// about its foot and reads as a pull. It then springs upright by 0.6 s. "Lever" is the name of
    /// the child in Machine, so the two must change together.
    /// </summary>
    static readonly Clip Pull = Clip.Once().Stretch("Lever", (0, 1, 1), (0.14f, 1, -0.45f), (0.6f, 1, 1, Ease.OutBack));

    protected override CardLook Look => new()
    {
        Frame = new("#4a2c9e", "#22105c", "#0d0530"),
        Texture = PaintQuilting,
        Ornament = PaintLamps,
        Header = [Hue.Red],
        Cell = Palette.Paper,
        CellEdge = "#0d0530",
        Number = "#2c1a6e",
        NumberHalo = Color.White,
        Daub = Daubs.Disc(Hue.Amber, Art("Cherries")),
        FreeDaub = Daubs.Disc(Hue.Purple, Art("Bell")),
    };

    /// <summary>In the order of the rule's table: the bingo, the gems, then the coin prizes from the highest down.</summary>
    static Sprite[] Symbols => [BingoBall, Assets.Sprite("Kit/Icon/Gem"), .. CoinSymbols.Select(symbol => Assets.Sprite(Art(symbol)))];

    protected override SceneObject Card() => Board().Holding(Machine().At(0, FrameTop + 73), Group("TempContaner"));

    protected override void PaintIcon(Painter p)
    {
        // The lever comes first so that the machine, painted later and wider, overlaps its inner
        // side. The three sevens must follow the machine to show in its window, at 65, 124 and
        // 183.
        p.Sprite(Art("Lever"), 236, 92, 84);
        p.Fill(Shape.Rounded(24, 140, 200, 82, 14), Look.Frame.Face, Palette.Rim, 4);
        p.Fill(Shape.Rounded(70, 178, 108, 30, 10), Palette.Well, Palette.Rim, 3);
        p.Sprite("Kit/Icon/Crown", 124, 46, 86);
        p.Sprite(Art("Machine"), 124, 116, 232);
        for (var reel = -1; reel <= 1; reel++)
            p.Sprite(Art("Seven"), 124 + reel * 59, 125, 48);
        p.Sprite("Kit/Icon/CoinPile", 124, 196, 84);
        p.Sprite(Art("Chip"), 36, 208, 54);
        p.Sprite(Art("Cherries"), 214, 204, 62);
    }

    protected override void AddSounds()
    {
        // The ticks start at 0.05 s and come 0.06 s apart, so the twentieth falls at about 1.19 s.
        // The closing thud at 1.3 s therefore sounds just after the reels have ticked their last.
        AddSound("4spin", () =>
            Thud(150) + Pop(1300, 700, 0.03).Repeat(20, 0.06, fade: 0.97).After(0.05) * 0.4
            + Play(Marimba, "C5 E5 G5 E5 C5 E5 G5 E5 D5 G5 A5 G5", 0.09) * 0.45 + Thud(130).After(1.3));
        AddSound("4win", () => (Play(Bell, "G5 C6 E6 G6 . E6 C6+E6+G6 - -", 0.09) + Jingle(1.3).After(0.3) * 0.5).InHall());
    }

    /// <summary>
    /// Children are drawn in the order given: the cabinet hides the foot of the lever and its
    /// socket, and the glass lies over the reels. Reels, glass and win light share ReelY and must
    /// move together. The light is 300 by 96 because three reels of 92 with two gaps of 5 make 286
    /// by 86, which leaves a margin of 7 at the sides and 5 above and below.
    /// </summary>
    static SceneObject Machine() =>
        Group("SlotsMachine",
            Prop("Lever").Standing(205, -46),
            Picture("Socket", Surfaces.Pill(Hue.Amber, 32, 26)).At(199, -46),
            Prop("Machine"),
            Text("Name", "LUCKY SLOTS", Lettering.Gold(19), 128).At(0, 55),
            Bulbs(0),
            Bulbs(1),
            Group("Reels", Times(3, Reel)).At(0, ReelY),
            Prop("Glass").At(0, ReelY),
            Picture("WinLight", Sprite.Painted(300, 96, PaintWinLight, bleed: 30)).At(0, ReelY).Hidden(),
            Prefabs())
        .Animated(Pull);

    /// <summary>
    /// The index runs from 0 to 2, and taking 1 from it centres the row: the reels lie at -97, 0
    /// and 97. Clipping hides whatever part of a symbol is outside the window.
    /// </summary>
    static SceneObject Reel(int index) =>
        Group("Reel", ReelWidth, ReelHeight).At((index - 1) * (ReelWidth + 5), 0).Clipped().With<SlotReelSpinner>();

    /// <summary>
    /// The sharp and the smeared icons are both made from Symbols, so a symbol has the same index
    /// in each group. The picture of the reel item is left null, to be set when an item is used.
    /// </summary>
    static SceneObject Prefabs() =>
        Group("Prefabs",
            Group("ReelItem", ReelWidth, ReelHeight, Icon("Icon", sprite: null, SymbolSize)).Hidden(),
            Group("Icons", Symbols.Select(symbol => Picture("Icon", symbol))).Hidden(),
            Group("BulerIcons", Symbols.Select(symbol => Picture("Icon", Smeared(symbol)))).Hidden(),
            Glow(140, name: "NodeLight").Hidden(),
            Group("ChipPrefab", Glow(140), Prop("Chip"), SparkBurst(150)).Hidden(),
            Group("Effects",
                Payout("Coin", "Kit/Icon/Coin"),
                Payout("Diamond", "Kit/Icon/Gem"),
                Payout("Bingo", "Kit/Icon/Star").Holding(Sparkles(340, 120))));

    /// <summary>A fountain from each shoulder of the machine, which is over before the win is.</summary>
    static SceneObject Payout(string reward, string picture) => Group(reward, Times(2, side => Group("Fountain").With(new Particles
    {
        Sprites = [Assets.Sprite(picture)],
        Burst = 4,
        Rate = 14,
        Duration = 1.2f,
        Life = (0.6f, 0.75f),
        Speed = (260, 400),
        Direction = (70, 110),
        Gravity = 1000,
        Size = (30, 42),
        Flip = (0.5f, 1.2f),
    }).At(side * 330 - 165, -30))).Hidden();

    /// <summary>
    /// Fakes the blur of a spinning symbol with seven faint copies shifted up and down. The bleed
    /// of 24 has to stay above the largest shift, 18, or the outer copies would be cut off.
    /// </summary>
    static Sprite Smeared(Sprite symbol) => Sprite.Painted(SymbolSize, SymbolSize, bleed: 24, paint: p =>
    {
        // From the farthest pair inwards, so that the unshifted copy lies on top and the symbol
        // can still be told.
        foreach (var shift in new[] { -18, 18, -12, 12, -6, 6, 0 })
        {
            // Opacity falls with distance: 0.4 at no shift, about 0.31 at 6, 0.23 at 12 and 0.14
            // at 18. A shift of 28 or more would bring it to zero or below.
            using (p.Faded(0.4f - Math.Abs(shift) / 70f))
                p.Sprite(symbol, p.Bounds.Moved(0, shift));
        }
    });

    /// <summary>Every other lamp of the cabinet. The two halves blink in turn.</summary>
    static SceneObject Bulbs(int half) => Picture("Bulbs", Sprite.Painted(380, 148, p =>
    {
        // Only the left side is listed, from the foot up and then along the top. Neighbours in the
        // list go to different halves, so the order matters for the blinking, not just the
        // positions.
        Vector2[] lamps = [new(23, 132), new(23, 108), new(23, 84), new(23, 60), new(29, 38), new(52, 29), new(76, 29), new(100, 29)];
        foreach (var lamp in lamps.Where((_, i) => i % 2 == half))
        {
            PaintLamp(p, lamp.X, lamp.Y);
            // The mirror image on the right: with a width of 380, the lamp at 23 has its twin at
            // 357.
            PaintLamp(p, p.Bounds.Width - lamp.X, lamp.Y);
        }
    })).Playing(Clip.Loop().Alpha("", (0, half == 0 ? 1 : 0.3f), (0.6f, half == 0 ? 0.3f : 1), (1.2f, half == 0 ? 1 : 0.3f)));

    static void PaintWinLight(Painter p)
    {
        var window = Shape.Rounded(p.Bounds, 13);
        // The middle is cut out before blurring, so the glow forms a ring around the window and
        // doesn't wash over the symbols. It reaches 12 beyond the bounds plus the blur, within the
        // bleed of 30.
        p.Blur(Shape.Rounded(p.Bounds.Grown(12), 20).Without(Shape.Rounded(p.Bounds.Grown(-5), 10)), "#ffe14a", 7);
        p.Fill(window, "#ffe14a30", Color.White, 4);
    }

    static void PaintQuilting(Painter p)
    {
        // Each step draws one diagonal down and one up, both moving right by FrameHeight. Starting
        // that far to the left of the frame lets the lines fill its left side too.
        for (var x = -FrameHeight; x < FrameWidth; x += 26)
            p.Stroke(Shape.Path($"M{x} 0l{FrameHeight} {FrameHeight}M{x} {FrameHeight}l{FrameHeight} {-FrameHeight}"), "#ffffff1c", 1.5f);
    }

    static void PaintLamps(Painter p)
    {
        foreach (var x in new[] { 4, FrameWidth - 4 })
        {
            // The rail is 18 wide and centred on x, as the lamps are, and must be painted before
            // them.
            p.Fill(Shape.Rounded(x - 9, 14, 18, FrameHeight - 28, 9), "#8f0c26", Palette.Rim, 2.5f);
            for (var y = 30f; y < FrameHeight - 20; y += 31.5f)
                PaintLamp(p, x, y);
        }
    }

    static void PaintLamp(Painter p, float x, float y)
    {
        p.Fill(Shape.Circle(x, y, 12), Brush.Radial("#fff3b0", "#ffd23f77", "#ffd23f00"));
        p.Fill(Shape.Circle(x, y, 4.2f), "#fffbe6");
    }
}
