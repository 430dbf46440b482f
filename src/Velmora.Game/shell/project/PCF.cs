using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>The project's common functions: small services used all over the game.</summary>
public static partial class PCF
{
    /// <summary>The member that the text names or numbers, case-sensitively; the member of value 0 for any other text.</summary>
    public static T PraseEnum<T>(string? text) where T : struct, Enum => Enum.TryParse(text, out T value) ? value : default;

    /// <summary>Counts up from <paramref name="min"/>, taking each step with the given probability.</summary>
    public static int RandomGetCount(int maxCount, float rate, int min = 0)
    {
        var count = min;
        while (count < maxCount && RandomHelper.randomValue <= rate)
            count++;
        return Math.Min(count, maxCount);
    }

    /// <summary>Counts up from 0, taking each step with its own probability.</summary>
    public static int RandomGetCount(int maxCount, float[]? rates) =>
        rates?.Length == maxCount ? rates.TakeWhile(rate => RandomHelper.randomValue <= rate).Count() : 0;

    public static bool IsLaterBuildTime(int day) => (Clock.Now - AppConst.BuildTime).TotalDays > day;

    public static string GetSusPlusTime(TimeSpan total, DateTime start, DateTime now, string format) =>
        (total - (now - start)).ToString(format);

    public static TimeSpan StringToTimeSpan(string? text) => TimeSpan.TryParse(text, out var span) ? span : TimeSpan.Zero;

    public static Color HexStringToColor(string text) => Color.Hex(text);

    public static T[] A<T>(params T[] values) => values;

    public static T[][] A<T>(params T[][] values) => values;
}
