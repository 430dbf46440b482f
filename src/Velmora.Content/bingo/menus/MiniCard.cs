/*
 * Paints small five by five bingo cards as sprites for other screens to show. Paint draws the
 * shadow, rim and panel first, then goes column by column: a lettered header square, then five
 * cells through PaintCell, each daubed or not as the caller's function decides.
 */
using Velmora.Content.Kit;

namespace Velmora.Content.Bingo;

/// <summary>Small bingo cards without numbers, as pictures of a choice or of a pattern.</summary>
static class MiniCard
{
    /// <summary>
    /// With these a card is 5 * 22 + 2 * 7 = 124 wide and 124 + 24 = 148 high.
    /// </summary>
    const float Cell = 22;
    const float Edge = 7;
    const float Header = 24;

    /// <summary>
    /// One hue for each letter of BINGO; a sixth would index past the end of the word.
    /// </summary>
    static readonly Hue[] ColumnHues = [Hue.Blue, Hue.Red, Hue.Amber, Hue.Green, Hue.Purple];

    /// <summary>A card that is daubed where <paramref name="isDaubed"/>(column, row) says so.</summary>
    public static Sprite Paint(Func<int, int, bool> isDaubed) =>
        Sprite.Painted(5 * Cell + 2 * Edge, 5 * Cell + 2 * Edge + Header, bleed: 14, paint: p =>
        {
            p.Blur(Shape.Rounded(p.Bounds.Moved(0, 4), 12), Palette.Shadow, 4);
            p.Fill(Shape.Rounded(p.Bounds, 12), Palette.Rim, "#5c3300", 1.5f);
            p.Fill(Shape.Rounded(p.Bounds.Grown(-3.5f), 9), Palette.Panel);
            foreach (var (column, hue) in ColumnHues.Index())
            {
                // The middle of the column: column 2 gives 7 + 2.5 * 22 = 62, half the card's
                // width.
                var x = Edge + (column + 0.5f) * Cell;
                p.Fill(Square(x, Edge + Cell / 2), hue.Face);
                p.Text($"{"BINGO"[column]}", x, Edge + Cell / 2, Lettering.On(hue, 15));
                for (var row = 0; row < 5; row++)
                    PaintCell(p, x, Edge + Header + (row + 0.5f) * Cell, isDaubed(column, row));
            }
        });

    /// <summary>
    /// Takes the middle of a cell and leaves 2 units between neighbours.
    /// </summary>
    static Shape Square(float x, float y) => Shape.Rounded(Rect.Around(new Vector2(x, y), new Vector2(Cell - 2)), 4);

    static void PaintCell(Painter p, float x, float y, bool isDaubed)
    {
        p.Fill(Square(x, y), Palette.Cream);
        if (isDaubed)
        {
            p.Fill(Shape.Circle(x, y, 9.5f), Hue.Pink.Sphere);
            p.Fill(Shape.Star(x, y + 0.5f, 6.5f, 3), Palette.Gold);
        }
        else
        {
            p.Fill(Shape.Circle(x, y, 3), "#c9a86a88");
        }
    }
}
