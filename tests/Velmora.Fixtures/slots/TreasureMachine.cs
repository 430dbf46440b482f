/*
 * Supplies the symbols, reel strips, pay lines and pays from which the slots engine works out a
 * spin. ReadConfigs has to fill ItemCaches first, because the other steps and Force look symbols
 * up there by letter. InitEngine must then create the engine before match types, lines and
 * matchers can be added to it. TreasureScreen draws from the same PayTable and Lines, so a change
 * there alters both the rules and the picture.
 */
using Velmora.Game.Framework;
using Velmora.Game.Slots;

namespace Velmora.Fixtures;

/// <summary>A small slot machine of five reels, three rows and five lines, with a wild and a scatter.</summary>
public sealed class TreasureMachine() : SlotsMachine<ReelItem>("Treasure")
{
    public const int ReelCount = 5;
    public const int RowCount = 3;

    /// <summary>
    /// Each reel gets these same 18 stops: five E, four D, three C, two A, two B, one W and one S.
    /// A letter without an entry in ItemCaches fails in InitEngine.
    /// </summary>
    const string Strip = "E C D A E B W D C E S D B E C A D E";

    /// <summary>What three, four and five of a symbol pay.</summary>
    public static readonly (string Symbol, int[] Pays)[] PayTable =
        [("W", [50, 200, 1000]), ("A", [25, 100, 500]), ("B", [15, 50, 200]), ("C", [10, 25, 100]), ("D", [5, 15, 50]), ("E", [3, 10, 25])];

    /// <summary>
    /// Each entry gives the row per reel, from 0 to 2: [0, 1, 2, 1, 0] runs from the first row to
    /// the last and back.
    /// </summary>
    public static readonly int[][] Lines = [[1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2]];

    /// <summary>Locks the whole window to a picture of it: one text a row, one letter a reel.</summary>
    public void Force(params string[] rows) => SetLockMap(true,
        [.. rows.SelectMany((letters, row) => letters.Select((letter, reel) => CTuple.Create(reel, row, ItemCaches[$"{letter}"])))]);

    protected override void ReadConfigs()
    {
        MachineConfigs = new() { ["BetList"] = "[10, 20, 50, 100, 200, 500]" };
        foreach (var id in new[] { ReelItemType.A, ReelItemType.B, ReelItemType.C, ReelItemType.D, ReelItemType.E })
            ItemCaches[$"{id}"] = new ReelItem(id);
        ItemCaches["W"] = new ReelItem(ReelItemType.Wild, isWild: true);
        ItemCaches["S"] = new ReelItem(ReelItemType.Scatter, WildMask.None);
    }

    protected override void InitEngine()
    {
        Engine = new SlotsEngine<ReelItem>([.. Enumerable.Repeat(RowCount, ReelCount)]);
        foreach (var reel in Engine.Reels)
        {
            reel.ReelItems = [.. Strip.Split(' ').Select(key => ItemCaches[key])];
            FunHelper.Do(row => Engine.SetItem(reel.Index, row, new()), RowCount);
            reel.SpinReel();
        }
    }

    /// <summary>
    /// Pays start at three of a kind, hence i + 3: A becomes 25 for three, 100 for four and 500 for
    /// five.
    /// </summary>
    protected override void AddMatchTypes() => Engine.AddMatchTypes(
        PayTable.SelectMany(row => row.Pays.Select((pay, i) => new LineMatchType<ReelItem>(ItemCaches[row.Symbol], i + 3, pay))));

    protected override void AddPayLines() => Engine.AddPayLines(Lines.Select((rows, i) => new SlotsPayLine<ReelItem>(i + 1, rows)));

    /// <summary>
    /// Scatters count on whichever cells they land, and it takes three hits; two give nothing.
    /// </summary>
    protected override void AddMachter()
    {
        const int Any = ItemsMatcher<ReelItem>.Any;
        Engine.AddMatcher(new LineMatcher<ReelItem>());
        Engine.AddMatcher(new ItemsMatcher<ReelItem>("Bonus", 40, [new(Any, Any, ItemCaches["S"])], bonus => bonus.MatcheHit.Count >= 3));
    }
}
