/*
 * Fails a script when an error was logged or when something odd on the screens, in the balance or
 * in the round has lasted too long. Nothing runs in the background: each call of Check gathers the
 * symptoms of that moment as a text and a patience in seconds, and Look compares them with those
 * of the call before. The text is the identity of a symptom, so its wording decides when its time
 * starts again.
 */
using Velmora.Fixtures;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>Looks for what is wrong without being a fault. Most of it may be so for a moment, and counts only once it has lasted.</summary>
sealed class Watchdog
{
    static readonly Watchdog Instance = new();

    /// <summary>
    /// When each symptom of the last look was first seen, by its text.
    /// </summary>
    Dictionary<string, float> firstSeen = [];
    DaubLog? daubs;

    /// <summary>
    /// A logged error fails at once, without patience. Once the daub log exists, the looks go on
    /// even while no screen is open.
    /// </summary>
    public static void Check()
    {
        if (Headless.Log.FirstOrDefault(entry => entry.Kind == LogKind.Error).Text is { } error)
            throw new HeadlessException($"An error was logged: {error}");

        // Before the first screen there is no account to read.
        if (Instance.daubs is not null || Places.Screens().Any())
            Instance.Look();
    }

    static IEnumerable<(string What, float Patience)> ScreenSymptoms()
    {
        // No main screen counts as much as two of them.
        if (!DevicePanel.IsAnyOpen && Places.MainScreens().ToList() is { Count: not 1 } open)
            yield return ($"The main screens are [{string.Join(", ", open.Select(screen => screen.Name))}]", 15);
        // Without a main screen, each screen is compared with itself, so the walk stops at once
        // and nothing is reported as buried.
        foreach (var buried in Places.Screens().TakeWhile(screen => screen != (Places.MainScreens().FirstOrDefault() ?? screen)))
            yield return ($"{buried.Name} lies under the main screen", 10);
        if (Sight.Pressables() is [])
            yield return ("Nothing can be pressed", 30);
    }

    static IEnumerable<(string What, float Patience)> BalanceSymptoms()
    {
        var (coins, gems) = (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);
        if (coins < 0 || gems < 0)
            yield return ($"The player has {coins} coins and {gems} gems", 0);

        // The summary's bar is behind on purpose, until the winnings have flown to it.
        var bar = VideoTopBarCtr.instance;
        if (!bar.IsAlive() || !bar.Object.ActiveInHierarchy || Places.IsOpen(UITypeDefine.SummaryUI))
            yield break;

        foreach (var (counter, balance) in new[] { ("Coin/Count", coins), ("Diam/Count", gems) })
        {
            // Both amounts are in the text, so a counter that still moves makes a new symptom at
            // each look and its 5 s begin again.
            if (bar.Object.Find(counter).Require<Label>().Text is var shown && shown != PlayerGlobalData.GetMonoyString(balance))
                yield return ($"The top bar shows {shown} for {balance}", 5);
        }
    }

    IEnumerable<(string What, float Patience)> RoundSymptoms()
    {
        // The count of balls is in the text, so each new ball starts the 60 s anew.
        if (Places.Round is { } round && Places.Screens().Last() == round.Object && !Places.CanPress("NoBuy"))
            yield return ($"The round has stood at {BingoRound.Caller.AleryCallNumbers.Count} balls", 60);

        daubs ??= new DaubLog();
        // A daub leaves both lists once it has finished, and is dropped when its panel is gone;
        // those left are still playing.
        daubs.Begun.RemoveAll(daub => daubs.Finished.Remove(daub) || !BingoPCF.GetPanelCtrl(daub.Panel).IsAlive());
        foreach (var daub in daubs.Begun)
            yield return ($"The daub of {daub.Node.Number} in {BingoVelmoraEngine.LevelConfig.LevelType} has not played to its end", 25);
    }

    void Look()
    {
        var (before, now) = (firstSeen, Clock.RealTime);
        // Starting from an empty table forgets a symptom that is absent from even one look.
        firstSeen = [];
        foreach (var (what, patience) in ScreenSymptoms().Concat(BalanceSymptoms()).Concat(RoundSymptoms()))
        {
            // A symptom first seen at 100 s with a patience of 15 passes at 112 and fails at 115.
            // With a patience of 0 it fails at first sight.
            if (now - (firstSeen[what] = before.GetValueOrDefault(what, now)) >= patience)
                throw new HeadlessException($"{what}, for {patience} s. Open are: {Places.Description}.");
        }
    }
}
