/*
 * Pins down how numbers become display text: abbreviated, grouped with separators, or spelled out
 * in English.
 */
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Widgets;

public class NumberTextTests
{
    /// <summary>
    /// Shortening starts at 10,000, and negatives keep their full digits. The unit is picked before
    /// rounding, so 999,999 gives 1000K rather than 1M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_300, "12.30K")]
    [InlineData(12_345, "12.35K")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_005_000, "1.01M")]
    [InlineData(1_000_000_000_000, "1000B")]
    [InlineData(-500_000, "-500,000")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void Short_texts(long number, string expected) => Assert.Equal(expected, number.ToKMBStr());

    /// <summary>
    /// Rounding 999.999 carries into a new thousands group, and a value that rounds to zero loses
    /// its minus.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1,234.5")]
    [InlineData(1234.01, "1,234.01")]
    [InlineData(1234.006, "1,234")]
    [InlineData(999.999, "1,000")]
    [InlineData(-0.5, "-0.5")]
    [InlineData(-0.001, "0")]
    public void Money_with_a_fraction_carries_and_keeps_its_sign(double number, string expected) =>
        Assert.Equal(expected, number.ToMoneyStr());

    /// <summary>
    /// Groups count from the right; size 0 turns grouping off.
    /// </summary>
    [Theory]
    [InlineData('.', 4, "1.2345.6789")]
    [InlineData(',', 0, "123456789")]
    public void Other_groupings(char separator, int size, string expected) => Assert.Equal(expected, 123456789.ToMoneyStr(separator, size));

    /// <summary>
    /// The sign is not spoken.
    /// </summary>
    [Theory]
    [InlineData(19, "nineteen")]
    [InlineData(-45, "forty-five")]
    [InlineData(100, "one hundred")]
    public void English_words(int number, string expected) => Assert.Equal(expected, NumberEnglish.Get(number));
}
