/*
 * Registers the shop popup, with its painted awning, three tabs, three pages and the player's
 * balances. The coin and gem pages come from PackPage; the powers page joins PowerShop and
 * ExchangePanel. All pages are built at once in the same place, so one at a time is to be visible.
 * Names such as Coins occur among both the tabs and the balances, so a lookup must go through
 * Menus or Wallet.
 */
using Velmora.Content.Bingo;
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The charge screen: a market stall with a page each for coins, gems and powers.</summary>
sealed class ShopScreen : IContentPack
{
    /// <summary>The room that a page has.</summary>
    public const float PageWidth = 1180, PageHeight = 480;

    const float Width = 1240;
    const float Height = 668;
    /// <summary>
    /// The tabs and the wallet both sit at this height plus 20, so they stay on one line.
    /// </summary>
    const float TabsY = 206;

    static readonly Sprite Awning = Sprite.Painted(Width + 36, 76, p =>
    {
        const int Stripes = 22;
        const float Slope = 14;
        // A stripe is narrower at the top than at the bottom, which makes the awning lean
        // outwards. With a width of 1276 it is (1276 - 28) / 22, about 56.7, above and 58 below.
        var (top, bottom) = ((p.Bounds.Width - 2 * Slope) / Stripes, p.Bounds.Width / Stripes);
        p.Blur(Shape.Rounded(8, 30, p.Bounds.Width - 16, 50, 20), Palette.Shadow, 6);
        for (var i = 0; i < Stripes; i++)
        {
            var cloth = i % 2 == 0 ? Hue.Red : new Hue("#ffffff", "#ffe9d0", "#b98a6a");
            var slope = Shape.Path($"M{Slope + i * top} 4h{top}L{(i + 1) * bottom} 42h{-bottom}Z");
            // The hanging flap starts where the slope ends, at 42, drops 8 and closes with a half
            // ellipse 24 deep. It ends at 74, inside the height of 76.
            var valance = Shape.Path($"M{i * bottom} 42h{bottom}v8a{bottom / 2} 24 0 0 1 {-bottom} 0Z");
            p.Fill(slope, Brush.Vertical(cloth.Base.Darker(0.22f), cloth.Light), cloth.Edge, 1);
            p.Fill(valance, Brush.Vertical(cloth.Base, cloth.Base.Darker(0.18f)), cloth.Edge, 1.5f);
        }
        // Painted after the stripes, so that the rail hides their upper edges, which begin at 4.
        p.Fill(Shape.Rounded(Slope - 6, 0, p.Bounds.Width - 2 * Slope + 12, 10, 5), Palette.Rim, "#5c3300", 1.5f);
    }, bleed: 20);

    public void Register(Catalog catalog) => catalog.Template("CommonAssets/Prefab/UI/GameChargeUI", Shop);

    static SceneObject Shop() =>
        Popup<GameChargeUICtrl>("GameChargeUI", Width, Height,
            Picture("Awning", Awning).At(Anchor.Top, 0, -22),
            Title("SHOP", 380, Hue.Purple),
            CloseButton("CloseButton").At(Anchor.TopRight, -14, -8),
            Row("Menus", gap: 12,
                MenuTab("Coins", "COINS", "Coin"),
                MenuTab("Gems", "GEMS", "Gem"),
                MenuTab("Powers", "POWERS", VLPCD.PowerupsItemTypesPath + ItemType.Power)).At(0, TabsY + 20),
            Group("Deatils", PackPage.Coins.Build(), PackPage.Gems.Build(), PowersPage()).At(0, -68),
            Group("Wallet", Balance("Coins", "Coin").At(-464, 0), Balance("Gems", "Gem").At(480, 0)).At(0, TabsY + 20).With<ShopWallet>());

    /// <summary>
    /// Both faces are the same size and place; On comes second and covers Off when both show.
    /// </summary>
    static SceneObject MenuTab(string name, string text, string icon) =>
        Group(name, 206, 62, ButtonFace("Off", Hue.Indigo, text, 206, 62, icon), ButtonFace("On", Hue.Amber, text, 206, 62, icon))
            .Clickable();

    /// <summary>
    /// The exchange panel is flush with the right edge, and the power shop is centred in the rest,
    /// less a gap of 16. With a panel 300 wide, the panel would be centred at 440 and the shop at
    /// -158.
    /// </summary>
    static SceneObject PowersPage() =>
        Group("PowersPage", PageWidth, PageHeight,
            PowerShop.Build().At(-(ExchangePanel.Width + 16) / 2, 0),
            ExchangePanel.Build().At((PageWidth - ExchangePanel.Width) / 2, 0));

    /// <summary>
    /// The shower of icons does not play by itself; its burst of 26 has to be started. It hangs on
    /// the counter, so it moves with it.
    /// </summary>
    static SceneObject Balance(string name, string icon) =>
        Counter(name, icon, "0", 214).Animated(Motions.Pop).Holding(
            Group("Shower", 160, 0).With(new Particles
            {
                Sprites = [Assets.Sprite($"Kit/Icon/{icon}")],
                AutoPlay = false,
                Burst = 26,
                Life = (0.9f, 1.4f),
                Speed = (150, 480),
                Direction = (20, 160),
                Gravity = 1100,
                Size = (30, 50),
                Flip = (0.5f, 1.5f),
            }));
}
