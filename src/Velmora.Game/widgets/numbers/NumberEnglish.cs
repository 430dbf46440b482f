namespace Velmora.Game.Widgets;

/// <summary>Spells small numbers in English.</summary>
public static class NumberEnglish
{
    static readonly string[] nEnglish0_19 =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    static readonly string[] nEnglishTenTimes =
        ["twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety", "one hundred"];

    /// <summary>The words of the absolute value, which may be at most 109.</summary>
    public static string Get(int number) => Math.DivRem(Math.Abs(number), 10) switch
    {
        ( < 2, _) => nEnglish0_19[Math.Abs(number)],
        (var tens, 0) => nEnglishTenTimes[tens - 2],
        var (tens, ones) => $"{nEnglishTenTimes[tens - 2]}-{nEnglish0_19[ones]}",
    };
}
