using Velmora.Game.Shell;

namespace Velmora.Tools;

/// <summary>What a script may do to the player, and ask of them, other than through the screen.</summary>
static class Player
{
    public static void Become(int level, long coins, long gems)
    {
        (PlayerGD.w.PlayerLevel, PlayerGD.w.NowXpCount) = (level, 0);
        PokerTable.Coins = coins;
        PDM.ChangeDiamon(gems - PlayerGD.r.DiamonCount);
    }

    public static void Check()
    {
        if (Headless.Log.FirstOrDefault(entry => entry.Kind == LogKind.Error).Text is { } error)
            throw new HeadlessException($"An error was logged: {error}");

        // Before the first screen there is no account to read.
        if (Places.Screens().Any() && PlayerGD.r is { CoinCount: < 0 } or { DiamonCount: < 0 })
            throw new HeadlessException($"The player has {PlayerGD.r.CoinCount} coins and {PlayerGD.r.DiamonCount} gems.");
    }
}
