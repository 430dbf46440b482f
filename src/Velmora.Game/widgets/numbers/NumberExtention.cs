using System.Globalization;

namespace Velmora.Game.Widgets;

/// <summary>Turns a number into the text that a counting label shows for it.</summary>
public delegate string ForMatNumber(float number);

/// <summary>The texts of amounts: grouped (1,234,567) and short (12.34K).</summary>
public static class NumberExtention
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string ToMoneyStr(this long number, char splitChar = ',', int splitCharCount = 3) =>
        Group(number.ToString(Invariant), splitChar, splitCharCount);

    public static string ToMoneyStr(this int number, char splitChar = ',', int splitCharCount = 3) =>
        ((long)number).ToMoneyStr(splitChar, splitCharCount);

    public static string ToMoneyStr(this ulong number, char splitChar = ',', int splitCharCount = 3) =>
        Group(number.ToString(Invariant), splitChar, splitCharCount);

    /// <summary>The grouped whole part, and the fraction without trailing zeros; one below 0.01 is left out.</summary>
    public static string ToMoneyStr(this double number, string format = "f2", char splitChar = ',', int splitCharCount = 3)
    {
        var whole = Math.Truncate(number);
        var parts = Format(Math.Round(Math.Abs(number - whole), 9) < 0.01 ? whole : number, format).Split('.');
        var fraction = parts.Length > 1 ? $".{parts[1].TrimEnd('0')}".TrimEnd('.') : "";
        return Group(parts[0], splitChar, splitCharCount) + fraction;
    }

    /// <summary>Grouped up to 9,999, every negative number included; short above that.</summary>
    public static string ToKMBStr(this long number, bool isToMoneyStr = true, string format = "f2") =>
        isToMoneyStr && number <= 9999 ? number.ToMoneyStr() : ((double)number).ToKMBStr(format);

    public static string ToKMBStr(this int number, bool isToMoneyStr = true, string format = "f2") =>
        ((long)number).ToKMBStr(isToMoneyStr, format);

    public static string ToKMBStr(this double number, string format = "f2")
    {
        var (unit, suffix) = Math.Abs(number) switch
        {
            < 1e4 => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            _ => (1e9, "B"),
        };
        var text = Format(Math.Abs(number) / unit, format);
        if (text.TrimEnd('0') is [.. var whole, '.'])
            text = whole;
        return (number < 0 ? "-" : "") + text + suffix;
    }

    // Going through decimal rounds twice, to 15 digits and then half away from zero: 1.005 shows as 1.01, as a player would expect.
    static string Format(double value, string format) =>
        Math.Abs(value) < 1e28 ? ((decimal)value).ToString(format, Invariant) : value.ToString(format, Invariant);

    static string Group(string number, char separator, int groupSize)
    {
        var firstDigit = number.StartsWith('-') ? 1 : 0;
        for (var at = number.Length - groupSize; groupSize > 0 && at > firstDigit; at -= groupSize)
            number = number.Insert(at, separator.ToString());
        return number;
    }
}
