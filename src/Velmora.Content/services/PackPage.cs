/*
 * Describes one currency's shop page as data and builds its scene from that. Coins and Gems differ
 * only in the values passed to the record; Build makes the row of packs, the notes and the buy
 * button, and calls Pack for each index. Pack asks ScenixInAppPurchManager for the VIP points and
 * AmountOf for the amount, and Hoard for a picture that shrinks as the index grows. The row is a
 * ToggleSet and the packs are its toggles, while ListChargeUICtrl on the page is told the
 * currency.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>A page of the shop with six packs of one currency, the largest first.</summary>
sealed record PackPage(string Name, int Block, string Unit, Hue Hue, Func<int, int> AmountOf, string One, string Few)
{
    /// <summary>
    /// Six tiles of 182 and five gaps of 16 make 1172, which only just fits the page width of 1180.
    /// </summary>
    const float TileWidth = 182;
    const float TileHeight = 344;

    public static PackPage Coins { get; } =
        new("CoinsPage", 1, "COINS", Hue.Blue, ScenixInAppPurchManager.IndexToCointCount, "Coin", "Coins");

    public static PackPage Gems { get; } =
        new("GemsPage", 2, "GEMS", Hue.Teal, ScenixInAppPurchManager.IndexToDiamonCount, "Gem", "Gems");

    /// <summary>
    /// Block is cast straight to ChargeType, so 1 for coins and 2 for gems must agree with that
    /// enum's values.
    /// </summary>
    public SceneObject Build() =>
        Group(Name, ShopScreen.PageWidth, ShopScreen.PageHeight,
            Row("ButtonList", gap: 16, Times(ScenixInAppPurchManager.PacksOfAKind, Pack)).At(0, 56).With<ToggleSet>(),
            Text("HintText", "Any pack also ends the ads between games!", Lettering.Body(21), 410).At(-378, -186),
            Text("Note", "Every pack is free. None has a cash value.", Lettering.Body(21).Filled(Palette.Lilac), 410).At(378, -186),
            ButtonFace("TapBuy", Hue.Green, "GET IT!", 300, 84).At(0, -186).Shining()
                .Clickable<AnimButton>(button => button.scaleBig = 1.04f))
        .With<ListChargeUICtrl>(page => page.chargeType = (ChargeType)Block);

    /// <summary>
    /// Index 0 is the largest pack. The index drives the colour, the tag, the amounts, the picture
    /// and the sparkles, whose count of 6 - index falls from 6 to 1 over six packs; a seventh would
    /// get none.
    /// </summary>
    SceneObject Pack(int index)
    {
        var (hue, tag) = index switch
        {
            0 => (Hue.Pink, "BIGGEST"),
            1 => (Hue.Purple, null),
            2 => (Hue.Purple, "POPULAR"),
            _ => (Hue, (string?)null),
        };
        var vipPoints = ScenixInAppPurchManager.IndexToVipPointCount(index);
        // Hidden at first, as it is the toggle's OnMark. It is placed before the tile in the
        // group, so only its rim shows round the tile.
        var halo = Picture("Halo", Halo).Hidden().Playing(Clip.Loop().Alpha("", (0, 1), (0.7f, 0.85f), (1.4f, 1)));
        var tile = Tile("Tile", hue, TileWidth, TileHeight,
            Radiance(TileWidth + 6, Color.White.WithAlpha(0.7f)).At(0, 10),
            Text("Amount", AmountOf(index).ToMoneyStr(), Lettering.Gold(38), TileWidth - 26).At(0, 126),
            Text("Unit", Unit, Lettering.On(hue, 20), 120).At(0, 93),
            Hoard(index).At(0, 6),
            Sparkles(140, 140, count: 6 - index).At(0, 10),
            Well("Vip", 144, 32,
                Icon("Icon", "Crown", 38).At(-56, 3),
                Text("Points", $"+{vipPoints.ToMoneyStr()} VIP", Lettering.Plain(18), 100).At(14, 0)).At(0, -86),
            Picture("Chosen", Surfaces.Button(Hue.Amber, 152, 50)).Holding(Icon("Icon", "Check", 36).At(0, 3)).At(0, -136),
            ButtonFace("Choose", Hue.Indigo, "SELECT", 152, 50).At(0, -136));
        if (tag is not null)
            tile.Holding(Badge("Tag", Hue.Red, tag, 124, 32).At(Anchor.Top, 0, 0));

        // "Choose" covers the tick until the pack is chosen.
        return Group($"Pack{index}", TileWidth, TileHeight, halo, tile)
            .Clickable<Toggle>(toggle => (toggle.OnMark, toggle.OffMark) = (halo, tile.Find("Choose")));
    }

    /// <summary>
    /// Icon names are put together from One and Few, as "CoinChest" or "GemBag", so a new currency
    /// needs a chest, bag, pile, plural and single icon under such names.
    /// </summary>
    SceneObject Hoard(int index) => index switch
    {
        0 => Group("Hoard",
            Icon("Chest", $"{One}Chest", 150).At(0, 8),
            Icon("Left", Few, 66).At(-52, -44).Mirrored(),
            Icon("Right", $"{One}Pile", 74).At(48, -40)),
        1 => Icon("Hoard", $"{One}Chest", 140),
        2 => Icon("Hoard", $"{One}Bag", 138),
        3 => Icon("Hoard", $"{One}Pile", 126),
        4 => Icon("Hoard", Few, 118),
        _ => Icon("Hoard", One, 88),
    };

    /// <summary>
    /// The glow and the rim reach 8 and 5 beyond the bounds, and the blur spreads further; the
    /// bleed of 32 leaves room for them outside the tile's size.
    /// </summary>
    static Sprite Halo { get; } = Sprite.Painted(TileWidth, TileHeight, p =>
    {
        p.Blur(Shape.Rounded(p.Bounds.Grown(8), 26), Hue.Amber.Light, 7);
        p.Fill(Shape.Rounded(p.Bounds.Grown(5), 23), Brush.Vertical("#ffffff", "#fff06a"));
    }, bleed: 32);
}
