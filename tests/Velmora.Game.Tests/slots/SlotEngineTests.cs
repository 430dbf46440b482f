/*
 * Checks the slot engine without a scene: how symbols match, how the matchers find wins, how a
 * reel fills its window and how often a spin is retried. Window builds an engine whose visible
 * symbols are given as strings, one per row, and a spin leaves them in place, so a test can state
 * its expected wins by hand. The random test compares both matchers with a slow but simple search.
 * ChoosyEngine replaces the verdict on a result to count attempts.
 */
using Velmora.Game.Framework;
using Velmora.Game.Slots;

namespace Velmora.Game.Tests.Slots;

public class SlotEngineTests
{
    static readonly ReelItem Wild = new(ReelItemType.Wild, isWild: true);
    static readonly SpinInput Input = new(SlotSpinType.Cost, 1);

    [Theory]
    [InlineData(false, WildMask.AllWilds, WildMask.Wild1, true)]
    [InlineData(false, WildMask.None, WildMask.Wild1, false)]
    [InlineData(false, WildMask.AllWilds, WildMask.None, false)]
    [InlineData(true, WildMask.Wild2, WildMask.Wild1, false)]
    [InlineData(true, WildMask.None, WildMask.Wild1, true)]
    public void Against_a_wild_only_the_masks_count(bool isWild, WildMask mask, WildMask wildMask, bool expected)
    {
        // Both items have the type Wild, so equal types cannot be what makes them match: the
        // second case expects false despite them. The last case shows that an empty mask on an
        // item that is itself wild still matches. Both directions are compared because matching
        // has to be symmetric.
        ReelItem symbol = new(ReelItemType.Wild, mask, isWild), wild = new(ReelItemType.Wild, wildMask, true);

        Assert.Equal((expected, expected), (symbol.Matches(wild), wild.Matches(symbol)));
    }

    [Fact]
    public void Symbols_are_equal_and_hash_alike_by_id()
    {
        ReelItem? none = null, a = Symbol('A');

        Assert.Equal((false, false, true, true), (none == a, a == none, none == null, a == Symbol('A')));
        // Five separate objects collapse to three entries: A, cherry and plum. That needs equal
        // hash codes as well as equality.
        Assert.Equal(3, new HashSet<ReelItem> { a, Symbol('A'), Fruit("cherry"), Fruit("cherry"), Fruit("plum") }.Count);

        static ReelItem Fruit(string name) => new CustomReelItem<string>(name);
    }

    /// <summary>
    /// In AWABA the wild stands in for A and B ends the run at three. In WAACC the leading wild
    /// takes the symbol that follows it. ABAAA pays nothing, because its three A's do not start at
    /// the left.
    /// </summary>
    [Theory]
    [InlineData("AWABA", "3_A")]
    [InlineData("WAACC", "3_A")]
    [InlineData("WWWWW", "5_Wild")]
    [InlineData("ABAAA", null)]
    [InlineData("AAA.A", "3_A")]
    [InlineData(".AAAA", null)]
    public void A_line_pays_its_leftmost_run_up_to_an_empty_slot(string row, string? expected)
    {
        var engine = Window(row);
        // The second line leaves the one-row window at its third reel, so its run cannot get past
        // two cells. If it did pay, SingleOrDefault would throw on the two wins.
        engine.AddPayLines(new SlotsPayLine<ReelItem>(1, [0, 0, 0, 0, 0]), new SlotsPayLine<ReelItem>(2, [0, 0, -1, 1, 0]));
        engine.AddMatcher(new LineMatcher<ReelItem>());

        Assert.Equal(expected, engine.Spin(Input).AllMatch.SingleOrDefault()?.MatchType!.Key);
    }

    [Fact]
    public void A_window_of_one_symbol_wins_every_way_at_full_length_only()
    {
        var engine = Window("AAAAA", "AAAAA", "AAAAA");
        engine.AddMatcher(new NoLineMatcher());

        var result = engine.Spin(Input);

        // Three rows on five reels give 3^5 = 243 ways. The shorter runs of three and four inside
        // them must not be reported too, and at 5 for each way the sum is 1,215.
        Assert.Equal(Enumerable.Repeat("5_A", 243), result.AllMatch.Select(win => win.MatchType!.Key));
        Assert.Equal(243 * 5, result.PayOutSum);
    }

    [Fact]
    public void On_random_windows_both_matchers_agree_with_a_plain_enumeration()
    {
        // The fixed seed repeats the same windows on every run, so a failure can be reproduced.
        var random = new Random(7);
        // Writes n as five base-3 digits, one row per reel: 100 becomes 1, 0, 2, 0, 1. The first
        // digit needs no remainder because n stays below 243.
        var paths = FunHelper.Do(n => new[] { n / 81, n / 27 % 3, n / 9 % 3, n / 3 % 3, n % 3 }, 243);
        for (var round = 0; round < 300; round++)
        {
            string[] rows = [.. FunHelper.Do(_ => new string(random.GetItems("AABBCCW".AsSpan(), 5)), 3)];
            var engine = Window(rows);
            engine.AddPayLines(paths.Select((path, id) => new SlotsPayLine<ReelItem>(id, path)));

            // A run is the longest start of a path that has at most one kind of plain symbol.
            var runs = paths.ConvertAll(path =>
            {
                var letters = string.Concat(path.Select((row, reel) => rows[row][reel]));
                // A single letter always qualifies, so Last finds a length. WAWBA gives 3, since
                // its fourth letter brings in a second plain symbol.
                var length = Enumerable.Range(1, 5).Last(n => letters[..n].Distinct().Count(letter => letter != 'W') <= 1);
                // W sorts after A, B and C, so Min picks the plain symbol and yields W just for a
                // run made of wilds.
                return (Rows: string.Concat(path[..length]), Key: $"{length}_{Symbol(letters[..length].Min()).Id}");
            }).FindAll(run => run.Rows.Length >= 3);
            // Paths that share their first cells produce the same run, so duplicates go first. A
            // run is then dropped when a longer one continues it: rows 012 give way to 0121. Order
            // counts as well, because the comparison is of sequences.
            var ways = runs.Distinct().Where(run => !runs.Exists(longer => longer.Rows != run.Rows && longer.Rows.StartsWith(run.Rows)));

            Assert.Equal(runs, Wins(new LineMatcher<ReelItem>()));
            Assert.Equal(ways, Wins(new NoLineMatcher()));

            IEnumerable<(string, string)> Wins(IMatcher<ReelItem> matcher) => matcher.DoMatch(engine, new(Input))
                .Select(win => (string.Concat(win.Items.Select(cell => cell.RowIndex)), win.MatchType!.Key));
        }
    }

    [Fact]
    public void A_pattern_collects_a_cell_for_each_fit_and_pays_a_fixed_sum()
    {
        var engine = Window("B.AAB", "ABAAW");
        // An index of -1 accepts any reel or row, so the first pattern finds the three B's and the
        // wild at (4, 1). The second names (4, 0), which is why that cell appears twice. Five hits
        // pass the condition, and the pay stays 9 whatever their number.
        List<MatchItem<ReelItem>> patterns = [new(-1, -1, Symbol('B')), new(4, 0, Symbol('B'))];
        engine.AddMatcher(new ItemsMatcher<ReelItem>("Bs", 9, patterns, matcher => matcher.MatcheHit.Count > 2));

        var win = Assert.Single(engine.Spin(Input).AllMatch);

        Assert.Equal(("Bs", 9), (win.Key, win.PayOut));
        Assert.Equal([(0, 0), (1, 1), (4, 0), (4, 0), (4, 1)], win.Items.Select(cell => (cell.ReelIndex, cell.RowIndex)));
    }

    [Fact]
    public void A_reel_wraps_around_and_keeps_its_locks_until_they_are_cleared()
    {
        var engine = Window("A", "A", "A");
        var reel = engine.Reels[0];
        reel.ReelItems = [Symbol('A'), Symbol('B')];
        string StopAt(int stop)
        {
            reel.SpinReel(engine.ItemLockMap, stop);
            return string.Concat(reel.ResultItems.Select(cell => cell!.Id!.GetStringKey()[0]));
        }

        // Without locks, stop 1 on the strip A, B shows B, A, B by wrapping around. The locks
        // replace the outer cells and leave the A between them. The second call keeps the first
        // lock; a call without entries clears them.
        engine.SetLockMap(true, CTuple.Create(0, 0, Wild));
        engine.SetLockMap(true, CTuple.Create(0, 2, Symbol('C')));
        Assert.Equal("WAC", StopAt(1));

        engine.SetLockMap(true);
        // Writes outside the window are ignored instead of throwing, and a read outside it gives
        // null.
        engine.SetItem(0, -1, new());
        engine.SetItem(-1, 0, new());
        Assert.Equal("BAB", StopAt(1));
        Assert.Equal("BAB", StopAt(-2));
        Assert.Null(engine.GetItem(-1, -1));
    }

    /// <summary>
    /// With int.MaxValue no attempt is ever accepted, so the engine stops after ten and still
    /// returns the last refused result.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(int.MaxValue, 10)]
    public void A_refused_result_is_spun_again_at_most_ten_times(int acceptedAttempt, int expectedSpins)
    {
        var engine = new ChoosyEngine(acceptedAttempt);

        var result = engine.Spin(Input);

        Assert.Equal(expectedSpins, engine.Results.Count);
        Assert.Same(engine.Results[^1], result);
    }

    static ReelItem Symbol(char letter) => letter == 'W' ? Wild : new ReelItem(Enum.Parse<ReelItemType>($"{letter}"));

    /// <summary>Pays three to five of anything. Its strips are empty, so a spin keeps this window; "." is an empty slot.</summary>
    static SlotsEngine<ReelItem> Window(params string[] rows)
    {
        // One entry per letter of the first row gives the number of reels, and its value is the
        // number of rows, so the strings should be equally long.
        var engine = new SlotsEngine<ReelItem>([.. rows[0].Select(_ => rows.Length)]);
        foreach (var (row, letters) in rows.Index())
        {
            foreach (var (reel, letter) in letters.Index().Where(slot => slot.Item != '.'))
                engine.SetItem(reel, row, new(id: Symbol(letter)));
        }
        engine.AddMatchTypes("ABCW".SelectMany(letter => new[] { 3, 4, 5 }.Select(n => new LineMatchType<ReelItem>(Symbol(letter), n, n))));
        return engine;
    }

    sealed class ChoosyEngine(int acceptedAttempt) : SlotsEngine<ReelItem>
    {
        public List<SpinResult<ReelItem>> Results { get; } = [];

        protected override bool ResultEvaluate(ISpinInput input, SpinResult<ReelItem> result)
        {
            Results.Add(result);
            return Results.Count == acceptedAttempt;
        }
    }
}
