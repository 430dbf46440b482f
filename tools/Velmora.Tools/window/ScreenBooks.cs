using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>
/// The accounts of one data folder, kept only from what a player reads on the screens, never from what the game holds or saves.
/// The first coins and gems that a start shows must be those that the screens had shown as settled before the end: after an
/// orderly end, what they showed once the exit had settled, the reward on show included; after a kill, a balance shown in the
/// last seconds before it, or the last one before those. Every reward that a dialog offers needs a cause: the player made it due,
/// or an earlier run offered it and no ending settled it. One that was taken, or settled by an exit, and is offered again has
/// none. A reward left on offer must be offered again by a start that runs long enough.
/// </summary>
sealed class ScreenBooks(bool isOrderly)
{
    /// <summary>How long a shown change may wait for its save, beyond which a kill must not lose it.</summary>
    static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(5);

    /// <summary>How long a collected bonus may take to count up on the top bar, beyond the two seconds that it takes.</summary>
    static readonly TimeSpan CountingUp = TimeSpan.FromSeconds(3);

    /// <summary>How long after a start has shown its balance a reward left on offer must come again.</summary>
    static readonly TimeSpan OfferAgainWithin = TimeSpan.FromSeconds(30);

    static int offered, takenCount, settledByExit, offeredAgain, startsChecked, unshownEnds, laggingEnds, unseenEnds;

    // Rewards on offer; and those taken or clicked so shortly before a kill that their taking may not have been saved.
    readonly List<string> owedBefore = [], owedNow = [], perhapsTaken = [];
    readonly List<(string Reward, DateTime At)> taken = [];
    List<string>? expected;
    List<(string Balance, DateTime At)> shown = [];
    string? onShow, atExit, collecting, clicked, held;
    long bonus;
    DateTime collectedAt;
    bool isUnshown, mayAddUnseen;
    int giftsDue, prizesDue, dueUnseen;

    public static string Figures =>
        $"{startsChecked} starts showed what the screens had shown as settled, and {unseenEnds} more coins after an exit that paid a "
        + $"reward whose dialog was opening; unchecked were {unshownEnds} ends before the screens had played back a bingo round's "
        + $"amounts and {laggingEnds} within the frames in which a screen catches up with a change; "
        + $"{offered} rewards were offered, {takenCount} taken, {settledByExit} settled by the exit, "
        + $"and {offeredAgain} offered again after an ending that did not settle them; none was offered twice";

    public void Begin()
    {
        (shown, onShow, atExit, collecting, clicked, held, isUnshown, bonus, dueUnseen) = ([], null, null, null, null, null, false, 0, 0);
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
                    else if (!settled.Contains(what))
                    {
                        var settledAs = string.Join(" or ", settled);
                        throw new HeadlessException($"The start showed {what} (coins, gems); the screens had settled at {settledAs}.");
                    }

                    Interlocked.Increment(ref startsChecked);
                }

                shown.Add((what, DateTime.UtcNow));
                if (what == collecting)
                    collecting = null;
                return true;
            case Victim.Collects:
                bonus = long.Parse(what.Split(' ')[1]);
                return true;
            case Victim.Did when what.StartsWith("COLLECT", StringComparison.Ordinal) && bonus > 0:
                // The press was made. A bonus collected while the last one still counts up adds to what that one counts up to.
                var before = IsCounting(DateTime.UtcNow) ? collecting : shown is [.., var (last, _)] ? last : null;
                if (before?.Split(' ') is [var coins, var gems])
                    (collecting, collectedAt) = ($"{long.Parse(coins) + bonus} {gems}", DateTime.UtcNow);
                bonus = 0;
                return false;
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
        if (shown is [(_, var startedAt), ..] && endedAt - startedAt > OfferAgainWithin)
        {
            if (owedBefore is [var lost, ..])
                throw new HeadlessException($"{lost} was left on offer, and a start that ran {OfferAgainWithin.TotalSeconds} s lost it.");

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
            expected = isOrderly ? [counting ?? AfterExit()] : [.. SettledBefore(endedAt), .. counting is null ? [] : new[] { counting }];
            mayAddUnseen = isOrderly && dueUnseen > 0;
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

    IEnumerable<string> SettledBefore(DateTime endedAt)
    {
        var recent = shown.FindIndex(reading => endedAt - reading.At < SaveGrace);
        return shown[(recent < 0 ? shown.Count - 1 : Math.Max(0, recent - 1))..].Select(reading => reading.Balance).Distinct();
    }
}
