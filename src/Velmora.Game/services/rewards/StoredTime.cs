namespace Velmora.Game.Services;

/// <summary>The stored form of a bonus's last time: the ticks of a local time, in decimal.</summary>
static class StoredTime
{
    public static string Now => Clock.Now.Ticks.ToString();

    /// <summary>
    /// Null for a text that is no such time. A time still to come is kept as it is, and the wait counts from it: a clock set
    /// back must not move it back, or putting the clock right again would give the next bonus at once.
    /// </summary>
    public static DateTime? Read(string text) =>
        long.TryParse(text, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;
}
