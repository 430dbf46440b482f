namespace Velmora.Game.Shell;

public sealed partial class PlayerGlobalData
{
    /// <summary>1234567 as "1,234,567". A negative count is not grouped.</summary>
    public static string GetMonoyString(long count, char splitChar = ',', int splitCharCount = 3)
    {
        var text = count.ToString();
        if (count < 0 || splitCharCount <= 0)
            return text;

        for (var at = text.Length - splitCharCount; at > 0; at -= splitCharCount)
            text = text.Insert(at, splitChar.ToString());
        return text;
    }

    /// <summary>123456 cents as "1,234.56".</summary>
    public static string GetMonoyIntString(long data, int rate = 100)
    {
        var (whole, rest) = Math.DivRem(data, rate);
        return $"{(whole == 0 && rest < 0 ? "-" : "")}{GetMonoyString(whole)}.{Math.Abs(rest):00}";
    }

    public static string Get_USDShow(long data, int rate = 100) => "$" + GetMonoyIntString(data, rate);

    /// <summary>What is left of a wait that began at <paramref name="start"/>, as "01:05:09"; past a day, "27:00:00".</summary>
    public static string GetShengYuTime(TimeSpan total, DateTime start)
    {
        var left = total - (Clock.Now - start);
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
