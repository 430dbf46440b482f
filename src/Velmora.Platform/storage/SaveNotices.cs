using Velmora.Platform.Device;

namespace Velmora.Platform.Storage;

/// <summary>Tells the player, once in a run and in a notice over the game, what only the log would know of their saves.</summary>
public static class SaveNotices
{
    /// <summary>The template of the notice that a save failed; the last good file stays, and the game tries again.</summary>
    public const string NotSaved = "Device/NotSavedNotice";

    /// <summary>The template of the notice that an account's file was damaged, so the account started afresh.</summary>
    public const string StartedAfresh = "Device/StartedAfreshNotice";

    static readonly Lock Gate = new();
    static readonly List<string> Owed = [];
    static readonly HashSet<string> Told = [];

    /// <summary>Shows the notice at the first frame with no other notice up, unless this run has shown it already.</summary>
    public static void Tell(string notice)
    {
        lock (Gate)
        {
            if (!Told.Contains(notice) && !Owed.Contains(notice))
                Owed.Add(notice);
        }
    }

    // A host without the game's notices, as in the platform's own tests, only logs.
    internal static void TellWhenPossible()
    {
        lock (Gate)
        {
            if (Owed is not [var notice, ..] || DevicePanel.IsAnyOpen)
                return;

            Owed.RemoveAt(0);
            if (Assets.TryLoad<Template>(notice) is not null && DevicePanel.Open<DevicePanel>(notice) is not null)
                Told.Add(notice);
        }
    }
}
