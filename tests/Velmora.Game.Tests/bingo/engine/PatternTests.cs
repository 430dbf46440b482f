/*
 * Checks the geometry of BingoShape: the winning patterns and their order, the key cells, and the
 * path search. Cells are written as two digits, column and then row, by Text, so expected patterns
 * and paths can be compared as strings.
 */
using Velmora.Game.Bingo.Engine;

namespace Velmora.Game.Tests.Bingo;

public class PatternTests
{
    [Fact]
    public void A_card_has_the_corners_the_diagonals_the_rows_and_the_columns_in_that_order()
    {
        var patterns = new BingoShape(5, 5).BingoShapes.ConvertAll(pattern => Text(pattern.Nodes));

        Assert.Equal(13, patterns.Count);
        // Rows fill indexes 3 to 7, which is why the first column is found at 8.
        Assert.Equal(["00 04 40 44", "00 11 22 33 44", "04 13 22 31 40", "00 10 20 30 40"], patterns[..4]);
        Assert.Equal("00 01 02 03 04", patterns[8]);
        // Nine is the corners plus four rows and four columns, or three and five, which leaves no
        // room for diagonals.
        Assert.Equal(9, new BingoShape(4, 4).BingoShapes.Count);
        Assert.Equal(9, new BingoShape(5, 3).BingoShapes.Count);
    }

    [IsolatedFact]
    public void Every_pattern_holds_a_key_cell_and_the_centre_is_never_one()
    {
        // Repeated on new shapes, because the rule must hold whichever key cells a shape picks.
        foreach (var shape in Enumerable.Range(0, 300).Select(_ => new BingoShape(5, 5)))
        {
            Assert.Equal(6, shape.KeyNodes.Count);
            Assert.False(shape[2, 2]!.IsClassKeyNode);
            Assert.All(shape.BingoShapes, pattern => Assert.Contains(pattern.Nodes, cell => cell.IsClassKeyNode));
        }
    }

    [Fact]
    public void A_card_too_small_for_key_cells_is_refused() => Assert.Throws<ArgumentException>(() => new BingoShape(3, 3));

    /// <summary>
    /// A path leaves out its start and includes its end. It is empty when a wall closes the whole
    /// column or covers the end itself.
    /// </summary>
    [Theory]
    [InlineData("", "00", "44", "10 11 21 22 32 33 43 44")]
    [InlineData("", "11", "11", "11")]
    [InlineData("20 21 22 23", "02", "42", "12 13 14 24 34 33 32 42")]
    [InlineData("20 21 22 23 24", "02", "42", "")]
    [InlineData("42", "02", "42", "")]
    public void A_path_heads_greedily_for_its_end_around_the_walls(string walls, string from, string to, string expected)
    {
        var shape = new BingoShape(5, 5);
        shape.AllNodes.ForEach(cell => cell.IsSelect = walls.Contains(Text([cell])));

        Assert.Equal(expected, Text(shape.GetPath(Cell(from), Cell(to), selectState: false)));

        BingoShapeNode Cell(string name) => shape.AllNodes.Single(cell => Text([cell]) == name);
    }

    static string Text(IEnumerable<BingoShapeNode> cells) => string.Join(' ', cells.Select(cell => $"{cell.Hori}{cell.Vert}"));
}
