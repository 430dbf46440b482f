namespace Velmora.Game.Framework;

/// <summary>Unix milliseconds and calendar days.</summary>
public static class TimeHelper
{
    public static readonly long epoch = DateTime.UnixEpoch.Ticks;

    public static long NowMillisecond() => (Clock.UtcNow.Ticks - epoch) / TimeSpan.TicksPerMillisecond;

    public static DateTime MSToDateTime(long ms) => new(ms * TimeSpan.TicksPerMillisecond + epoch, DateTimeKind.Utc);

    /// <summary>Compares in the device's time zone; a value of unspecified kind is taken as UTC.</summary>
    public static bool IsSameDay(DateTime time1, DateTime time2) => time1.ToLocalTime().Date == time2.ToLocalTime().Date;
}
