/*
 * Registers and builds the summary page shown under a SummaryUICtrl. Summary lays out two panels
 * side by side: PuzzlePart holds the picture, its frame, the progress and the gift, while the
 * winnings panel has three counters above a window of result rows. The rows and the completion
 * flag start hidden, and their particles do not play by themselves. The shared Flourish and Finish
 * clips reveal or stress these parts and restart their particles.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The summary: the room's puzzle on the left, and on the right the three counters over the round's results.</summary>
sealed class SummaryScreen : IContentPack
{
    const float PanelHeight = 510, PanelY = -2;
    /// <summary>
    /// These keep the page symmetric: the winnings panel spans 106 to 626, and the puzzle panel,
    /// 708 wide at -272, spans -626 to 82.
    /// </summary>
    const float WinningsX = 366, WinningsWidth = 520;
    const float RowWidth = 456, RowHeight = 212;

    /// <summary>
    /// A ring 9 wide: it reaches 7 outside the picture and 2 over it, so the picture's edge stays
    /// covered. The bleed of 12 makes room for the outer part and its outline.
    /// </summary>
    static readonly Sprite Frame = Sprite.Painted(Jigsaw.Width, Jigsaw.Height, bleed: 12, paint: p =>
        p.Fill(Shape.Rounded(p.Bounds.Grown(7), 22).Without(Shape.Rounded(p.Bounds.Grown(-2), 16)), Palette.Rim, "#5c3300", 1.5f));

    /// <summary>
    /// The tracks find Icon and Sparks by name below the row that plays the clip. The rows turn off
    /// AutoPlay on their sparks, so the burst waits for the event at 0.1 s.
    /// </summary>
    static readonly Clip Flourish = Clip.Once("Flourish")
        .Pulse("Icon", 1.25f, 0.35f)
        .Event<Particles>(0.1f, sparks => sparks.Restart(), "Sparks");

    /// <summary>
    /// The flag is built hidden, so it must be made active at time 0 for its scaling from 2.4 down
    /// to 1 to be seen. The confetti has AutoPlay off and is restarted at 0.2 s.
    /// </summary>
    static readonly Clip Finish = Clip.Once("Finish")
        .Active("FinishFlag", (0, true))
        .Scale("FinishFlag", (0, 2.4f), (0.35f, 1, Ease.OutBack))
        .Event<Particles>(0.2f, confetti => confetti.Restart(), "Confetti");

    public void Register(Catalog catalog) => catalog.Template("BingoVelmora/Prefab/UI/SummaryUI", Summary);

    /// <summary>
    /// SKIP and CONTINUE share one spot below the panels, whose lower edge is at -257. The path
    /// given to WithClicks starts at the page, so renaming Content or moving TopBarPos out of it
    /// means changing that path too.
    /// </summary>
    static SceneObject Summary() =>
        Page<SummaryUICtrl>("SummaryUI",
            RoomBackdrop.Build(),
            Group("Content",
                PuzzlePart().At(-272, PanelY),
                Panel("Winnings", WinningsWidth, PanelHeight, Title("YOUR WINNINGS", 460)).At(WinningsX, PanelY),
                Results().At(WinningsX, PanelY - 116),
                Row("RewadItems", gap: 12,
                    RewardCounter("CoinReward", Hue.Blue, ItemType.Coin),
                    RewardCounter("DiamonReward", Hue.Purple, ItemType.Diamond),
                    RewardCounter("PowerReward", Hue.Teal, ItemType.Power)).At(WinningsX, PanelY + 104),

                // Not where bet select has its buttons, so that a double click buys no round.
                Button("SkipButton", Hue.Blue, "SKIP", 220, 70).At(0, -318),
                Button("ContiuneButton", Hue.Green, "CONTINUE", 300, 80).At(0, -318).Playing(Motions.Breathe),
                Group("TopBarPos").Stretched())
            .Stretched())
        .WithClicks(except: "Content/TopBarPos");

    static SceneObject RewardCounter(string name, Hue hue, ItemType item) =>
        Tile(name, hue, 148, 178,
            Icon("Icon", VLPCD.LoadItemTypeSprite(item), 92).At(0, 28).Animated(Clip.Loop().Pulse("", 1.15f, 0.2f)),
            Well("Hollow", 128, 46).At(0, -54),
            Text("Count", "0", Lettering.Gold(32), 110).At(0, -54));

    /// <summary>
    /// Every row starts hidden, so the faded hint is what the well shows until a row appears. A row
    /// measures 456 by 212 and the clipped window 468 by 224, so one row fits whole with a margin
    /// of 6, and anything beyond the window is cut off.
    /// </summary>
    static SceneObject Results() =>
        Well("RewardInfoPart", RowWidth + 16, RowHeight + 16,
            Group("Hint",
                Row("Icons", gap: 14, new[] { ItemType.CoinTool, ItemType.Bingo, ItemType.DiamondTool }
                    .Select(item => Icon("Icon", VLPCD.LoadItemTypeSprite(item), 76))).At(0, 40),
                Paragraph("Text", "Daub prizes and call bingos\nto win even more!", 400, 70, Lettering.Body(24)).At(0, -50)).Faded(0.55f),
            Group("RewardInfoItems", RowWidth + 12, RowHeight + 12,
                Result("BoxReward", Hue.Amber, VLPCD.LoadBoxByLevel(1), "TREASURE BOX", "Opened!"),
                Result("MarkReward", Hue.Blue, ItemType.AutoSelect1, "DAUBS"),
                Result("CoinToolReward", Hue.Blue, ItemType.CoinTool, "COIN SQUARES"),
                Result("DiamonToolReward", Hue.Purple, ItemType.DiamondTool, "GEM SQUARES"),
                Result("PuzzleReward", Hue.Blue, ItemType.Puzzle, "PUZZLE PIECES"),
                Result("BingoReward", Hue.Pink, ItemType.Bingo, "BINGOS"),
                Result("DoubleCoinReward", Hue.Green, ItemType.DoubleCoin, "YOUR COINS", "DOUBLED!"),
                Result("DoubleAllRewad", Hue.Red, ItemType.DoubleAllWin, "EVERYTHING", "DOUBLED!"))
            .Clipped());

    /// <summary>
    /// Looks up the item's sprite and passes it to the overload below; the treasure box calls that
    /// one directly, as its picture comes from a level. The verdict also decides the name of the
    /// large text: MarkReward gets a RewardCount that starts at "x 0", while DoubleCoinReward has a
    /// Verdict and no RewardCount.
    /// </summary>
    static SceneObject Result(string name, Hue hue, ItemType item, string caption, string? verdict = null) =>
        Result(name, hue, VLPCD.LoadItemTypeSprite(item), caption, verdict);

    /// <summary>Without a verdict, the row shows a count.</summary>
    static SceneObject Result(string name, Hue hue, Sprite? icon, string caption, string? verdict) =>
        Tile(name, hue, RowWidth, RowHeight,
            Radiance(210, Color.White.WithAlpha(0.8f)).At(-122, 0),
            Icon("Icon", icon, 140).At(-122, 0),
            Text("Caption", caption, Lettering.On(hue, 32), 236).At(90, 44),
            Text(verdict is null ? "RewardCount" : "Verdict", verdict ?? "x 0", Lettering.Gold(76), 236).At(90, -24),
            SparkBurst(220).At(-122, 0).With<Particles>(sparks => sparks.AutoPlay = false))
        .Animated(Flourish).Hidden();

    /// <summary>
    /// PuzzleImage takes its size from Jigsaw, so covers laid around its centre fit the picture,
    /// and the frame shares its offset of 18. RewardIcon and RewardValue must stay under the same
    /// parent, because PuzzleGiftIcon reads the label there in each late update: a text such as
    /// "+1" gives the bonus picture, anything else the gem.
    /// </summary>
    static SceneObject PuzzlePart() =>
        Panel("PuzzlePart", 708, PanelHeight,
            Title("ROOM PUZZLE", 440, Hue.Purple),
            Group("Puzzle", Group("PuzzleImage", Jigsaw.Width, Jigsaw.Height).With<RoundedCornerImage>()).At(0, 18),
            Picture("Frame", Frame).At(0, 18),
            Well("CollectProgress", 170, 48,
                Icon("Icon", "Puzzle", 58).At(Anchor.Left, 14, 1),
                Text("ProgressValue", "", Lettering.Plain(30), 110).At(18, 0)).At(-232, -208),
            Well("CollectReward", 430, 48,
                Text("RewardTip", "", Lettering.Body(24), 280).At(-56, 0).Aligned(Anchor.Right),
                Icon("RewardIcon", "Gem", 52).At(122, 1).With<PuzzleGiftIcon>(),
                Text("RewardValue", "", Lettering.Gold(32), 56).At(176, 0)).At(110, -208),
            Picture("FinishFlag", Surfaces.Ribbon(Hue.Green, 460, 70)).At(0, -90).Turned(4).Hidden()
                .Holding(Text("Text", "COMPLETED!", Lettering.On(Hue.Green, 42), 330).At(0, 1)),
            Confetti(500).At(0, -60).With<Particles>(confetti => confetti.AutoPlay = false))
        .Animated(Finish);
}
