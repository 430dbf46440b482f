namespace Velmora.Game.Services;

/// <summary>The stored form of a bonus's last time: the ticks of a local time, in decimal.</summary>
static class StoredTime
{
    public static string Now => Clock.Now.Ticks.ToString();

    /// <summary>
    /// Null for a text that is no such time, and for a time still to come, which a clock set wrong left behind: the wait
    /// then starts afresh instead of lasting until that time and beyond.
    /// </summary>
    public static DateTime? Read(string text) =>
        long.TryParse(text, out var ticks) && ticks >= 0 && ticks <= Clock.Now.Ticks ? new DateTime(ticks) : null;
}
