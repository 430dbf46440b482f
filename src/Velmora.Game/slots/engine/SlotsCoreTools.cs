namespace Velmora.Game.Slots;

/// <summary>The walk over a whole window, and the keys of the pay table.</summary>
public static class SlotsCoreTools
{
    /// <summary>Visits (reel, row, cell) reel by reel, passing over empty slots, until the function answers false.</summary>
    public static void Foreach<T>(this ISlotsEngine<T>? engine, Func<int, int, MatchItem<T>, bool>? function) where T : ReelItem
    {
        for (var reel = 0; function is not null && reel < engine?.Reels.Count; reel++)
        {
            for (var row = 0; row < engine.Reels[reel].ResultCount; row++)
            {
                if (engine.GetItem(reel, row) is { } cell && !function(reel, row, cell))
                    return;
            }
        }
    }

    public static void Foreach<T>(this ISlotsEngine<T>? engine, Action<int, int, MatchItem<T>>? action) where T : ReelItem =>
        engine.Foreach((reel, row, cell) =>
        {
            action?.Invoke(reel, row, cell);
            return true;
        });

    /// <summary>A run is keyed by its first plain symbol, or by its first wild when it has no other.</summary>
    public static string GetLineMatchKey<T>(List<MatchItem<T>> run) where T : ReelItem =>
        GetLineMatchKey((run.Find(cell => cell.Id is { IsWild: false }) ?? run[0]).Id, run.Count);

    /// <summary>Such as "3_A". A key is an exact length: five in a row do not win what three would.</summary>
    public static string GetLineMatchKey(ReelItem? symbol, int count) => $"{count}_{symbol?.GetStringKey()}";
}
