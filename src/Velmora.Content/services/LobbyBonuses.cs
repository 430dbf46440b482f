namespace Velmora.Content.Services;

/// <summary>The two buttons of the lobby's bottom bar that give something away.</summary>
public static class LobbyBonuses
{
    const float Width = 270;
    const float Height = 68;

    /// <summary>The two-hour bonus: a stack of coins to collect, or a count-down in the button's place.</summary>
    public static SceneObject Collect() =>
        Group("Collect", Width, Height,
            Picture("Collect", Surfaces.Button(Hue.Amber, Width, Height)).Holding(
                Group("CoinStack", StackedCoin(-20, -6), StackedCoin(20, -8), StackedCoin(-12, 18), StackedCoin(16, 16), StackedCoin(0, 0))
                    .At(-90, 6).Playing(Motions.Breathe),
                Text("Text", "COLLECT", Lettering.On(Hue.Amber, 32), 160).At(40, 3),
                Group("CoinStackBuff").Layered(99))
                .Clickable().With<PointerShading>(shading => shading.GreysOut = false),
            Text("Time", "00:00:00", Lettering.On(Hue.Amber, 31), 160).At(34, -6).Holding(
                Text("Caption", $"{PlayerGlobalData.rewardCoins} COINS IN", Lettering.Dark(15), 160).At(0, 26),
                Icon("Clock", "Clock", 58).At(-124, 10)))
        .With<SpecailBouns>();

    public static SceneObject EarnChips() =>
        Button("EarnChips", Hue.Blue, "FREE PRIZE", Width, Height, icon: "Video").With<EarnChipPopUpUICtrl>();

    static SceneObject StackedCoin(float x, float y) => Icon("Coin", "Coin", 42).At(x, y);
}
