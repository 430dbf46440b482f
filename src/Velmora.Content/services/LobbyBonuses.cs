/*
 * Builds the two give-away buttons of the lobby and hangs on each the component that runs it,
 * SpecailBouns or EarnChipPopUpUICtrl. Collect puts two faces in one group, the coin button and
 * the count-down text, and its component sits on the group around both so that it can reach
 * either. The coin total in the caption is read when the tree is built.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The two buttons of the lobby's bottom bar that give something away.</summary>
public static class LobbyBonuses
{
    const float Width = 270;
    const float Height = 68;

    /// <summary>The two-hour bonus: a stack of coins to collect, or a count-down in the button's place.</summary>
    public static SceneObject Collect() =>
        Group("Collect", Width, Height,
            Well("Collect", Width, Height,
                Picture("Text", Surfaces.Button(Hue.Amber, Width + 4, Height + 4))
                    .Holding(Text("Text", "COLLECT", Lettering.On(Hue.Amber, 32), 160).At(40, 3)),
                Group("CoinStack", StackedCoin(-20, -6), StackedCoin(20, -8), StackedCoin(-12, 18), StackedCoin(16, 16), StackedCoin(0, 0))
                    .At(-90, 6).Playing(Motions.Breathe),
                Group("CoinStackBuff").Layered(99))
                .Clickable().With<PointerShading>(shading => shading.GreysOut = false),
            Text("Time", "00:00:00", Lettering.Gold(31), 160).At(30, -10).Holding(
                Text("Caption", $"{PlayerGlobalData.rewardCoins} COINS IN", Lettering.Caption(16), 160).At(0, 28),
                Icon("Clock", "Clock", 54).At(-122, 10)))
        .With<SpecailBouns>();

    public static SceneObject EarnChips() =>
        Button("EarnChips", Hue.Blue, "FREE PRIZE", Width, Height, icon: "Video").With<EarnChipPopUpUICtrl>();

    /// <summary>
    /// The coins overlap, so their order in the group matters: the one at (0, 0) comes last and
    /// lies on top.
    /// </summary>
    static SceneObject StackedCoin(float x, float y) => Icon("Coin", "Coin", 42).At(x, y);
}
