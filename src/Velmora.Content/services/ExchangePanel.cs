/*
 * Builds the exchange column: a heading with the player's gem points above three trade rows, all
 * under ExchangeUICtrl. Each row takes its object name, icon and rate from that controller's
 * static arrays.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Services;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The gem-point exchange, a column of the shop's third page.</summary>
static class ExchangePanel
{
    public const float Width = 380;

    const float RowWidth = Width - 24;

    /// <summary>
    /// Three rows of 124 with two gaps of 8 make 388, so around -35 they reach up to 159, clear of
    /// the icon's lower edge at 169.
    /// </summary>
    public static SceneObject Build() =>
        Group("Exchange", Width, ShopScreen.PageHeight,
            Well("Content", Width, ShopScreen.PageHeight,
                Icon("Icon", "GemPoint", 58).At(-144, 198),
                Text("Heading", "YOUR GEM POINTS", Lettering.Caption(17), 260).At(26, 216).Aligned(Anchor.Left),
                Text("TotalPoints", "0", Lettering.Gold(34), 260).At(26, 186).Aligned(Anchor.Left),
                Column("ChargeItems", gap: 8, Trade(0, "coin"), Trade(1, "gem"), Trade(2, "random power")).At(0, -35)))
        .With<ExchangeUICtrl>();

    /// <summary>
    /// The row number indexes both types and rates, whereas the unit is only wording, so the calls
    /// above must keep the arrays' order. The input's text is narrowed and shifted left to keep
    /// typed digits off the icon at its right end.
    /// </summary>
    static SceneObject Trade(int row, string unit) =>
        Tile($"{ExchangeUICtrl.types[row]}Trade", Hue.Indigo, RowWidth, 124,
            Icon("Icon", VLPCD.PowerupsItemTypesPath + ExchangeUICtrl.types[row], 48).At(-140, 30),
            Text("OutPut", "0", Lettering.Heavy(28), 250).At(20, 40).Aligned(Anchor.Left),
            Text("Rate", $"{ExchangeUICtrl.rates[row].ToMoneyStr()} points a {unit}", Lettering.Caption(16), 250)
                .At(20, 14).Aligned(Anchor.Left),
            Field("InPut", "Points", 190, 46, maxLength: 12).Holding(Icon("Icon", "GemPoint", 30).At(Anchor.Right, -24, 0))
                .Set(field => field.Find("Text").Sized(126, 40).At(-16, 0)).At(-70, -28),
            Button("Change", Hue.Green, "TRADE", 132, 50).At(100, -28));
}
