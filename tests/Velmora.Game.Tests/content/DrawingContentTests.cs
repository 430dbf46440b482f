/*
 * Parses each line of the drawing table, leaving out comments and empty lines, and writes it back:
 * the table must be kept in exactly the form that DrawWay.Line produces.
 */
using Velmora.Content;

namespace Velmora.Game.Tests.Content;

public class DrawingContentTests
{
    [IsolatedFact]
    public void The_table_of_ways_of_drawing_reads_whole()
    {
        GameContent.Install();
        var lines = Assets.Load<DataFile>(DrawWay.TablePath)!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#')).ToList();

        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Equal(line, DrawWay.ParseLine(line) switch { var (way, screens) => DrawWay.Line(way, screens) }));
    }
}
