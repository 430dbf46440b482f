using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>What the table shows and nobody presses: the header, the hands' labels and the paytable.</summary>
static class TableDisplays
{
    public const float HeaderHeight = 64;
    public const float HeaderY = (Screen.Height - HeaderHeight) / 2 + 2;

    /// <summary>A column is drawn this much smaller than it is laid out, so that the longest hand names fit on one line.</summary>
    const float ColumnScale = 0.86f;

    static readonly Vector2 ColumnSize = new(308, 224);

    /// <summary>
    /// The longest title shrinks to this width, which leaves room beside it, short of the widest win, for the sign that saves
    /// fail: everywhere else at the table lie cards, text or controls.
    /// </summary>
    const float TitleWidth = 468;

    static readonly Clip Appear = Clip.Once("Appear").Scale("Grown/Body", (0, 0.3f), (0.25f, 1, Ease.OutBack));

    /// <summary>Capitals of this size are 7.7 pixels high where the screen is drawn 800 x 450.</summary>
    const float LeastTipFont = 18;

    /// <summary>At the smallest scale, that of 50 hands, a label this wide keeps off the next hand and its label.</summary>
    const float WidestTip = 520;

    static readonly Clip Glitter = Clip.Once("Glitter")
        .Pulse("Text", 1.18f, 0.4f)
        .Alpha("Glow", (0, 0), (0.15f, 0.9f), (1.8f, 0))
        .Event<Particles>(0, coins => coins.Restart(), "Coins");

    public static SceneObject Header()
    {
        var title = Text("Title", "", Lettering.Gold(38), TitleWidth).At(0, HeaderY);
        var vip = Badge("VIP", Hue.Pink, "VIP", 50, 28).At(Anchor.Left, 18, 0).Turned(14);
        var tip = Tip();
        var win = Well("Win", 316, 46,
                Glow(128).Set(glow => glow.Scale = new Vector2(3, 0.9f)).Tinted(Palette.Sunlight.WithAlpha(0)),
                Group("Coins", 240, 10).With(CoinShower()),
                Text("Text", "", Lettering.Gold(29), 250),
                vip)
            .At(495, HeaderY).Animated(Glitter);

        return Group("Header", TopBar("Bar", HeaderHeight), title, win, Group("Labels", tip)).Stretched().With(new MultiHeadRewardShow
        {
            gameModeName = title.Require<Label>(),
            winNum_Text = win.Find<Label>("Text"),
            winGlitter = win.Require<ClipPlayer>(),
            VIPHead = vip,
            tipTemplate = tip.Require<RewardTipItem>(),
        });
    }

    public static SceneObject Paytable()
    {
        var (left, right, row) = (Column("Left", -505), Column("Right", 505), Rule());
        return Group("Paytable", left, right, row).With(new MultiRulesInfoUI
        {
            leftGrid = left.Find<GridLayout>("Rules"),
            rightGrid = right.Find<GridLayout>("Rules"),
            ruleTemplate = row.Require<RuleItem>(),
        });
    }

    static Particles CoinShower() => new()
    {
        Sprites = [Assets.Sprite("Kit/Icon/Coin"), Assets.Sprite("Kit/Icon/Coin"), Lights.Sparkle],
        AutoPlay = false,
        Burst = 20,
        Life = (0.5f, 0.8f),
        Speed = (90, 260),
        Size = (18, 30),
        Flip = (1, 2),
        Gravity = 520,
    };

    /// <summary>
    /// A hand's label, which stands on the point that its row gives, at the foot of the hand's cards. At 800 x 450 its capitals
    /// are at least 7.7 pixels high, and a name too long for the hand's width takes two lines.
    /// </summary>
    static SceneObject Tip()
    {
        var plate = Picture("Plate", TableArt.TipPlate).Stretched();
        var text = Text("Text", "", Lettering.Heavy(30), 0).Stretched(sides: 10);
        var grown = Group("Grown", 300, TableArt.TipHeight,
            Group("Body", plate, Picture("Gloss", TableArt.TipGloss).Stretched(), text).Stretched());
        return Group("Label", 300, TableArt.TipHeight, grown)
            .Pivoted(new Vector2(0.5f, 0))
            .Playing(Appear)
            .With(new RewardTipItem
            {
                plate = plate.Require<Image>(),
                rewardShow_Text = text.Require<Label>(),
                plainColor = "#9a55ff",
                grown = grown,
                leastFontSize = LeastTipFont,
                widest = WidestTip,
            });
    }

    static SceneObject Column(string name, float x)
    {
        var room = (ColumnSize - new Vector2(14, 14)) / ColumnScale;
        return Picture(name, TableArt.PaytableGround(ColumnSize.X, ColumnSize.Y)).At(x, -159).Holding(
            Group("Rules", room.X, room.Y).Scaled(ColumnScale).With(new GridLayout { Columns = 1, Alignment = Anchor.Top }));
    }

    static SceneObject Rule()
    {
        var count = Text("Count", "", Lettering.Dark(18), 26).At(Anchor.Left, 16, 0);
        var hand = Text("Hand", "", Lettering.Plain(25), 240).Aligned(Anchor.Left).At(Anchor.Left, 155, 0);
        var pay = Text("Pay", "", Lettering.Plain(25), 60).Aligned(Anchor.Right).At(Anchor.Right, -38, 0);
        var badge = Picture("Badge", TableArt.RowLight).Stretched(ends: 1.5f)
            .Holding(Picture("Coin", Surfaces.Pill(Hue.Amber, 28, 28)).At(Anchor.Left, 16, 0), count)
            .Playing(Clip.Once("Appear").Pulse("Coin", 1.3f, 0.3f));
        return Group("Rule", badge, LetterGloss.Over(hand), LetterGloss.Over(pay)).Hidden().With(new RuleItem
        {
            ruleDes_Text = hand.Require<Label>(),
            getMultiBet_Text = pay.Require<Label>(),
            getCount_Text = count.Require<Label>(),
        });
    }
}
