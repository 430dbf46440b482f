/*
 * Builds the screen for playing one hand, with the paytable over a single row of cards. Build
 * passes the row, hints and bottom bar to LegacyTable.Table under VideoPukerGameMainUICtrl, while
 * Header gathers the money, title, win and paytable under a controller of its own,
 * PukerHeadRwardShowUICtrl.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The legacy single-hand screen: the paytable above one row.</summary>
static class SingleHandScreen
{
    const float RowY = -254;
    /// <summary>
    /// Centre of both the ground panel and the pays laid on it, so the two move together.
    /// </summary>
    const float PaytableY = 128;

    public static SceneObject Build() =>
        LegacyTable.Table<VideoPukerGameMainUICtrl>(LegacyPack.SingleHand,
            LegacyTable.Onlooker("KingHeart", -505, -188, 196),
            LegacyTable.Onlooker("QueenDiamond", 505, -188, 196).Mirrored(),
            Group("PukerLists", LegacyCards.MainRow(RowY)),
            Header(),
            LegacyCards.Hints(CardArt.FullSize.X, RowY + 2),
            LegacyTable.Bar<PukerGameBottomUICtrl>());

    /// <summary>
    /// The money counter's own text is left empty, and GamePoint lies over it, right-aligned. The
    /// ground comes before the pays so that it lies behind them.
    /// </summary>
    static SceneObject Header() =>
        Group("Head",
            [
                LegacyTable.WayBack("BackButton", "Back"),
                Counter("Money", "Coin", "", 250).At(-446, TableDisplays.HeaderY),
                Text("GamePoint", "", Lettering.Plain(27), 188).At(-433, TableDisplays.HeaderY).Aligned(Anchor.Right),
                Group("GameType",
                        Picture("Image", Surfaces.Ribbon(Hue.Purple, 440, 44)),
                        Text("Text", "", Lettering.Gold(25), 320))
                    .At(0, TableDisplays.HeaderY + 4),
                .. LegacyTable.Win("WinText"),
                Panel("Ground", 1130, 362).At(0, PaytableY),
                .. SingleHandPaytable.Pays(0, PaytableY),
                Badge("RewardTips", Hue.Pink, "", 380, 46).At(0, RowY + 4).Playing(Motions.Open).Hidden(),
            ])
            .Stretched().With<PukerHeadRwardShowUICtrl>();
}
