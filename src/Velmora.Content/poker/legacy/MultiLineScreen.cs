/*
 * Builds the screen with one main row of cards and, above it, groups of four, six and eight
 * smaller hands. Build hands the parts to LegacyTable.Table under MutliPukerGameMainUICtrl, and
 * Slaves makes a group for each line choice. The groups share the area Upper and start hidden, so
 * that area stays empty until one of them is shown.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The legacy multi-line screen: the main row, and above it the other hands of each line choice.</summary>
static class MultiLineScreen
{
    const float RowY = -250;

    /// <summary>The room of the slave rows.</summary>
    static readonly Rect Upper = new(-658, -44, 1316, 348);

    public static SceneObject Build() =>
        LegacyTable.Table<MutliPukerGameMainUICtrl>(LegacyPack.MultiLine,
            LegacyTable.Onlooker("QueenHeart", -505, -180, 210),
            Group("PukerLists",
                Group("SlavePukers",
                    Slaves(4, columns: 2, cardWidth: 106), Slaves(6, columns: 3, cardWidth: 77), Slaves(8, columns: 3, cardWidth: 70)),
                LegacyCards.MainRow(RowY)),
            Tools(),
            LegacyCards.Hints(CardArt.FullSize.X, RowY + CardArt.FullSize.Y + 5),
            LegacyTable.Bar<MutipBottomUICtrl>([LegacyTable.Plays(), .. LegacyTable.Win("winText")]),
            LegacyTable.PaytablePopup());

    /// <summary>
    /// The group's name counts the main row too, so 4, 6 and 8 extra hands give Lines5, Lines7 and
    /// Lines9.
    /// </summary>
    static SceneObject Slaves(int rows, int columns, float cardWidth)
    {
        // The integer division rounds up: 8 hands in 3 columns take (8 + 3 - 1) / 3 = 3 lines,
        // each 348 / 3 = 116 high.
        var cell = Upper.Size / new Vector2(columns, (rows + columns - 1) / columns);
        return Group($"Lines{rows + 1}", Times(rows, i =>
        {
            var (line, column) = Math.DivRem(i, columns);
            // Centres a short last line. With 8 hands in 3 columns it holds two, which stand half
            // a cell left and right of the middle.
            var x = (column - (Math.Min(columns, rows - line * columns) - 1) / 2f) * cell.X;
            // Hands are placed by their foot, so half a hand's height is taken off the cell's
            // centre.
            var y = Upper.Max.Y - (line + 0.5f) * cell.Y - LegacyCards.SizeOf(cardWidth).Y / 2 + 4;
            return LegacyCards.Hand($"Row{i + 1}", cardWidth, Haloed).Pivoted(Anchor.Bottom).At(MathF.Round(x), MathF.Round(y));
        })).Hidden();
    }

    static SceneObject Haloed(SceneObject card) => card.Set(_ => card.Find("HeldMark").With(new Image { Sprite = TableArt.HeldGlow }));

    static SceneObject Tools() =>
        Group("Tools",
                LegacyTable.WayBack("Home", "Home"),
                Picture("TypeTitle", sprite: null, 560, 56).At(0, TableDisplays.HeaderY),
                LegacyTable.Onlooker("KingSpade", 505, -134, 150).Mirrored(),
                Button("HandLineCount", Hue.Purple, "LINES", 210, 64).At(505, -226)
                    .Set(button => button.Find("Text").At(24, 3))
                    .Holding(Text("NowCount", "", Lettering.Gold(42), 44).At(-52, 3)),
                Group("Tips", Tip(320, 44), Tip(260, 38), Tip(230, 34), Group("TipTemp")))
            .Stretched().With<MutiPokerToolUICtrl>();

    static SceneObject Tip(float width, float height) => LegacyCards.Tip("Tip", Hue.Pink, width, height).Playing(Motions.Open);
}
