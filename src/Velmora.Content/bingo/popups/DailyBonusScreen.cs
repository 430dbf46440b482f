/*
 * Builds the daily bonus popup: three tiles made by Share, a well for the total and a button to
 * collect. The amounts start as empty labels.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The daily bonus: a tile for each of its parts, over their total.</summary>
sealed class DailyBonusScreen : IContentPack
{
    public void Register(Catalog catalog) => catalog.Template("CommonAssets/Prefab/UI/DailyBounsUI", DailyBonus);

    /// <summary>
    /// The coin pile sticks out 28 units past the left end of the well, so the well sits 14 to the
    /// right to keep the pair centred.
    /// </summary>
    static SceneObject DailyBonus() =>
        Popup<DailyBounsUICtrl>("DailyBounsUI", 820, 590,
            Radiance(540, Palette.Sunlight.WithAlpha(0.6f)).At(0, 10),
            Sparkles(740, 420, count: 12),
            Row("RewardBouns", gap: 24,
                Share("BaseBouns", Hue.Blue, "Gift", "TODAY"),
                Share("LevelUpBouns", Hue.Purple, "Star", "YOUR LEVEL"),
                Share("VipBouns", Hue.Pink, "Crown", "VIP EXTRA")).At(0, 96),
            Title("DAILY BONUS", 480),
            Well("TotalRewards", 400, 84,
                Icon("TotalRewardsIcon", "CoinPile", 116).At(-170, 8),
                Text("TotalRewardsValue", "", Lettering.Gold(58), 280).At(36, 0)).At(14, -106),
            Button("CollectButton", Hue.Green, "COLLECT", 300, 84).At(0, -222));

    /// <summary>
    /// The names inside are the same in all three tiles, so a value is told apart only by its
    /// tile's name, as in VipBouns/Reward/Value.
    /// </summary>
    static SceneObject Share(string name, Hue hue, string icon, string caption) =>
        Tile(name, hue, 220, 260,
            Text("Caption", caption, Lettering.On(hue, 28), 190).At(0, 98),
            Icon("Icon", icon, 128).At(0, 12),
            Well("Reward", 176, 46, Icon("Coin", "Coin", 50).At(-70, 0), Text("Value", "", Lettering.Plain(28), 120).At(18, 0)).At(4, -90))
        .Faded();
}
