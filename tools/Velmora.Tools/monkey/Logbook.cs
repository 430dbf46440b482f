/*
 * Reports what has come into sight since the last call: TakeNews compares what Sights finds now
 * with the objects kept from the call before.
 */
using Velmora.Game.Bingo.Engine;

namespace Velmora.Tools;

/// <summary>Notes each screen, round and bingo once, when it is first seen.</summary>
sealed class Logbook
{
    HashSet<object> inSight = [];

    public List<(string Kind, string Name)> TakeNews()
    {
        var now = Sights().ToList();
        // ToList must run before inSight is replaced, or the filter would test against the new set
        // and find no news.
        var news = now.Where(sight => !inSight.Contains(sight.Thing)).Select(sight => (sight.Kind, sight.Name)).ToList();
        // Replaced, not added to, so a thing that leaves and returns is news again.
        inSight = [.. now.Select(sight => sight.Thing)];
        return news;
    }

    static IEnumerable<(object Thing, string Kind, string Name)> Sights()
    {
        foreach (var screen in Places.Screens())
            yield return (screen, "screens", screen.Name);
        if (Places.Round is not { } round)
            yield break;

        var room = BingoVelmoraEngine.LevelConfig.LevelType;
        yield return (round, "rooms played", room);
        // The card is the key, so a second bingo on it is no news.
        foreach (var card in round.PanelCtrls.Where(card => card.PanelData.BingoInfos.Count > 0))
            yield return (card, "rooms with a bingo", room);
    }
}
