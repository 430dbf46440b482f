namespace Velmora.Game.Slots;

/// <summary>An entry of the pay table.</summary>
public interface IMatchType
{
    string Key { get; }

    double PayOut { get; }
}

/// <summary>An entry whose key the game builds itself.</summary>
public class BaseMatchType(string key, double payOut) : IMatchType
{
    public string Key { get; } = key;

    public double PayOut { get; } = payOut;
}

/// <summary>The entry for a run of one symbol and one exact length.</summary>
public class LineMatchType<T>(T itemID, int matchCount, double payOut) : IMatchType where T : ReelItem
{
    public T itemID = itemID;
    public int matchCount = matchCount;

    public virtual string Key => SlotsCoreTools.GetLineMatchKey(itemID, matchCount);

    public double PayOut { get; } = payOut;
}
