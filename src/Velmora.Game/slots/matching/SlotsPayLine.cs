namespace Velmora.Game.Slots;

/// <summary>A fixed path through the window, one row on each reel.</summary>
public interface ISlotsPayLine<T> where T : ReelItem
{
    int Id { get; }

    /// <summary>The row that the line crosses on each reel.</summary>
    int[] Line { get; }

    /// <summary>The window cells of the path; null where it leaves the window or meets an empty slot.</summary>
    List<MatchItem<T>?> Items { get; }

    void SetItems(SlotsEngine<T>? engine);
}

public class SlotsPayLine<T>(int id, int[] line) : ISlotsPayLine<T> where T : ReelItem
{
    public int Id { get; } = id;

    public int[] Line { get; } = line;

    public List<MatchItem<T>?> Items { get; } = [];

    protected ISlotsEngine<T>? Engine { get; private set; }

    public virtual void SetItems(SlotsEngine<T>? engine)
    {
        if (engine is null)
            return;
        Engine = engine;
        Items.AddRange(Line.Take(engine.Reels.Count).Select((row, reel) => engine.GetItem(reel, row)));
    }
}
