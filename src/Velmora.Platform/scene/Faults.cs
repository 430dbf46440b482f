namespace Velmora.Platform.Scene;

/// <summary>
/// What the game shrugged off: a missing asset, child, clip or sound, or a swallowed exception.
/// A player only sees a quiet screen, so headless runs fail on anything in this list.
/// </summary>
public static class Faults
{
    const int MostKept = 200;

    static readonly List<string> Reported = [];

    public static bool Any => Reported.Count > 0;

    public static void Report(Exception failure) => Report(failure.ToString());

    public static void Report(string description)
    {
        lock (Reported)
        {
            if (Reported.Count < MostKept)
                Reported.Add(description);
        }
    }

    /// <summary>Hands over everything reported since the last call.</summary>
    public static string[] Take()
    {
        lock (Reported)
        {
            string[] taken = [.. Reported];
            Reported.Clear();
            return taken;
        }
    }
}
