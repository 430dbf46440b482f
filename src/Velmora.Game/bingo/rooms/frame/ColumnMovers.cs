using Velmora.Game.Bingo.Engine;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>Remembers on which rows a card shows the figures that move along its columns.</summary>
/// <param name="downwards">They move from the top row to the bottom one.</param>
public sealed class ColumnMovers(bool downwards)
{
    readonly Dictionary<int, int> shownRows = [];

    /// <summary>The moves that a daub adds. A new figure comes from no row, and a daub shown late moves none back.</summary>
    public List<(int Column, int? From, int To)> Advance(NodeSelectResult result)
    {
        List<(int, int?, int)> moves = [];
        foreach (var (column, row) in result.Progress.Movers)
        {
            int? from = shownRows.TryGetValue(column, out var shown) ? shown : null;
            if (downwards ? row <= from : row >= from)
                continue;

            shownRows[column] = row;
            moves.Add((column, from, row));
        }

        return moves;
    }
}
