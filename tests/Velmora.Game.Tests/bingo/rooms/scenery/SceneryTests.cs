using Velmora.Game.Bingo.Screens;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

/// <summary>Play comes first: in every room, nothing lies over a number that can still be called, in any frame of a round.</summary>
public static class SceneryTests
{
    /// <summary>A picture's box may reach this far into a cell, as a frame's shadow or a glow's edge does.</summary>
    const float Tolerance = 6;

    /// <summary>Longer than a piece takes to leave its cell: what stays so long over a number hides it.</summary>
    const float LongestPassing = 0.6f;

    /// <summary>
    /// What the rules themselves move over the card: the prizes of daubed cells on their way to the counters, the bingo's
    /// fanfare over the card that made it, and in some rooms the figures that walk, climb, sweep or fly over the cells.
    /// </summary>
    static readonly string[] Crossers =
    [
        "ToolUI/TempContaner", "BingoEffect",
        "MoleAttack/TempContaner/HoleItem", "TheFirefly/ExplodeContaner", "Aladdin/TempContaner/Lamp", "EvilIsland/EvilContaner/Evil",
        "BingoAngkor/Player", "BingoMatador/CollectPart/Man", "BingoEaster/StoneMainConter", "Colosseum/TempContaner",
        "SlotsBingo/TempContaner/ChipPrefab", "OpenBox/TempContaner/Key", "TheImperialPalace/Coin",
    ];

    static TheoryData<string> EverySecondRoom(int first) => [.. RoomTable.All.Where((_, row) => row % 2 == first)];

    static void Play(string room)
    {
        Dictionary<string, string> covers = [];
        Dictionary<(SceneObject, BingoGridNode), int> lasting = [];
        Start(room, 1, 0);
        RoomPlayer.PlayUntil(() =>
        {
            Inspect(lasting, covers);
            return false;
        });

        Assert.True(covers.Count == 0, string.Join("\n", covers.Select(cover => $"{cover.Key} covers {cover.Value}")));
    }

    /// <summary>Notes each thing that stays drawn over an open cell of a card in play, with the first number that it covered.</summary>
    static void Inspect(Dictionary<(SceneObject, BingoGridNode), int> lasting, Dictionary<string, string> covers)
    {
        var seen = lasting.ToDictionary();
        lasting.Clear();
        if (Round.IsGameOver)
            return;

        var cells = Views.Where(view => view.IsInPlay)
            .SelectMany(view => view.Grid.AllNodes)
            .Where(cell => cell.NodeData is { HasNumber: true, IsDaubed: false } && Sight.IsVisible(cell.numberText.Object))
            .ToList();
        if (cells.Count == 0)
            return;

        var drawn = Sight.Drawn();
        var order = drawn.Index().ToDictionary(entry => entry.Item.Object, entry => entry.Index);
        var cellObjects = Views.SelectMany(view => view.Grid.AllNodes).Select(cell => cell.NodeObj).ToList();

        // Whether a graphic is neither part of a cell nor a crosser, found once in a frame and only for one that lies over a cell.
        var mayCover = new bool?[drawn.Count];
        foreach (var cell in cells)
        {
            if (!order.TryGetValue(cell.numberText.Object, out var number))
                continue;

            var box = cell.NodeObj.WorldBounds.Grown(-Tolerance);
            for (var index = number + 1; index < drawn.Count; index++)
            {
                var (above, part) = drawn[index];
                if (!part.Overlaps(box))
                    continue;
                if (!(mayCover[index] ??= !cellObjects.Exists(above.IsWithin) && !Array.Exists(Crossers, above.Path.Contains)))
                    continue;

                var frames = lasting[(above, cell)] = seen.GetValueOrDefault((above, cell)) + 1;
                if (frames > LongestPassing * Headless.FrameRate)
                    covers.TryAdd(above.Path, $"{cell.NodeData.Number} on card {cell.NodeData.Panel.PanelId}");
            }
        }
    }

    public class EvenRows
    {
        public static TheoryData<string> Rooms => EverySecondRoom(0);

        [IsolatedTheory(FrameRate = 30)]
        [MemberData(nameof(Rooms))]
        public void No_scenery_covers_a_number_that_can_still_be_called(string room) => Play(room);
    }

    public class OddRows
    {
        public static TheoryData<string> Rooms => EverySecondRoom(1);

        [IsolatedTheory(FrameRate = 30)]
        [MemberData(nameof(Rooms))]
        public void No_scenery_covers_a_number_that_can_still_be_called(string room) => Play(room);
    }
}
