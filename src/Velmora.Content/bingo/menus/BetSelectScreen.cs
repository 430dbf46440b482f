/*
 * Builds the screen where the player picks a number of cards and a bet. Register passes BetSelect
 * to the catalog as a method, so registering builds nothing yet. BetSelect reads the card counts
 * from BingoPCD and makes one tile for each through CardChoice, whose cards are laid out by
 * CardStack, while PerCardBet and TotalBet fill the bar below. The painted sprites are static, so
 * the tiles share them.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>Bet select: a tile for each number of cards, over a bar with the bet, the cost and Play Now.</summary>
sealed class BetSelectScreen : IContentPack
{
    /// <summary>
    /// CardChoice sizes its tiles by these and Halo is painted to the same size, so the frame keeps
    /// fitting when they change.
    /// </summary>
    const float TileWidth = 244, TileHeight = 310;
    const float BarHeight = 150;

    static readonly Hue[] TileHues = [Hue.Teal, Hue.Blue, Hue.Purple, Hue.Pink];

    static readonly Sprite[] Cards =
    [
        MiniCard.Paint((column, row) => column == row),
        MiniCard.Paint((column, row) => row == 2 || (column, row) is (1, 0) or (3, 4)),
        MiniCard.Paint((column, row) => column + row == 4),
    ];

    /// <summary>
    /// The tile's shape is cut out of both layers, so they light up only its surroundings. The
    /// white and yellow frame runs from 3 units inside the bounds to 5 outside, 8 in all, and its
    /// outer radius of 23 is the inner 15 plus those 8, which keeps the corners even.
    /// </summary>
    static readonly Sprite Halo = Sprite.Painted(TileWidth, TileHeight, bleed: 36, paint: p =>
    {
        var tile = Shape.Rounded(p.Bounds.Grown(-3), 15);
        // The clip reaches out 36 units, as far as the bleed, so the blur has room to fade.
        using (p.Within(Shape.Rounded(p.Bounds.Grown(36), 0).Without(tile)))
            p.Blur(Shape.Rounded(p.Bounds.Grown(10), 28), Hue.Amber.Light, 9);
        p.Fill(Shape.Rounded(p.Bounds.Grown(5), 23).Without(tile), Brush.Vertical("#ffffff", "#fff06a"));
    });

    /// <summary>
    /// Pairs of time and scale. The first and last scale are both 1, so the button ends at the size
    /// it started with.
    /// </summary>
    static readonly Clip Beckon = Clip.Once("Beckon").ScaleBy("", (0, 1), (0.2f, 1.08f), (0.4f, 0.98f), (0.6f, 1.05f), (0.85f, 1));

    public void Register(Catalog catalog) => catalog.Template("BingoVelmora/Prefab/UI/BetSelectUI", BetSelect);

    /// <summary>
    /// The paths given to WithClicks are looked up from the screen's root, so they must follow any
    /// renaming or moving of BetPart and TopbarPos. The list of card counts must not be null, or
    /// Select throws.
    /// </summary>
    static SceneObject BetSelect() =>
        Page<BetSelectUICtrl>("BetSelectUI",
            RoomBackdrop.Build(),
            Group("Content",
                Picture("LevelNameBack", Surfaces.Ribbon(Hue.Pink, 600, 70)).At(0, 232)
                    .Holding(Text("LevelName", "", Lettering.On(Hue.Pink, 40), 470).At(0, 1)),
                Button("RulerButton", Hue.Blue, "RULES", 176, 60, icon: "Help").At(556, 238),
                Row("CardList", gap: 30, BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!.Select(CardChoice)).At(0, -14),
                BottomBar("BetPart", BarHeight, PerCardBet().At(-384, -16), TotalBet().At(24, -16)),
                Group("PlayNow",
                    Glow(460, Hue.Green.Light.WithAlpha(0.45f)).Set(glow => glow.Scale = new Vector2(1, 0.36f)),
                    Button("PlayNow", Hue.Green, "PLAY NOW", 360, 100).Animated(Beckon).Shining(5))
                .At(Anchor.Bottom, 430, BarHeight / 2 - 3))
            .Stretched(),
            Group("TopbarPos").Stretched(),
            BingoTopBar.Build())
        .WithClicks(except: ["Content/BetPart", "TopbarPos"]);

    /// <summary>
    /// Select supplies the index, which picks only the hue and wraps around: a fifth tile is teal
    /// again. Cost and UnLock lie on the same spot, so one has to be hidden while the other shows.
    /// </summary>
    static SceneObject CardChoice(int count, int index)
    {
        var hue = TileHues[index % TileHues.Length];
        return Tile($"Cards{count}", hue, TileWidth, TileHeight,
            Icon("Rays", Lights.Rays, 236).Tinted("#ffffff90").At(0, 44),
            CardStack(count).At(0, 48),
            Text("Count", count == 1 ? "1 CARD" : $"{count} CARDS", Lettering.On(hue, 38), 210).At(0, -66),
            Tag("Cost", "Gem", "CostValue").At(4, -118),
            Tag("UnLock", "Lock", "UnLockValue").At(4, -118),
            Picture("On", Halo).Holding(
                Sparkles(220, 170, count: 5).At(0, 50),
                Picture("Tick", Surfaces.Pill(Hue.Green, 58, 58)).At(Anchor.TopRight, -10, -10).Holding(Icon("Icon", "Check", 38))))
        .Clickable();
    }

    /// <summary>Up to two cards lean on each other; more lie in two rows.</summary>
    static SceneObject CardStack(int count)
    {
        // For two cards this gives one row, for four or six it gives two. Above two the count
        // should be even, since the division below drops a remainder and the last card would start
        // a third row.
        var (rows, scale, step) = count switch { 1 => (1, 1.12f, 0), 2 => (1, 0.94f, 78), _ => (2, 0.56f, 74) };
        var columns = count / rows;
        return Group("Stack", Times(count, i =>
        {
            // Offsets in steps from the middle of the stack; i / columns is a whole-number
            // division that gives the row. With six cards in three columns, card 4 gets x = 1 - 1
            // = 0 and y = 0.5 - 1 = -0.5, the middle of the lower row. Two cards get x = -0.5 and
            // 0.5, so they stand 39 units off the middle and turn by 8 and -8.
            var (x, y) = (i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
            return Picture("Card", Cards[i % Cards.Length]).Scaled(scale).At(x * step, y * 88).Turned(rows == 1 ? -16 * x : 0);
        }));
    }

    static SceneObject PerCardBet() =>
        Group("PerCardBet",
            Text("Caption", "BET PER CARD", Lettering.Caption(20), 260).At(0, 58),
            IconButton("BetReduce", Hue.Blue, "Minus", 72).At(-190, 0),
            Well("CardBetInfos", 288, 72,
                Group("CardBet", 124, 60, Icon("Icon", "Gem", 50).At(-30, 0), Text("PerBetCard", "", Lettering.Plain(40), 60).At(30, 0)),
                Group("PuzzleReward", 124, 60,
                    Picture("Divider", sprite: null, 2, 48).Tinted(Palette.Violet).At(-66, 0),
                    Icon("Icon", "Puzzle", 50).At(-22, 0),
                    Text("PuzzleCount", "", Lettering.Plain(40), 50).At(32, 0)),
                Group("BoxReward", 60, 60,
                    Icon("BoxIcon", VLPCD.LoadBoxByLevel(1), 56),
                    Icon("NoBoxIcon", VLPCD.LoadBoxByLevel(1), 56).Tinted(Color.Gray)).Hidden())
            .With(new RowLayout { Gap = 10 }),
            IconButton("BetAdd", Hue.Blue, "Plus", 72).At(190, 0));

    static SceneObject TotalBet() =>
        Well("TotalBet", 220, 72,
            Text("Caption", "TOTAL COST", Lettering.Caption(20), 220).At(0, 58),
            Icon("Icon", "Gem", 58).At(-52, 0),
            Text("TotalBetCount", "", Lettering.Gold(48), 110).At(34, 0));

    static SceneObject Tag(string name, string icon, string labelName) =>
        Well(name, 150, 44, Icon("Icon", icon, 52).At(Anchor.Left, 14, 0), Text(labelName, "", Lettering.Plain(30), 90).At(12, 0));
}
