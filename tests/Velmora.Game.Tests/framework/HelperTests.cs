/*
 * Checks the small general helpers: lists, version numbers, random picks, a bag of named values
 * and calls by reflection. The tests are independent of one another and mostly pin edge cases that
 * a caller could easily get wrong, such as item order after a removal or the meaning of a null.
 * The random ones check bounds and proportions over many draws, except for the test that compares
 * whole seeded runs.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Framework;

public class HelperTests
{
    /// <summary>
    /// The last item moves into each gap, so order is not kept: removing 2 brings 5 forward, then 4
    /// is dropped from the end. A moved item must be tested in its turn, as DistinctList shows when
    /// the trailing 2 lands in the place of a repeated 1.
    /// </summary>
    [Fact]
    public void Removal_fills_each_gap_from_the_tail()
    {
        List<int> odd = [1, 2, 3, 4, 5], rest = [1, 2, 3, 4, 5], distinct = [1, 1, 2, 1, 3, 2];

        odd.RemoveBy((_, n) => n % 2 == 0);
        CommonTools.ExceptList(rest, [2, 4]);
        CommonTools.DistinctList(distinct);

        Assert.Equal([1, 5, 3], odd);
        Assert.Equal([1, 5, 3], rest);
        Assert.Equal([1, 2, 3], distinct);
    }

    /// <summary>
    /// The end is exclusive and cut to the length, so 1 to 10 gives "bc" and 1 to 1 an empty list.
    /// A start past the end, or at the list's length, gives null instead.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "bc")]
    [InlineData(1, 1, "")]
    [InlineData(2, 1, null)]
    [InlineData(3, 5, null)]
    public void A_range_is_cut_to_the_list(int start, int end, string? expected) =>
        Assert.Equal(expected?.ToCharArray(), CollectionsHelper.GetRange(['a', 'b', 'c'], start, end));

    /// <summary>
    /// The callback says whether an item replaces the best so far: &gt; keeps the first 7, &gt;=
    /// moves on to the last, and &lt; turns Max into a minimum.
    /// </summary>
    [Fact]
    public void The_comparison_decides_which_of_equal_items_is_best()
    {
        int[] numbers = [3, 7, 7, 1];

        Assert.Equal(1, numbers.MaxIndex((best, _, n) => n > best));
        Assert.Equal(2, numbers.MaxIndex((best, _, n) => n >= best));
        Assert.Equal(1, numbers.Max((best, n) => n < best));
    }

    [Theory]
    [InlineData("2.0.0", "1.5.0", false)]
    [InlineData("1.9.9", "2.0", true)]
    [InlineData("1.2.3", "1.2.3.4", false)]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("", "1", true)]
    [InlineData("", "", false)]
    public void The_first_differing_version_part_decides_on_an_update(string local, string server, bool expected) =>
        Assert.Equal(expected, CommonTools.NeedUpdate(local, server));

    [IsolatedFact]
    public void A_random_split_keeps_its_sum_and_bounds_or_is_refused()
    {
        for (var i = 0; i < 2000; i++)
        {
            var (sum, count, min, max) = (RandomHelper.Random(1, 60), RandomHelper.Random(1, 8), RandomHelper.Random(1, 4), i % 15 + 3);
            // The maximum is passed before the minimum.
            var parts = RandomHelper.Alloc(sum, count, max, min);

            // A split exists exactly when the sum lies between count * min and count * max. Three
            // parts of 1 to 3 reach at most 9, so a sum of 10 must give null.
            Assert.Equal(count * min <= sum && sum <= count * max, parts is not null);
            Assert.True(parts is null || (parts.Length == count && parts.Sum() == sum && parts.Min() >= min && parts.Max() <= max));
        }
    }

    [IsolatedFact]
    public void Random_picks_cover_their_range_and_respect_weights()
    {
        float[] weights = [0, 1, 3];
        var picks = FunHelper.Do(_ => weights.GetIndexByWeight(weight => weight), 4000);

        Assert.DoesNotContain(0, picks);
        // Weight 3 of 4 makes about 3000 of 4000 picks, with 150 allowed either way; weight 0 must
        // not be picked at all.
        Assert.InRange(picks.Count(index => index == 2), 2850, 3150);
        Assert.Equal([2, 3, 4], FunHelper.Do(_ => RandomHelper.Random(2, 5), 200).Distinct().Order());
        // Confuse(2) leaves the first two items in place, and RandomGet does not take an item
        // twice.
        Assert.Equal([0, 1], FunHelper.Do(i => i, 20).Confuse(2).Take(2));
        Assert.Equal(19, FunHelper.Do(i => i, 20).RandomGet(19).Distinct().Count());
    }

    /// <summary>
    /// Each draw runs in a scenario of its own, so equal numbers can come only from the seed. The
    /// wide range makes a chance match of two seeds unlikely.
    /// </summary>
    [Fact]
    public void A_seeded_run_draws_the_same_numbers_again()
    {
        static int Draw(int seed)
        {
            using var game = Scenario.Start(() => { }, seed);
            return game.Read(() => RandomHelper.Random(0, int.MaxValue));
        }

        Assert.Equal(Draw(1), Draw(1));
        Assert.NotEqual(Draw(1), Draw(2));
    }

    [Fact]
    public void A_bag_gives_defaults_for_what_is_missing_and_fails_on_a_wrong_kind()
    {
        var bag = new DataContanerBase { ["nothing"] = null };

        Assert.Equal(4, bag.GetData("x", 4, isAddDefault: true));
        // The 4 was stored by the call before, so the update gives 6 and ignores the default of
        // 10.
        Assert.Equal(6, bag.UpdateDate("x", n => n + 2, 10));
        // A key that holds null is present, so the default is not used; read as an int, it throws.
        Assert.Null(bag.GetData("nothing", "default"));
        Assert.Throws<InvalidCastException>(() => bag.GetData<float>("x"));
        Assert.Throws<InvalidCastException>(() => bag.GetData<int>("nothing"));
    }

    [Fact]
    public void Members_are_copied_by_name_except_absent_and_excluded_ones()
    {
        var target = CTuple.Create(0, "kept", 0);

        // B is null in the source and so does not overwrite "kept", C is held back by the
        // predicate, and Other has no counterpart in the target.
        ObjectHelper.LCBFN(new { A = 1, B = (string?)null, C = 3, Other = 4 }, target, (_, member) => member.Name == "C");

        Assert.Equal((1, "kept", 0), (target.A, target.B, target.C));
    }

    /// <summary>
    /// ToString is public, so it is not called and the answer is null. Reflection wraps exceptions
    /// in TargetInvocationException; the helper must pass on the inner one.
    /// </summary>
    [Fact]
    public void Only_hidden_methods_are_called_by_name_and_their_failures_arrive_unwrapped()
    {
        var rules = new Rules();

        Assert.Equal(6, ObjectHelper.CallPrivateMethod(rules, "Double", 3));
        Assert.Null(ObjectHelper.CallPrivateMethod(rules, "ToString"));
        Assert.Throws<OverflowException>(() => ObjectHelper.CallPrivateMethod(rules, "Double", int.MaxValue));
    }

    sealed class Rules
    {
        /// <summary>
        /// Called only through its name as text, so renaming it breaks the test at run time and not
        /// in the build. The checked product provides the overflow.
        /// </summary>
        int Double(int number) => checked(number * 2);
    }
}
