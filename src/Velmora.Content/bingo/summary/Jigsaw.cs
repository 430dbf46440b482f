/*
 * Registers one template for each way of cutting the puzzle and builds its covers from vector
 * outlines. Puzzle chooses a knob, socket or straight edge for each side, Outline and Side turn
 * that into a path, and Piece paints it. Each piece gets two sprites of the same outline: the
 * cover it shows, and the look that FoundPiece swaps in when the piece's parent is the summary.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The puzzles, named by their number of pieces. Each child is the cover of one piece, row by row from the top left.</summary>
sealed class Jigsaw : IContentPack
{
    /// <summary>In the proportions of a room's background.</summary>
    public const float Width = 640, Height = 360;

    /// <summary>
    /// The product names the template, here 6, 12 and 20, so no two cuts may have the same number
    /// of pieces.
    /// </summary>
    static readonly (int Columns, int Rows)[] Cuts = [(3, 2), (4, 3), (5, 4)];

    public void Register(Catalog catalog)
    {
        foreach (var (columns, rows) in Cuts)
            catalog.Template($"{VLPCD.PuzzleObjPath}{columns * rows}", () => Puzzle(columns, rows));
    }

    static SceneObject Puzzle(int columns, int rows)
    {
        var size = new Vector2(Width / columns, Height / rows);
        return Group("Puzzle", Width, Height, Times(columns * rows, i =>
        {
            var (column, row) = (i % columns, i / columns);

            // Knobs and sockets alternate like the squares of a chessboard; the picture's own edges are straight.
            var bulge = (column + row) % 2 == 0 ? 1 : -1;
            // Touching sides must get opposite signs. In the 3 by 2 cut, piece 1 is odd and has a
            // knob below (1), and piece 4 under it is even and has a socket above (-1).
            var outline = Outline(size,
                top: row == 0 ? 0 : -bulge, right: column == columns - 1 ? 0 : bulge,
                bottom: row == rows - 1 ? 0 : -bulge, left: column == 0 ? 0 : bulge);
            return Picture($"Piece{i}", Piece(size, outline, Hue.Indigo, isCover: true))
                .At((column + 0.5f) * size.X - Width / 2, Height / 2 - (row + 0.5f) * size.Y)
                .With(new FoundPiece { Look = Piece(size, outline, Hue.Amber, isCover: false) });
        }));
    }

    /// <summary>
    /// The bleed must hold the knobs, which reach about 2.2 units past the side. The tallest pieces
    /// are 180 high, so a unit is 19.8 and a knob reaches about 44.
    /// </summary>
    static Sprite Piece(Vector2 size, Shape outline, Hue hue, bool isCover) => Sprite.Painted(size.X, size.Y, bleed: 48, paint: p =>
    {
        p.Fill(outline, Brush.Diagonal(hue.Light, hue.Base));
        // The pale line is shifted right and down and clipped to the piece, so it shows inside the
        // left and top edges. On the opposite edges the dark stroke that follows covers what is
        // left of it.
        using (p.Within(outline))
        using (p.At(1.5f, 1.5f))
            p.Stroke(outline, Brush.Diagonal("#ffffff70", "#ffffff10"), 4);
        p.Stroke(outline, hue.Edge, 2);

        var middle = p.Bounds.Center;
        if (isCover)
            p.Text("?", middle.X, middle.Y, Lettering.Plain(size.Y * 0.36f).Filled("#c9b8ff50"));
        else
            p.Fill(Shape.Star(middle.X, middle.Y, size.Y * 0.2f, size.Y * 0.09f), "#fffbe0");
    });

    /// <summary>Each side has a knob (1), a socket (-1) or neither (0).</summary>
    static Shape Outline(Vector2 size, int top, int right, int bottom, int left)
    {
        Vector2[] corners = [Vector2.Zero, size with { Y = 0 }, size, size with { X = 0 }];
        // The sides run clockwise from the top left, and the modulo leads the last one back to the
        // first corner. The unit comes from the height for all four sides, so knobs are equally
        // large on long and short sides.
        var sides = new[] { top, right, bottom, left }.Select((bulge, i) => Side(corners[i], corners[(i + 1) % 4], bulge, size.Y * 0.11f));
        return Shape.Path($"M0 0{string.Concat(sides)}Z");
    }

    static string Side(Vector2 from, Vector2 to, int bulge, float unit)
    {
        var along = Vector2.Normalize(to - from) * unit;
        // With y pointing down and the corners taken clockwise, this turn points out of the piece,
        // and a bulge of -1 flips it inwards. A neighbour runs along the shared side the other way
        // with the opposite sign, so both trace the same curve.
        var outward = new Vector2(along.Y, -along.X) * bulge;
        var knob = $"L{Point(-1.2f, 0)}C{Point(0, 0)} {Point(-1.1f, 0.7f)} {Point(-1.1f, 1.3f)}"
            + $"C{Point(-1.1f, 2.5f)} {Point(1.1f, 2.5f)} {Point(1.1f, 1.3f)}C{Point(1.1f, 0.7f)} {Point(0, 0)} {Point(1.2f, 0)}";
        return $"{(bulge == 0 ? "" : knob)}L{Coordinates(to)}";

        string Point(float x, float y) => Coordinates((from + to) / 2 + along * x + outward * y);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, since a decimal comma would be read as a
    /// separator in the path.
    /// </summary>
    static string Coordinates(Vector2 point) => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##}");
}
