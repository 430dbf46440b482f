using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>
/// The accounts of one data folder, kept only from what a player reads on the screens, never from what the game holds or saves.
/// The first coins and gems that a start shows must be those that the screens had shown as settled before the end: after an
/// orderly end, what they showed once the exit had settled, the reward on show included; after a kill, the last balance that they
/// showed, or, for a kill inside the frame that showed it, the one before. A kill inside the frame of a press may also leave what
/// the press settled, which no screen has shown yet. Every reward that a dialog offers needs a cause: the player made it due,
/// or an earlier run offered it and no ending settled it. One that was taken, or settled by an exit, and is offered again has
/// none. A reward left on offer must be offered again by a start that runs long enough.
/// </summary>
sealed class ScreenBooks(bool isOrderly)
{
    /// <summary>How long after its taking a reward may still be offered again after a kill, as its save may not have been made.</summary>
    static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(5);

    /// <summary>How long a collected bonus may take to count up on the top bar, beyond the two seconds that it takes.</summary>
    static readonly TimeSpan CountingUp = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How many seconds in the lobby after a start has shown its balance a reward left on offer must come again: the lobby looks for
    /// rewards on its own clock, which a slow frame slows and a game that covers the lobby stops.
    /// </summary>
    const int OfferAgainWithin = 30;

    static int offered, takenCount, settledByExit, offeredAgain, startsChecked, unshownEnds, laggingEnds, unseenEnds;
    static int insideFrame, insidePress, settledUnshown, wrongStarts;

    /// <summary>The starts that showed a balance that the screens had not settled at, each told on the standard error.</summary>
    public static int WrongStarts => wrongStarts;

    // Rewards on offer; and those taken or clicked so shortly before a kill that their taking may not have been saved.
    readonly List<string> owedBefore = [], owedNow = [], perhapsTaken = [];
    readonly List<(string Reward, DateTime At)> taken = [];
    List<string>? expected;
    List<(string Balance, DateTime At)> shown = [];
    string? onShow, atExit, collecting, clicked, held;
    long bonus;
    DateTime collectedAt;
    bool isUnshown, mayAddUnseen, isFrameOpen, isPressing, mayShowUnseenPress;
    int giftsDue, prizesDue, dueUnseen, inLobbyFor, shownAfter;

    public static string Figures =>
        $"{startsChecked - wrongStarts} of {startsChecked} starts showed what the screens had shown as settled ({insideFrame} kills "
        + $"came inside the frame that showed it, and {insidePress} inside the frame of a press, of which {settledUnshown} left what "
        + $"it settled unshown), and {unseenEnds} more coins after an exit that paid a reward whose dialog was opening; unchecked "
        + $"were {unshownEnds} ends before the screens had played back what a bingo round, a draw or a double-up pick paid, "
        + $"and {laggingEnds} within the frames in which a screen catches up with a change; "
        + $"{offered} rewards were offered, {takenCount} taken, {settledByExit} settled by the exit, "
        + $"and {offeredAgain} offered again after an ending that did not settle them; none was offered twice";

    public void Begin()
    {
        (shown, onShow, atExit, collecting, clicked, held, isUnshown, bonus, dueUnseen) = ([], null, null, null, null, null, false, 0, 0);
        (isFrameOpen, isPressing, inLobbyFor, shownAfter) = (false, false, 0, 0);
        taken.Clear();
    }

    /// <summary>Takes one line of what the screens showed; false when the line tells of something else.</summary>
    public bool Read(string kind, string what)
    {
        switch (kind)
        {
            case Victim.Shows:
                if (shown is [] && expected is { } settled)
                {
                    if (!settled.Contains(what) && mayAddUnseen && PaysUnseenCoins(settled[0], what))
                        Interlocked.Increment(ref unseenEnds);
                    else if (!settled.Contains(what) && mayShowUnseenPress)
                        Interlocked.Increment(ref settledUnshown);
                    else if (!settled.Contains(what))
                    {
                        // Told and counted, so that a run gives the figure, and goes on with the balance that the start showed.
                        var settledAs = string.Join(" or ", settled);
                        Console.Error.WriteLine($"WRONG: the start showed {what} (coins, gems); the screens had settled at {settledAs}.");
                        Interlocked.Increment(ref wrongStarts);
                    }

                    Interlocked.Increment(ref startsChecked);
                }

                if (shown is [])
                    shownAfter = inLobbyFor;
                shown.Add((what, DateTime.UtcNow));
                isFrameOpen = true;
                if (what == collecting)
                    collecting = null;
                return true;
            case Victim.InLobby:
                inLobbyFor = int.Parse(what);
                return true;
            case Victim.FrameSaved:
                isFrameOpen = false;
                return true;
            case Victim.Pressing:
                isPressing = true;
                return true;
            case Victim.Collects:
                bonus = long.Parse(what.Split(' ')[1]);
                return true;
            case Victim.Pressed:
                isPressing = false;
                if (!what.EndsWith(Victim.BonusButton, StringComparison.Ordinal) || bonus <= 0)
                    return true;

                // The press was made, and its frame saved. A bonus collected while the last one still counts up adds to what that one
                // counts up to.
                var before = IsCounting(DateTime.UtcNow) ? collecting : shown is [.., var (last, _)] ? last : null;
                if (before?.Split(' ') is [var coins, var gems])
                    (collecting, collectedAt) = ($"{long.Parse(coins) + bonus} {gems}", DateTime.UtcNow);
                bonus = 0;
                return true;
            case Victim.Unshown or Victim.Shown:
                isUnshown = kind is Victim.Unshown;
                return true;
            case Victim.ShowsAtExit:
                atExit = what;
                return true;
            case Victim.Causes:
                _ = what == "GIFT" ? giftsDue++ : prizesDue++;
                dueUnseen++;
                return true;
            case Victim.Offers:
                Offer(what);
                return true;
            case Victim.Clicks:
                clicked = what;
                return true;
            case Victim.Holds or Victim.Loaded:
                // Only to tell whether the screens had caught up with the game when it ended; the game's own books are kept elsewhere.
                held = string.Join(' ', what.Split(' ').Where((_, index) => index is 0 or 2));
                return false;
            case Victim.Takes:
                (onShow, clicked) = (null, null);
                if (!owedNow.Remove(what) && !owedBefore.Remove(what))
                    throw new HeadlessException($"The player took {what}, which was not on offer.");
                taken.Add((what, DateTime.UtcNow));
                Interlocked.Increment(ref takenCount);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Closes the books of a run that has ended, as it was ended at the given time.</summary>
    public void End(DateTime endedAt)
    {
        if (shown is not [] && inLobbyFor - shownAfter > OfferAgainWithin)
        {
            if (owedBefore is [var lost, ..])
                throw new HeadlessException($"{lost} was left on offer, and a start that spent {OfferAgainWithin} s in the lobby lost it.");

            // Their taking was saved, or they would have come again by now.
            perhapsTaken.Clear();
        }

        if (isOrderly && onShow is { } settled)
        {
            owedNow.Remove(settled);
            Interlocked.Increment(ref settledByExit);
        }
        else if (!isOrderly)
        {
            if (clicked is { } perhaps && (owedNow.Remove(perhaps) || owedBefore.Remove(perhaps)))
                perhapsTaken.Add(perhaps);
            perhapsTaken.AddRange(taken.Where(reward => endedAt - reward.At < SaveGrace).Select(reward => reward.Reward));
        }

        // A collected bonus counts up on the top bar, so that the shown amount may lag behind the one collected.
        var counting = IsCounting(endedAt) ? collecting : null;
        if (isUnshown)
        {
            expected = null;
            Interlocked.Increment(ref unshownEnds);
        }
        else if (shown is not [] && held is { } game && game != shown[^1].Balance && game != counting)
        {
            // The top bar hears of a change a frame after it: an end in between leaves the screens nothing to count from.
            expected = null;
            Interlocked.Increment(ref laggingEnds);
        }
        else if (shown is not [])
        {
            expected = isOrderly ? [counting ?? AfterExit()] : [.. SettledAtKill(counting)];
            mayAddUnseen = isOrderly && dueUnseen > 0;
            mayShowUnseenPress = !isOrderly && isPressing;
            if (!isOrderly && isFrameOpen)
                Interlocked.Increment(ref insideFrame);
            if (mayShowUnseenPress)
                Interlocked.Increment(ref insidePress);
        }
        owedBefore.AddRange(owedNow);
        owedNow.Clear();

        // A reward made due that no dialog has shown yet may wait in the account, or in the gift's time, for a next start.
        (giftsDue, prizesDue) = (Math.Min(giftsDue, 1), Math.Min(prizesDue, 1));
    }

    // The exit pays a coin reward whose dialog was opening, which no screen had shown yet: the start shows more coins, and as many gems.
    static bool PaysUnseenCoins(string settled, string start) =>
        (settled.Split(' ').Select(long.Parse).ToArray(), start.Split(' ').Select(long.Parse).ToArray()) is var (before, after)
        && after[0] > before[0] && after[1] == before[1];

    bool IsCounting(DateTime at) => collecting is not null && at - collectedAt < CountingUp;

    void Offer(string reward)
    {
        onShow = reward;
        Interlocked.Increment(ref offered);
        if (owedBefore.Remove(reward) || perhapsTaken.Remove(reward))
            Interlocked.Increment(ref offeredAgain);
        else if (prizesDue > 0 || giftsDue > 0)
        {
            _ = prizesDue > 0 ? prizesDue-- : giftsDue--;
            dueUnseen = Math.Max(0, dueUnseen - 1);
        }
        else
            throw new HeadlessException($"A dialog offered {reward}, which nothing had made due: it was offered before, and settled.");
        owedNow.Add(reward);
    }

    // The top bar hears of a change only a frame later, so that after a quit it may still show the amounts from before the reward on
    // show was credited; the poker table's cash text shows what the exit paid at once. A part that no screen showed is the last one.
    string AfterExit()
    {
        var last = shown[^1].Balance.Split(' ').Select(long.Parse).ToArray();
        var exit = (atExit ?? "- -").Split(' ');
        var reward = onShow?.Split(' ') is [var type, var count] ? (Type: type, Count: long.Parse(count)) : ("", 0);
        return $"{Part(0, "coins")} {Part(1, "gems")}";

        long Part(int index, string type)
        {
            var value = exit[index] == "-" ? last[index] : long.Parse(exit[index]);
            return value == last[index] && reward.Type == type ? value + reward.Count : value;
        }
    }

    // The screens are read before the frame that they show saves: a kill in between leaves the balance from before. A bonus that
    // counts up was on disk from the frame of its press, whatever the top bar has counted to.
    IEnumerable<string> SettledAtKill(string? counting)
    {
        if (counting is not null)
            return [counting];
        return isFrameOpen && shown is [.., var (earlier, _), var (last, _)] ? [last, earlier] : [shown[^1].Balance];
    }
}
