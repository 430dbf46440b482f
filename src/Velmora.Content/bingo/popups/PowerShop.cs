/*
 * Lays out the shop where powers are bought, in two forms that share the same Parts and the same
 * controller type. Build wraps the parts in a group called Content for use inside another screen,
 * and Alone puts them in a popup with a title and a close button. Parts prepares the goods, then
 * makes the stock of powers with Stock and the offers with Pack.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The stock of the seven powers over the six packs: a page of the main shop, and a screen by itself.</summary>
sealed class PowerShop : IContentPack
{
    /// <summary>
    /// Three packs and two gaps of 12 need 3 * 252 + 24 = 780 of this width.
    /// </summary>
    const float Width = 784, Height = 480;
    const float StockStride = 88;
    const float PackWidth = 252, PackHeight = 172;

    static readonly Sprite Bubble = Sprite.Painted(300, 84, bleed: 20, paint: p =>
    {
        // The arrow starts at x = 280, inside the body that ends at 286, so the two join without a
        // seam. Its tip at 302 passes the sprite's width of 300 and relies on the bleed.
        var bubble = Shape.Rounded(0, 0, 286, 84, 18).With(Shape.Path("M280 30L302 42L280 54Z"));
        using (p.At(0, 4))
            p.Blur(bubble, Palette.Shadow, 5);
        p.Fill(bubble, Palette.Cream, "#d9820a", 3);
    });

    /// <summary>For the main shop.</summary>
    public static SceneObject Build() => Group("PowerShop", Width, Height, Group("Content", Parts())).With<BingoShopUICtrl>().WithClicks();

    public void Register(Catalog catalog) => catalog.Template("Prefabs/Quentaro/UI/BingoShopUI", Alone);

    /// <summary>
    /// Close is wired here by its path, which shows that the popup keeps its parts under Content,
    /// as Build does by hand.
    /// </summary>
    static SceneObject Alone() =>
        Popup<BingoShopUICtrl>("BingoShopUI", Width + 60, Height + 100, [Title("POWERS"), CloseButton(), .. Parts()])
            .OnClick<BingoShopUICtrl>("Content/Close", _ => UIManager.I.Close(UITypeDefine.QuentaroShop))
            .WithClicks();

    static SceneObject[] Parts()
    {
        // Stays ahead of the array, whose expressions read itemTypes and allGoods.
        BingoShopUICtrl.InitGoods();
        return
        [
            Well("Shelf", Width, 108).At(0, 182),
            Group("Balance",
                Text("Caption", "YOU HAVE", Lettering.Caption(19), 120).At(0, 26),
                Text("BalanceCount", "", Lettering.Gold(44), 120).At(0, -14)).At(-318, 182),
            Stock("PowerButtons", 190, power => Icon($"{power}", VLPCD.LoadItemTypeSprite(power), 72).Clickable()),
            Stock("PowerCounts", 148, power => Badge($"{power}", Hue.Indigo, "", 60, 32).Animated(Motions.Pop)),
            Grid("BuyButtons", columns: 3, new Vector2(PackWidth, PackHeight), gap: 12, BingoShopUICtrl.allGoods.Select(Pack)).At(0, -62),
            Group("PowerTip",
                Group("TipObj",
                    Picture("Background", Bubble),
                    Paragraph("TipText", "", 250, 66, Lettering.Body(22).Filled("#3b1d00"))).Playing(Motions.Open),
                Group("LeftPos").At(-188, 0),
                Group("RightPos").At(188, 0)).Hidden(),
        ];
    }

    /// <summary>
    /// Index 3 is the middle of seven powers, so they run from -264 to 264 around the group;
    /// another number of powers would need another middle. Icons and badges use the same x, which
    /// keeps each count under its power.
    /// </summary>
    static SceneObject Stock(string name, float y, Func<ItemType, SceneObject> make) =>
        Group(name, BingoShopUICtrl.itemTypes.Select((power, i) => make(power).At((i - 3) * StockStride, 0))).At(68, y);

    static SceneObject Pack(PowerGoods pack)
    {
        // Whole-number division pairs the ids: 0 and 1 are basic, 2 and 3 rare, and from 4 on
        // epic.
        var (hue, title) = (pack.goodId / 2) switch { 0 => (Hue.Teal, "BASIC"), 1 => (Hue.Blue, "RARE"), _ => (Hue.Pink, "EPIC") };
        // Only a price in coins is written out, with any fraction dropped by the cast.
        var price = pack.costType == CostType.Coin
            ? ButtonFace("Price", Hue.Green, ((int)pack.price).ToMoneyStr(), 190, 52, icon: "Coin")
            : ButtonFace("Price", Hue.Green, "GET IT!", 190, 52);
        // The title adds up all counts, but the row shows only the first one for all its icons, so
        // a pack needs at least one count and equal ones: 2, 2 and 2 read as 6 powers at 2x.
        return Tile($"Pack{pack.goodId}", hue, PackWidth, PackHeight,
            Text("Title", $"{pack.contant.counts.Sum()} {title} POWERS", Lettering.On(hue, 22), 220).At(0, 62),
            Row("Powers", gap: 3,
            [
                Text("Each", $"{pack.contant.counts[0]}x", Lettering.Gold(30), 50),
                .. pack.contant.types.Select(power => Icon("Power", VLPCD.LoadItemTypeSprite(power), 58)),
            ]).At(0, 13),
            price.At(0, -50))
        .Clickable();
    }
}
