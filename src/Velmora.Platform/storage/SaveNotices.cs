using Velmora.Platform.Device;

namespace Velmora.Platform.Storage;

/// <summary>
/// Tells the player, in notices over the game, what only the log would know of their saves: a file that was damaged and set
/// aside, and saves that fail. While any save fails, a sign over the game says so, and the host can ask at the exit whether to
/// try again.
/// </summary>
public static class SaveNotices
{
    /// <summary>The template of the notice that a save failed; the last good file stays, and the game tries again.</summary>
    public const string NotSaved = "Device/NotSavedNotice";

    /// <summary>The template of the notice that an account's file was damaged, so the account started afresh.</summary>
    public const string StartedAfresh = "Device/StartedAfreshNotice";

    /// <summary>The template of the notice that the preferences were damaged, so the defaults apply.</summary>
    public const string SettingsAfresh = "Device/SettingsAfreshNotice";

    /// <summary>The template of the sign that stays over the game for as long as a save fails.</summary>
    public const string UnsavedSign = "Device/UnsavedSign";

    // The system's number for a full disk, which an IOException carries.
    const int NoSpaceLeft = 28;

    static readonly Lock Gate = new();
    static readonly List<(string Notice, string[] Details)> Owed = [];
    static readonly HashSet<string> Told = [];
    static readonly Dictionary<string, Failure> Failing = [];
    static SceneObject? sign;

    /// <summary>What has not reached the disk since when, and why; null while every save succeeds.</summary>
    public static string? Unsaved
    {
        get
        {
            lock (Gate)
            {
                if (Failing.Count == 0)
                    return null;

                var first = Failing.Values.MinBy(failure => failure.Since)!;
                var what = string.Join(" and ", Failing.Values.Select(failure => failure.What).Distinct());
                return $"{Capitalised(what)} could not be saved in {first.Folder} since {first.Since:HH:mm}: {first.Reason}.";
            }
        }
    }

    /// <summary>
    /// Shows the notice at the first frame with no other notice up, unless this run has shown it already. The details fill
    /// the places that its text leaves for them.
    /// </summary>
    public static void Tell(string notice, params string[] details)
    {
        lock (Gate)
        {
            if (!Told.Contains(notice) && !Owed.Exists(owed => owed.Notice == notice))
                Owed.Add((notice, details));
        }
    }

    /// <summary>
    /// Notes that a file could not be written, and how to write it again. The player is told at once, the sign stays up until
    /// every such file has been written, and a new failure after that is told anew.
    /// </summary>
    /// <param name="what">What the file holds, in the player's words, as "your progress".</param>
    public static void Failed(string file, string what, Exception failure, Action tryAgain)
    {
        lock (Gate)
        {
            var since = Failing.TryGetValue(file, out var earlier) ? earlier.Since : Clock.Now;
            Failing[file] = new(what, Path.GetDirectoryName(Path.GetFullPath(file))!, ReasonOf(failure), since, tryAgain);
            var first = Failing.Values.MinBy(each => each.Since)!;
            Tell(NotSaved, first.Folder, first.Reason);
        }
    }

    /// <summary>Notes that a file has been written.</summary>
    public static void Saved(string file)
    {
        lock (Gate)
        {
            if (Failing.Remove(file) && Failing.Count == 0)
                Told.Remove(NotSaved);
        }
    }

    /// <summary>Writes again every file that could not be written.</summary>
    public static void TryAgain()
    {
        List<Action> writes;
        lock (Gate)
            writes = [.. Failing.Values.Select(failure => failure.TryAgain)];
        writes.ForEach(write => write());
    }

    /// <summary>The player's words for why a file could not be written.</summary>
    public static string ReasonOf(Exception failure) => failure switch
    {
        IOException { HResult: NoSpaceLeft } => "the disk is full",
        UnauthorizedAccessException => "the folder may not be written",
        _ => failure.Message.TrimEnd('.'),
    };

    // A host without the game's notices, as in the platform's own tests, only logs.
    internal static void TellWhenPossible()
    {
        lock (Gate)
        {
            ShowTheSign(Failing.Count > 0);
            if (Owed is not [var (notice, details), ..] || DevicePanel.IsAnyOpen)
                return;

            Owed.RemoveAt(0);
            if (Assets.TryLoad<Template>(notice) is null || DevicePanel.Open<DevicePanel>(notice) is not { } panel)
                return;

            if (details.Length > 0 && panel.Object.TryFind("Content/Text")?.Get<Label>() is { } text)
                text.Text = string.Format(text.Text, details);
            Told.Add(notice);
        }
    }

    static void ShowTheSign(bool isOwed)
    {
        if (isOwed && !sign.IsAlive() && Assets.TryLoad<Template>(UnsavedSign) is { } template)
            sign = template.Instantiate();
        else if (!isOwed && sign.IsAlive())
            sign.Destroy();
    }

    static string Capitalised(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    sealed record Failure(string What, string Folder, string Reason, DateTime Since, Action TryAgain);
}
